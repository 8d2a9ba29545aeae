/*
 * Assembles the player under a given root: first the chain of entities that carries the view, then
 * the main camera, then the components on the body that refer to them. The constructor does this
 * in a fixed order, since later steps read properties set by earlier ones. Small factory methods
 * hold the tuning of legs, health, noises and feet. The movement states come in from the caller,
 * who can take Strafing or build another group around Generic.
 */
using Quillnox.Runtime.States;

namespace Quillnox.Content;

/// <summary>The player: a capsule, and above it the chain holder, look, head and eyes.</summary>
public sealed partial class PlayerRig
{
    public PlayerRig(Entity root, Vector3 position, float yaw, PlayerStatesGroup states)
    {
        Entity = root.Child("Player", position, new(0, yaw, 0));
        (Entity.Tag, Entity.Layer) = (Tag.Player, Layers.Player);
        // The view pivots 1.67 above the feet, inside the 1.8 capsule. Look, head, eyes and hands
        // descend from this entity, so whatever turns or shakes a parent carries the rest along.
        var holder = Entity.Child("Camera holder", new(0, 1.67f, 0));
        Look = holder.Child("Look").Add(new LookController { VerticalLimits = new(-85, 85) });
        Head = Look.Entity.Child("Head");
        // The field of view option in GameOptions also defaults to 65; keep the two in step.
        Eyes = Head.Child("Eyes").Add(new VirtualCamera { FieldOfView = 65 });
        // With gives back the entity and Add gives back the component, so this chain ends in the
        // items manager and not in BusyHands.
        Hands = Head.Child("Hands").With(new BusyHands()).Add(new PlayerItemsManager());
        Sway = Hands.Entity.Child("Sway");
        // Sway lies under Hands, which lies under Head, so the motion of the hands comes on top of
        // that of the head. Both entities have to exist by now.
        Motion = Head.Add(
            new MotionController
            {
                HeadMotionTransform = Head.Transform,
                HandsMotionTransform = Sway.Transform,
                MotionPreset = Sways.Head,
            }
        );

        // A child of the root and not of the player, so it does not inherit the body's movement
        // through the hierarchy.
        Camera = root.Child("Main camera", position)
            .With(new CameraRig())
            .With(new AudioListener())
            .Add(new Camera { OverlayLayers = LayerMask.Of(Layers.Held) });

        // A centre at 0.92 makes the capsule run from 0.02 to 1.82, which leaves its foot just
        // clear of the origin. A new height needs a new centre.
        Entity.Add(
            new CharacterController
            {
                Height = 1.8f,
                Radius = 0.3f,
                Center = new(0, 0.92f, 0),
                StepOffset = 0.35f,
                SlopeLimit = 46,
            }
        );
        // Refers to the holder, camera and eyes, so it comes after them.
        Entity.Add(
            new PlayerManager
            {
                CameraHolder = holder.Transform,
                MainCamera = Camera,
                MainVirtualCamera = Eyes,
                LoadSelectedItem = true,
            }
        );
        Machine = Entity.Add(Legs(states));
        Health = Entity.Add(Body());
        Footsteps = Entity.With(new AudioSource()).Add(Feet());
        Entity.Add(Noises(Entity.Child("Noises")));
        // AddInteraction needs Eyes, and AddGrab needs the Interact and Reticle that
        // AddInteraction sets, so this order must stay.
        AddInteraction();
        AddGrab();
    }

    public Entity Entity { get; }
    public PlayerStateMachine Machine { get; }
    public PlayerHealth Health { get; }
    public FootstepsSystem Footsteps { get; }
    public LookController Look { get; }

    /// <summary>What the camera's motion moves.</summary>
    public Entity Head { get; }

    public VirtualCamera Eyes { get; }
    public MotionController Motion { get; }
    public PlayerItemsManager Hands { get; }

    /// <summary>The parent of the hand-held items, which their motion moves.</summary>
    public Entity Sway { get; }

    /// <summary>The scene's main camera, which follows whichever virtual camera is live.</summary>
    public Camera Camera { get; }

    /// <summary>The states of the story's player.</summary>
    public static StrafeMovementGroup Strafing() =>
        new()
        {
            friction = 8,
            acceleration = 10,
            PlayerStates =
            [
                new IdleStateAsset(),
                new WalkingStateAsset(),
                new RunningStateAsset(),
                new CrouchingStateAsset(),
                new JumpingStateAsset(),
                .. Generic(),
            ],
        };

    /// <summary>The states that go with either family of movement.</summary>
    public static PlayerStateData[] Generic() =>
        [
            new SlidingStateAsset
            {
                SlidingFriction = 6,
                SpeedChange = 4,
                SlideControlChange = 0.5f,
            },
            .. Traversing(),
            new HidingStateAsset(),
            new DeathStateAsset
            {
                DeathCameraPosition = new(0.2f, 0.22f, 0),
                DeathCameraRotation = new(0, 0, -65),
                RotationChangeStart = 0.3f,
            },
        ];

    /// <summary>
    /// The standing height repeats the 1.8 of the CharacterController, so change them together. The
    /// sliding slope limit of 30 is a separate setting from the controller's 46, and it goes with
    /// the Slide layer alone.
    /// </summary>
    private static PlayerStateMachine Legs(PlayerStatesGroup states) =>
        new()
        {
            StatesAsset = states,
            SurfaceMask = Layers.Solid,
            StandingState = new(1.8f, new(0, -0.15f, 0)),
            CrouchingState = new(1.1f, new(0, -0.15f, 0)),
            PlayerBasicSettings =
            {
                WalkSpeed = 2.8f,
                RunSpeed = 5.4f,
                CrouchSpeed = 1.6f,
                JumpHeight = 0.6f,
            },
            PlayerFeatures = { EnableStamina = true },
            PlayerStamina =
            {
                JumpExhaustion = 10,
                RunExhaustionSpeed = 0.1f,
                StaminaRegenSpeed = 0.25f,
                RegenerateAfter = 1,
            },
            PlayerSliding =
            {
                SlidingMask = LayerMask.Of(Layers.Slide),
                SlideRayLength = 1.2f,
                SlopeLimit = 30,
            },
            PlayerControllerSettings = { StateChangeSmooth = 0.14f },
        };

    /// <summary>
    /// Distance and damage are a pair of ranges, with 3.2 and 5 at the low ends and 7 and 100 at
    /// the high ends; retune them together.
    /// </summary>
    private static PlayerHealth Body() =>
        new()
        {
            UseHearthbeat = true,
            LowHealthPulse = 3,
            EnableFallDamage = true,
            FallDistance = new(3.2f, 7),
            FallDamage = new(5, 100),
            UseDamageSounds = true,
            DamageSounds = BodySounds.Hurt,
        };

    /// <summary>
    /// The keys are the state machine's own names for its states, so the clips follow those
    /// constants if they change. Mouth gets a source of its own, apart from the two loops, so that
    /// a jump or a death need not replace a looping clip.
    /// </summary>
    private static PlayerNoises Noises(Entity sources)
    {
        return new()
        {
            OnEntering = new Dictionary<string, AudioClip>
            {
                [PlayerStateMachine.JUMP_STATE] = BodySounds.Jump,
                [PlayerStateMachine.DEATH_STATE] = BodySounds.Death,
            },
            Mouth = sources.Add(new AudioSource()),
            Sliding = Silent(BodySounds.Slide),
            Panting = Silent(BodySounds.Panting),
        };

        // The loop starts as soon as it is enabled, but at volume 0, so raising the volume is
        // enough to make it heard.
        AudioSource Silent(AudioClip loop) =>
            sources.Add(
                new AudioSource
                {
                    Clip = loop,
                    Volume = 0,
                    Loop = true,
                    PlayOnEnable = true,
                }
            );
    }

    /// <summary>
    /// Uses the same Solid mask as the legs, so that the ground that bears the player is also what
    /// is searched for a surface.
    /// </summary>
    private static FootstepsSystem Feet() =>
        new()
        {
            SurfaceDefinitionSet = Surfaces.All,
            SurfaceDetection = SurfaceDefinitionSet.SurfaceDetection.Both,
            FootstepsMask = Layers.Solid,
            StepPlayerVelocity = 0.5f,
            FootstepStyle = FootstepsSystem.FootstepStyleEnum.HeadBob,
            WalkStepTime = 0.55f,
            RunStepTime = 0.34f,
            LandStepTime = 0.35f,
            WalkingVolume = 0.6f,
        };
}
