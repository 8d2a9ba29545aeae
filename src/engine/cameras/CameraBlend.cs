namespace Quillnox.Engine;

/// <summary>One passage of the view to a virtual camera. It can be kept and asked after the rig has moved on.</summary>
public sealed class CameraBlend
{
    private readonly BlendDefinition definition;
    private readonly VirtualCamera? source;
    private CameraView origin;
    private float progress;

    /// <summary>Starts at <paramref name="origin"/>, which follows <paramref name="source"/> when there is one.</summary>
    internal CameraBlend(BlendDefinition definition, CameraView origin, VirtualCamera? source) =>
        (this.definition, this.origin, this.source) = (definition, origin, source);

    /// <summary>Also true for a blend that another has cut short, so that nobody waits for it for ever.</summary>
    public bool IsComplete => progress >= 1;

    /// <summary>The share of the new camera in the view, from 0 to 1.</summary>
    public float Weight =>
        definition.Style switch
        {
            BlendStyle.EaseInOut => Mathx.Smooth(progress),
            BlendStyle.SoftLanding => progress * (2 - progress),
            _ => progress,
        };

    internal void Finish() => progress = 1;

    internal CameraView Advance(float seconds, CameraView goal)
    {
        bool cuts = definition.Style == BlendStyle.Cut || definition.Time <= 0;
        progress = cuts ? 1 : MathF.Min(progress + seconds / definition.Time, 1);
        if (source is { IsRunning: true })
            origin = source.View;
        return IsComplete ? goal : CameraView.Mix(origin, goal, Weight);
    }
}
