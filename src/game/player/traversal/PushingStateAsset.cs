/*
 * Drives the player while an object is pushed. StepUp first glides the body and the view to the
 * holding spot; after that each update walks the player, sets the object in front of the view and
 * adjusts the sliding sound. The player leads: the object is placed from the player's position and
 * view, and MovableObject.Fits decides whether a step or a turn may stand. TraversalState calls
 * TakeHold on entry and LetGo on exit, so an override added to the first needs its release in the
 * second.
 */
using static Quillnox.Runtime.MovableObject;

namespace Quillnox.Runtime.States;

/// <summary>Shoving a <see cref="MovableObject"/>, which keeps its place before the player.</summary>
public sealed class PushingStateAsset : PlayerStateAsset
{
    public required ControlsContext ControlExit { get; init; }

    /// <summary>Seconds that the player takes to step up to the object.</summary>
    public float ToMovableTime { get; init; }

    public override string StateKey => PlayerStateMachine.PUSHING_STATE;
    public override string Name => "Generic/Pushing";

    public override FSMPlayerState InitState(PlayerStateMachine machine, PlayerStatesGroup group) =>
        new PushingPlayerState(machine, this);

    public sealed class PushingPlayerState(PlayerStateMachine machine, PushingStateAsset state)
        : TraversalState(machine, state.ControlExit)
    {
        private MovableObject movable = null!;
        private Vector3 startingPosition;
        private Vector3 targetPosition;
        private Vector2 targetLook;
        private float movementSpeed;
        /// <summary>
        /// The yaw to which the view is put back when a turn does not fit. It starts as the
        /// object's own and moves on only after a turn that fits.
        /// </summary>
        private float prevRotationX;
        private float elapsedTime;

        /// <summary>The player has reached the object.</summary>
        private bool isMoved;

        private Transform Root => movable.RootMovable;
        private Vector3 CameraForward => cameraLook.LookForward;

        public override void OnStateUpdate()
        {
            if (isMoved)
            {
                Walk();
                BringObjectAlong();
                FollowWithSound();
            }
            else
                StepUp();
            PlayerHeightUpdate();
        }

        public override Transition[] OnGetTransitions() =>
            [
                Transition.To(PlayerStateMachine.WALK_STATE, () => InputManager.ReadButtonOnce("Jump", Controls.JUMP)),
                ToDeath,
            ];

        protected override Entity TakeHold()
        {
            // Comes first, because Burdened and Root read it. The key is the one that
            // MovableObject.OnStateInteract writes.
            movable = StateData.Get<MovableObject>("reference");
            movementSpeed = movable.WalkMultiplier * Burdened(machine.PlayerBasicSettings.WalkSpeed);
            float sensitivity = cameraLook.SensitivityX;
            cameraLook.HoldSensitivityX(movable.AllowRotation ? movable.LookMultiplier * Burdened(sensitivity) : 0);

            (startingPosition, targetPosition) = (Position, movable.HoldSpot with { Y = Position.Y });
            // The view will end on the yaw of the object's forward axis, so for an upright object
            // Heading then gives the rotation it already has, and it does not jump when the push
            // begins.
            prevRotationX = Quaternion.LookAlong(Root.Direction(movable.ForwardAxis)).ToEuler().Y;
            targetLook = new(prevRotationX, movable.UseMouseLimits ? movable.MouseVerticalLimits.Clamp(0) : 0);
            (machine.Motion, elapsedTime, isMoved) = (Vector3.Zero, 0, false);

            motionController.SetEnabled(false);
            InputManager.ResetToggledButtons();
            footstepsSystem?.Enabled = false;
            // Silenced before it plays, so that the loop starts unheard and FollowWithSound raises
            // it with movement.
            movable.AudioSource?.Volume = 0;
            movable.AudioSource?.Play();
            return movable.Entity;
        }

        protected override void LetGo()
        {
            if (!IsDead)
                motionController.SetEnabled(true);
            movable.FadeSoundOut();
            cameraLook.ResetLookLimits();
            cameraLook.ReleaseSensitivityX();
            footstepsSystem?.Enabled = true;
        }

        /// <summary>
        /// Below a tenth of the weight, the result falls with the square of the rate. At a weight
        /// of 60, a rate of 3 gives 3 * min(30 / 60, 1) = 1.5, while a rate of 6 or more is
        /// unchanged.
        /// </summary>
        private float Burdened(float rate) => rate * MathF.Min(rate * 10 / movable.ObjectWeight, 1);

        private void StepUp()
        {
            elapsedTime += Delta;
            // A time of zero or less gives a share of 1, so the step up ends in its first update
            // and nothing is divided by zero.
            float share = state.ToMovableTime > 0 ? GameTools.SmootherStep(0, 1, elapsedTime / state.ToMovableTime) : 1;
            Position = Vector3.Mix(startingPosition, targetPosition, share);
            cameraLook.CustomLerp(targetLook, share);
            if (share < 1)
                return;

            cameraLook.ResetCustomLerp();
            cameraLook.ApplyEulerLook(targetLook);
            if (movable.UseMouseLimits)
                cameraLook.VerticalLimits = movable.MouseVerticalLimits;
            isMoved = true;
        }

        private void Walk()
        {
            var input = movable.MoveDirection switch
            {
                MoveDirectionEnum.LeftRight => new(MovementInput.X, 0, 0),
                MoveDirectionEnum.ForwardBackward => new(0, 0, MovementInput.Y),
                MoveDirectionEnum.AllDirections => new(MovementInput.X, 0, MovementInput.Y),
                _ => Vector3.Zero,
            };
            if (IsGrounded)
            {
                var velocity = cameraLook.RotationX * input * movementSpeed;
                // Tests the place one step ahead with the present rotation. When it is blocked the
                // whole step is dropped, with no sliding along the obstacle.
                machine.Motion = movable.Fits(PlaceAhead() + velocity * Delta, Root.Rotation) ? velocity : Vector3.Zero;
                machine.Motion.Y = -machine.PlayerControllerSettings.AntiBumpFactor;
            }
            ApplyGravity(ref machine.Motion);
        }

        /// <summary>The object's rotation when its forward axis lies along the view.</summary>
        private Quaternion Heading() =>
            cameraLook.RotationX * Quaternion.LookAlong(movable.ForwardAxis.Convert()).Inverted;

        /// <summary>
        /// The reverse of HoldSpot, except that the object keeps its own height. With no offset and
        /// a distance of 2, a player at x = 3 who looks along +X puts the object at x = 5.
        /// </summary>
        private Vector3 PlaceAhead() =>
            (Position + CameraForward * movable.HoldDistance - Heading() * movable.HoldOffset) with
            {
                Y = Root.Position.Y,
            };

        private void BringObjectAlong()
        {
            Root.Position = PlaceAhead();
            if (!movable.AllowRotation)
                return;
            Root.Rotation = Heading();
            if (movable.Fits(Root.Position, Root.Rotation))
                prevRotationX = cameraLook.LookRotation.X;
            else
                cameraLook.LookRotation.X = prevRotationX;
        }

        private void FollowWithSound()
        {
            // Uses the controller's velocity and not the input, so pushing against something that
            // does not give way fades to silence.
            float volume = controller.Velocity.Flat.Length() > 0.01f ? movable.SlideVolume : 0;
            if (movable.AudioSource is { } sound)
                sound.Volume = Mathx.MoveTowards(sound.Volume, volume, movable.VolumeFadeSpeed * Delta);
        }
    }
}
