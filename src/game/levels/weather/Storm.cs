/*
 * Two things run side by side here. Each frame moves the shelter value toward indoors or outdoors,
 * sets the volumes from it and draws the sky's flash from the time since the last stroke. The Rage
 * routine only decides when: it resets that time to start a flash, and later plays a thunderclap
 * chosen by the current shelter.
 */
namespace Quillnox.Runtime;

/// <summary>The sound of the weather, which changes as the view goes indoors, and its lightning and thunder.</summary>
public sealed class Storm : Component
{
    /// <summary>How much brighter than usual the sky is, over the seconds of a stroke.</summary>
    private static readonly Curve Stroke = Curve.Linear((0, 0), (0.04f, 4), (0.14f, 0.6f), (0.22f, 3), (0.6f, 0));

    /// <summary>
    /// From 0 in the open to 1 indoors.
    /// </summary>
    private float shelter;
    /// <summary>
    /// The sky's own brightness, read once before any flash, so that strokes scale from it and do
    /// not build on each other.
    /// </summary>
    private float calmIntensity;
    /// <summary>
    /// Starts beyond the curve's last key at 0.6 seconds, so that no flash plays at the outset.
    /// </summary>
    private float sinceStroke = 1;

    public required Light Sky { get; init; }
    public required AudioSource[] Outdoors { get; init; }
    public required AudioSource[] Indoors { get; init; }
    public required AudioSource Thunder { get; init; }
    public required IReadOnlyList<AudioClip> NearThunder { get; init; }
    public required IReadOnlyList<AudioClip> MuffledThunder { get; init; }

    /// <summary>Seconds between strokes.</summary>
    public MinMax Interval { get; set; } = new(18, 45);

    public float FadeTime { get; set; } = 1.2f;

    protected override void WhenCreated() => calmIntensity = Sky.Intensity;

    protected override void WhenEnabled()
    {
        // Sets the volumes at once, before the first frame's update.
        Mix();
        StartRoutine(Rage());
    }

    protected override void EachFrame()
    {
        // A full change takes FadeTime seconds; turning back halfway continues from the present
        // mix.
        shelter = Mathx.MoveTowards(shelter, IsViewIndoors() ? 1 : 0, Clock.RealDelta / FadeTime);
        Mix();
        sinceStroke += Clock.RealDelta;
        // At 0.04 seconds the curve gives 4, so the sky is five times its calm brightness.
        Sky.Intensity = calmIntensity * (1 + Stroke.Evaluate(sinceStroke));
    }

    private void Mix()
    {
        foreach (var source in Outdoors)
            source.Volume = 1 - shelter;
        foreach (var source in Indoors)
            source.Volume = shelter;
    }

    private bool IsViewIndoors()
    {
        if (Camera.MainOf(World) is not { } camera)
            return false;
        // The margin bridges the doorways between rooms.
        foreach (var zone in World.Roster<Zone>())
            if (zone.Bounds.Grown(0.15f).Contains(camera.Transform.Position))
                return true;
        return false;
    }

    private IEnumerator Rage()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval.Random());
            sinceStroke = 0;
            // Thunder trails its flash, and the next interval starts only after it. With the
            // default interval, strokes come roughly 18.5 to 47 seconds apart.
            yield return Wait.Seconds(World.Random.Range(0.5f, 2));
            Thunder.PlayOneShot(World.Random.Pick(shelter < 0.5f ? NearThunder : MuffledThunder));
        }
    }
}
