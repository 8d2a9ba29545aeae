/*
 * Scales one noise sample by two amplitudes, so position and rotation wander together. When the
 * module is not updatable the sample is zero, which sends both targets home.
 */
namespace Quillnox.Runtime;

/// <summary>The wandering of an unsteady hand.</summary>
public sealed class NoiseMotion : SpringMotionModule
{
    public float noiseSpeed { get; init; } = 1;
    public float noiseJitter { get; init; }
    public Vector3 positionAmplitude { get; init; }
    public Vector3 rotationAmplitude { get; init; }

    public override string Name => "General/Noise Motion";

    public override void MotionUpdate(float deltaTime)
    {
        var noise = IsUpdatable ? Sample() : Vector3.Zero;
        SetTargets(noise * positionAmplitude, noise * rotationAmplitude);
    }

    private Vector3 Sample()
    {
        float jitter = noiseJitter >= 0.01f ? World.Random.Range(0, noiseJitter) : 0;
        float time = World.Clock.Time * noiseSpeed;
        return new(At(jitter), At(jitter + 1), At(jitter + 2));

        // Each axis reads its own row; taking off 0.5 turns a noise of 0.8 into 0.3.
        float At(float row) => Perlin.Noise(row, time) - 0.5f;
    }
}
