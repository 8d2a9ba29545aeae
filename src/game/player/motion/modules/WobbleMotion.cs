/*
 * Holds the blend weight at 1 while a requested duration runs down, then asks once for a weight of
 * 0. ApplyWobble stores the request, and playWobble records that the fade is still owed.
 */
namespace Quillnox.Runtime;

/// <summary>A fit of trembling, on request.</summary>
public sealed class WobbleMotion : BlendMotionModule
{
    private float amplitude;
    private float frequency;
    private float duration;
    private bool playWobble;

    public override string Name => "General/Wobble Motion";

    /// <summary>
    /// A new request replaces the one that is running, duration included.
    /// </summary>
    public void ApplyWobble(float amplitude, float frequency, float duration) =>
        (this.amplitude, this.frequency, this.duration, playWobble) = (amplitude, frequency, duration, true);

    public override void MotionUpdate(float deltaTime)
    {
        base.MotionUpdate(deltaTime);
        if (IsUpdating)
            SetTargetPosition(new(Noise(1), Noise(2), Noise(3)), amplitude);
        if (duration > 0)
        {
            duration -= deltaTime;
            SetMotionWeight(1);
        }
        else if (playWobble)
        {
            SetTargetWeight(0);
            playWobble = false;
        }
    }

    public override void Reset() => amplitude = frequency = duration = 0;

    /// <summary>
    /// Maps noise around 0.5 to a swing around zero: 0.75 gives 0.5.
    /// </summary>
    private float Noise(float row) => (Perlin.Noise(World.Clock.Time * frequency, row) - 0.5f) * 2;
}
