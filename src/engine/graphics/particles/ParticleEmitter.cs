namespace Quillnox.Engine;

/// <summary>
/// Throws out small pictures that face the camera. Particles are worked out only when someone asks to see them, from a
/// random stream of their own: a run without a window pays nothing, and a window changes nothing in the run.
/// </summary>
public sealed partial class ParticleEmitter : Rostered<ParticleEmitter>
{
    /// <summary>Its colour, texture, blend mode and lighting are used. Without a texture a particle is a soft disc.</summary>
    public required Material Material { get; init; }

    /// <summary>The size of the box, around the transform, in which particles are born.</summary>
    public Vector3 Box { get; set; }

    /// <summary>The middle of the cone along which they leave, in the transform's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.Forward;

    /// <summary>Degrees from the cone's middle to its side: 0 is a jet, 180 a ball.</summary>
    public float Spread { get; set; } = 20;

    /// <summary>Particles each second of play.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the moment that play starts.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysOnEnable { get; set; } = true;

    public (float Min, float Max) Life { get; set; } = (1, 1);
    public (float Min, float Max) Speed { get; set; } = (1, 1);

    /// <summary>Metres across.</summary>
    public (float Min, float Max) Size { get; set; } = (0.1f, 0.1f);

    /// <summary>Metres a second squared, downwards; below 0 they rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the speed of their birth dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Draws a particle as a streak over this many seconds of its way.</summary>
    public float Streak { get; set; }

    /// <summary>A factor of the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Colours spread evenly over a life.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>
    /// Particles are born around the main camera, offset by the transform's local position, and die on reaching a
    /// <see cref="Zone"/> or one of the <see cref="Shelters"/>.
    /// </summary>
    public bool IsWeather { get; set; }

    /// <summary>Places out of doors that weather does not reach, in world space.</summary>
    public List<Bounds> Shelters { get; init; } = [];

    public bool IsPlaying => IsRunning && Clock.Time < stopsAt;

    /// <summary>Starts to emit, with a burst each time.</summary>
    public void Play()
    {
        if (!IsPlaying)
            emittedUntil = Clock.Time;
        (burstAt, stopsAt) = (Clock.Time, Clock.Time + Duration);
    }

    /// <summary>Emits no more; the particles in flight live on.</summary>
    public void Stop() => stopsAt = MathF.Min(stopsAt, Clock.Time);

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (PlaysOnEnable)
            Play();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        (burstAt, stopsAt) = (null, float.NegativeInfinity);
        particles.Clear();
    }
}
