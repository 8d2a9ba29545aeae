namespace Quillnox.Runtime;

/// <summary>A push that acts at once, and for at least a frame however short it is.</summary>
public sealed class TestExternalMotion : ExternalMotionData
{
    public TestSettings PositionSettings { get; init; }
    public TestSettings RotationSettings { get; init; }

    public override string Name => "Test Motion";
    public override ExternalMotionModule GetPosition => new TestForce(PositionSettings);
    public override ExternalMotionModule GetRotation => new TestForce(RotationSettings);

    public readonly record struct TestSettings(Vector3 Force, float Duration);

    public sealed class TestForce(TestSettings settings) : ExternalMotionModule(settings.Duration)
    {
        public override Vector3 Evaluate() => settings.Force;
    }
}
