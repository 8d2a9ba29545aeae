using Quillnox.Runtime.States;

namespace Quillnox.Content;

/// <summary>The city's hero: brisk, tireless, empty-handed, and apt to fall over.</summary>
public static class CityPlayer
{
    public static SmoothMovementGroup States() =>
        new()
        {
            acceleration = 1.6f,
            deceleration = 2,
            PlayerStates =
            [
                new SmoothIdleState(),
                new SmoothWalkState(),
                new SmoothRunState(),
                new SmoothCrouchState(),
                new SmoothJumpState(),
                new DeathStateAsset { DeathCameraPosition = new(0, 1.45f, 0.2f) },
            ],
        };

    public static void Fit(Level level)
    {
        var player = level.Player;
        player.Machine.PlayerFeatures.EnableStamina = false;
        (player.Machine.PlayerBasicSettings.WalkSpeed, player.Machine.PlayerBasicSettings.RunSpeed) = (3.8f, 6.2f);
        (player.Footsteps.WalkStepTime, player.Footsteps.RunStepTime) = (0.52f, 0.37f);
        player.Footsteps.FootstepStyle = FootstepsSystem.FootstepStyleEnum.Timed;
        player.Camera.Far = 260;
        level.Hub.HasInventory = false;
        level.Hub.HealthPPVolume.Enabled = false;
        AddHeadBob(player);

        // Standing on an edge, the box tips over as soon as it is let go.
        var box = new BoxCollider
        {
            Center = new(0, 0.98f, 0),
            Size = new(0.6f, 1.7f, 0.6f),
            Rotation = Quaternion.Euler(24, 0, 0),
            Enabled = false,
        };
        player.Entity.Add(
            new PlayerDeathEvent
            {
                deathSound = level.Root.Child("Trombone").Add(new AudioSource { Clip = CitySounds.Mishap }),
                playerCc = player.Entity.Get<CharacterController>(),
                playerCapsule = player.Entity.Add(box),
                playerRb = player.Entity.Add(
                    new Body
                    {
                        IsKinematic = true,
                        Mass = 9,
                        AngularDamping = 1.5f,
                        LinearDamping = 0.3f,
                    }
                ),
            }
        );
    }

    private static void AddHeadBob(PlayerRig player)
    {
        var lean = player.Head.Child("Lean");
        var bob = lean.Child("Bob");
        bob.Adopt(player.Eyes.Entity);
        player.Motion.MotionPreset = new();
        player.Head.Add(
            new HeadBobController
            {
                CameraHeadBob = bob.Transform,
                CameraLean = lean.Transform,
                WalkingHeadBob = new(12, 0.035f, 0.3f, 6, 0.03f, 0.4f),
                RunningHeadBob = new(17, 0.06f, 0.6f, 8.5f, 0.045f, 0.8f),
                CrouchingHeadBob = new(8, 0.02f, 0.2f, 4, 0.03f, 0.4f),
                BreathCurve = Curve.Eased((0, 0), (0.5f, 1), (1, 0)),
                BreathSpeed = 0.28f,
                BreathAmount = 0.015f,
                MinAirTime = 0.3f,
                FallKickbackAmount = 2.5f,
                MaxFallKickbackAmount = 3,
                MaxSidewayKickbackAmount = 1,
                FallKickbackTreshold = 2,
                KickbackTime = 0.1f,
                LeanMask = Layers.Solid,
                LeanPosition = 0.5f,
                LeanTiltAmount = 10,
                LeanColliderRadius = 0.2f,
                HeadBobSpeed = 14,
                HeadBobTiltSpeed = 10,
                LeanSpeed = 7,
                LeanTiltSpeed = 7,
                BobBlendSpeed = 4,
                BobStartVelocity = 0.5f,
            }
        );
    }
}
