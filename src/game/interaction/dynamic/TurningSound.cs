namespace Quillnox.Runtime;

/// <summary>Plays a loop for as long as its entity turns: the squeak of a valve, the creak of a dragged door.</summary>
public sealed class TurningSound : Component
{
    private const float FadeSpeed = 6;

    /// <summary>Degrees a second at which it is loudest.</summary>
    private const float FullSpeed = 120;

    private Quaternion? last;

    public required AudioSource Source { get; init; }

    protected override void WhenCreated() => Source.Volume = 0;

    protected override void AfterFrame()
    {
        float turned = last is { } before ? Quaternion.Angle(before, Transform.LocalRotation) : 0;
        last = Transform.LocalRotation;
        float loudness = turned > 0.2f ? Mathx.Clamp01(turned / (FullSpeed * Clock.RealDelta)) : 0;
        Source.Volume = Mathx.MoveTowards(Source.Volume, loudness, FadeSpeed * Clock.RealDelta);
        if (Source.Volume > 0 && !Source.IsPlaying)
            Source.Play();
        else if (Source.Volume == 0 && Source.IsPlaying)
            Source.Stop();
    }
}
