namespace Quillnox.Content;

// The small physical events from which most sounds are layered.
public sealed partial class Synth
{
    /// <summary>A body struck once, ringing from <paramref name="hertz"/> up for <paramref name="decay"/> seconds.</summary>
    public Signal Strike(Timbre timbre, float hertz, float decay)
    {
        var contact = White(MathF.Min(0.025f, decay / 2)).Decay(0.0002f);
        var body = new Signal(decay).Add(contact);
        body.Samples[0] += 4;
        body.Ring(timbre.Modes(Vary(hertz, 0.05f), decay, Random));
        return body.Add(contact.Band(hertz, hertz * 12), body.Peak * 0.45f);
    }

    /// <summary>The dull weight of something landing.</summary>
    public Signal Thud(float hertz, float seconds) =>
        new Signal(seconds)
            .Add(Tone(seconds, Glide(hertz * 1.6f, Vary(hertz), seconds / 5)), 0.6f)
            .Add(White(seconds).Band(hertz * 0.7f, hertz * 4).LowPass(hertz * 8))
            .Decay(0.004f);

    /// <summary>A small mechanism: a catch that gives, then seats.</summary>
    public Signal Click(Timbre timbre, float hertz) =>
        new Signal(0.09f)
            .Add(Strike(timbre, hertz * 1.3f, 0.02f), 0.5f)
            .Add(Strike(timbre, hertz, 0.06f), 1, Vary(0.014f));

    /// <summary>A burst of noise that dies away: a slap, a scuff, a splash.</summary>
    public Signal Burst(float seconds, float low, float high, float attack = 0.001f) =>
        White(seconds).Band(Vary(low), Vary(high)).Decay(attack);

    /// <summary>Many tiny breaks: gravel, dry grass, splinters.</summary>
    public Signal Crunch(float seconds, float perSecond, float low, float high) =>
        Grains(seconds, perSecond).Band(Vary(low), Vary(high)).Swell(0.12f);

    /// <summary>Cloth at about 1500 Hz, paper at about 4000.</summary>
    public Signal Rustle(float seconds, float hertz) =>
        new Signal(seconds)
            .Add(Pink(seconds), 0.45f)
            .Add(Grains(seconds, 900))
            .Focus(Wander(hertz * 0.6f, hertz * 1.4f, 18), 0.8f)
            .LowPass(hertz * 2.5f)
            .Shape(Wander(0.1f, 1, 24))
            .Swell(0.35f);

    /// <summary>Air pushed aside.</summary>
    public Signal Whoosh(float seconds, float from, float to) =>
        Pink(seconds).Focus(Glide(from, to, seconds), 1.6f).Swell();

    /// <summary>A joint under strain, heard through the body that it holds.</summary>
    public Signal Creak(float seconds, Func<float, float> perSecond, Timbre timbre, float hertz, float decay = 0.06f) =>
        StickSlip(seconds, perSecond, 0.02f)
            .Shape(Wander(0.3f, 1, 7))
            .Ring(timbre.Modes(hertz, decay, Random))
            .HighPass(hertz / 2);

    /// <summary>A body dragged over a rough surface.</summary>
    public Signal Scrape(float seconds, Timbre timbre, float hertz)
    {
        var friction = Grains(seconds, 2500).Shape(Wander(0.35f, 1, 14));
        return new Signal(seconds)
            .Add(friction.Band(hertz, hertz * 14), 0.6f)
            .Add(friction.Ring(timbre.Modes(hertz, 0.06f, Random)));
    }

    /// <summary>A bubble, whose pitch rises as it surfaces: a drip, a gulp, a squelch.</summary>
    public Signal Bubble(float hertz, float seconds = 0.07f) =>
        Tone(seconds, Glide(hertz, hertz * 1.9f, seconds)).Decay();

    /// <summary>A wordless voice, from a grunt to a groan; <paramref name="breath"/> is the share of air in it.</summary>
    public Signal Groan(float seconds, float from, float to, float breath = 0.4f)
    {
        var (glide, tremor) = (Glide(from, to, seconds), Wander(0.94f, 1.06f, 22));
        return StickSlip(seconds, time => glide(time) * tremor(time), 0.03f)
            .Add(White(seconds), breath * 0.15f)
            .Ring([
                new(Vary(600), 0.022f),
                new(Vary(1100), 0.018f, 0.6f),
                new(2450, 0.012f, 0.25f),
                new(3400, 0.01f, 0.1f),
            ])
            .HighPass(90)
            .Swell(0.15f);
    }
}
