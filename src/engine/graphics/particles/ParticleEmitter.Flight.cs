/*
 * Emits particles on demand and computes their flight directly from their age, with no step per
 * frame. Living first emits what has fallen due since the last call, then drops the dead; LookOf
 * turns a survivor into a position, velocity, size, angle and colour. Play and Stop only set the
 * times that Living reads. Weather also follows the camera and ends a particle's life early at a
 * roof.
 */
using System.Runtime.InteropServices;

namespace Quillnox.Engine;

public sealed partial class ParticleEmitter
{
    private readonly List<Particle> particles = [];
    private float stopsAt = float.NegativeInfinity;
    private float emittedUntil;
    /// <summary>
    /// Holds one burst until Living emits it; a second Play before then replaces it.
    /// </summary>
    private float? burstAt;
    private Vector3 lastSource;

    /// <summary>Holds every particle, provided that the emitter has not moved far within a life.</summary>
    public Bounds Reach
    {
        get
        {
            // Travel and fall grow with age, so the longest life bounds both. The box's diagonal
            // allows for any rotation.
            float flight = Speed.Max * Travel(Life.Max) + MathF.Abs(Fall(Life.Max).Y);
            return Bounds.Around(Source, new(Box.Length())).Grown(flight + Size.Max);
        }
    }

    private Rng Random => field ??= new Rng(InstanceId);

    private Vector3 Source =>
        IsWeather && Camera.MainOf(World) is { } camera
            ? camera.Transform.Position + Transform.LocalPosition
            : Transform.Position;

    /// <summary>Catches up with the clock, however long ago it was last asked, and answers the living particles.</summary>
    public ReadOnlySpan<Particle> Living()
    {
        float now = Clock.Time;
        if (IsWeather)
            KeepUpWithCamera();
        if (burstAt is { } time && now - time < Life.Max)
            for (int i = 0; i < Burst; i++)
                Emit(time);
        burstAt = null;

        if (Rate > 0)
        {
            // Anything born earlier would be dead by now. This also makes the negative infinity
            // from KeepUpWithCamera finite, so that a whole life's worth is emitted at once.
            emittedUntil = MathF.Max(emittedUntil, now - Life.Max);
            // Only whole particles are emitted and the rest of the time carries over: at a rate of
            // 10, 0.25 s gives 2 and leaves 0.05 s.
            int due = (int)MathF.Max((MathF.Min(now, stopsAt) - emittedUntil) * Rate, 0);
            for (int i = 1; i <= due; i++)
                Emit(emittedUntil + i / Rate);
            emittedUntil += due / Rate;
        }

        int kept = 0;
        for (int i = 0; i < particles.Count; i++)
            if (particles[i].Death > now)
                particles[kept++] = particles[i];
        // The span returned looks into the list itself, so it holds only until particles are next
        // added or removed.
        CollectionsMarshal.SetCount(particles, kept);
        return CollectionsMarshal.AsSpan(particles);
    }

    public ParticleLook LookOf(in Particle particle)
    {
        float age = Clock.Time - particle.Birth;
        float life = Mathx.Clamp01(age / particle.Life);
        // With three colours a life of 0.75 gives 1.5, halfway between the second and third.
        // Colors needs at least one entry.
        float stop = life * (Colors.Length - 1);
        // The velocity is the derivative of the position: 1 - Drag * Travel(age) equals exp(-Drag
        // * age). The sign of the birth angle decides which way a particle spins.
        return new(
            particle.Origin + particle.Velocity * Travel(age) + Fall(age),
            particle.Velocity * (1 - Drag * Travel(age)) + Vector3.Down * Gravity * age,
            particle.Size * (SizeOverLife?.Evaluate(life) ?? 1),
            particle.Angle + MathF.CopySign(Spin * age, particle.Angle),
            Color.Mix(Colors[(int)stop], Colors[(int)MathF.Ceiling(stop)], stop % 1)
        );
    }

    /// <summary>Weather is already there when the view cuts to another place.</summary>
    private void KeepUpWithCamera()
    {
        if (Vector3.Distance(Source, lastSource) > Box.X / 4)
        {
            particles.Clear();
            emittedUntil = float.NegativeInfinity;
        }
        lastSource = Source;
    }

    /// <summary>Metres covered by an age, for each metre a second of speed at birth.</summary>
    private float Travel(float age) => Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;

    private Vector3 Fall(float age) => Vector3.Down * (Gravity * age * age / 2);

    private void Emit(float birth)
    {
        var origin = Box * (new Vector3(Random.Value(), Random.Value(), Random.Value()) - new Vector3(0.5f));
        var velocity = Heading() * Random.Range(Speed.Min, Speed.Max);
        (origin, velocity) = (Source + Transform.Rotation * origin, Transform.Rotation * velocity);

        float life = Random.Range(Life.Min, Life.Max);
        // The way is taken as a straight line to where the life would end. A share of 0.25 in a
        // life of 2 s means death after 0.5 s, while Life stays 2 so that size and colour keep
        // their pace.
        float share = IsWeather ? ShareInTheOpen(origin, velocity * Travel(life) + Fall(life)) : 1;
        float size = Random.Range(Size.Min, Size.Max);
        particles.Add(new(origin, velocity, birth, life, birth + life * share, size, Random.Range(-180f, 180f)));
    }

    private Vector3 Heading()
    {
        // An even choice of the cosine spreads directions evenly over the cone's cap, not crowded
        // at its middle. An along of 0.6 leaves 0.8 for across, so the length stays 1.
        float along = Random.Range(MathF.Cos(Spread * Mathx.DegToRad), 1);
        var across = Random.InCircle().Normalized * MathF.Sqrt(MathF.Max(1 - along * along, 0));
        return Quaternion.LookAlong(Direction) * new Vector3(across, along);
    }

    /// <summary>How much of a straight way lies before the first roof.</summary>
    private float ShareInTheOpen(Vector3 origin, Vector3 way)
    {
        float share = 1;
        foreach (var zone in World.Roster<Zone>())
            share = MathF.Min(share, ShareBefore(zone.Bounds, origin, way));
        foreach (var shelter in Shelters)
            share = MathF.Min(share, ShareBefore(shelter, origin, way));
        return share;
    }

    /// <summary>
    /// Finds the share of the way at which the last pair of faces is entered, 0 from inside, and 1
    /// for a miss. Falling 10 from Y = 10 onto a box from 3 to 4 enters at 0.6. Results above 1 are
    /// cut by the caller's Min.
    /// </summary>
    private static float ShareBefore(Bounds box, Vector3 origin, Vector3 way)
    {
        var (a, b) = ((box.Min - origin) / way, (box.Max - origin) / way);
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        float enters = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        return enters <= MathF.Min(MathF.Min(far.X, far.Y), far.Z) ? enters : 1;
    }
}
