namespace Quillnox.Runtime;

public sealed partial class PlayerStateMachine
{
    /// <summary>Where the player's root sits on the capsule.</summary>
    public enum PositionOffset
    {
        Ground,
        Feet,
        Center,
        Head,
    }

    public required PlayerStatesGroup StatesAsset { get; init; }

    /// <summary>What the feet probe and the stand-up test can hit.</summary>
    public LayerMask SurfaceMask { get; set; }

    public PositionOffset ControllerOffset { get; set; }
    public BasicSettings PlayerBasicSettings { get; set; } = new();
    public ControllerFeatures PlayerFeatures { get; set; } = new();
    public SlidingSettings PlayerSliding { get; set; } = new();
    public StaminaSettings PlayerStamina { get; set; } = new();
    public ControllerSettings PlayerControllerSettings { get; set; } = new();
    public required ControllerState StandingState { get; set; }
    public required ControllerState CrouchingState { get; set; }

    /// <summary>A posture; the camera's offset is from the top of the capsule.</summary>
    public sealed record ControllerState(float ControllerHeight, Vector3 CameraOffset);

    public sealed class BasicSettings
    {
        public float WalkSpeed { get; set; } = 3;
        public float RunSpeed { get; set; } = 7;
        public float CrouchSpeed { get; set; } = 2;
        public float JumpHeight { get; set; } = 1;
    }

    public sealed class ControllerFeatures
    {
        public bool EnableStamina { get; set; }
        public bool RunToggle { get; set; }
        public bool CrouchToggle { get; set; }

        /// <summary>Each axis of the stick counts as all or nothing.</summary>
        public bool NormalizeMovement { get; set; }
    }

    public sealed class SlidingSettings
    {
        public LayerMask SlidingMask { get; set; }
        public float SlideRayLength { get; set; } = 1;

        /// <summary>Degrees.</summary>
        public float SlopeLimit { get; set; } = 45;
    }

    public sealed class StaminaSettings
    {
        /// <summary>Percent of the whole.</summary>
        public float JumpExhaustion { get; set; } = 1;

        public float RunExhaustionSpeed { get; set; } = 1;
        public float StaminaRegenSpeed { get; set; } = 1;

        /// <summary>Seconds of rest before stamina returns.</summary>
        public float RegenerateAfter { get; set; } = 2;
    }

    public sealed class ControllerSettings
    {
        public float BaseGravity { get; set; } = -9.81f;
        public float PlayerWeight { get; set; } = 70;
        public float SkinWidthOffset { get; set; } = 0.05f;
        public float FeetRadius { get; set; } = 0.1f;

        /// <summary>The downward speed that keeps the capsule on stairs and slopes.</summary>
        public float AntiBumpFactor { get; set; } = 4.5f;

        /// <summary>The share of its speed that a head-on jump at a wall keeps.</summary>
        public float WallRicochet { get; set; } = 0.1f;

        /// <summary>Seconds that the camera takes to follow a change of posture.</summary>
        public float StateChangeSmooth { get; set; } = 1.35f;
    }
}
