using static Quillnox.Content.Materials;
using static Quillnox.Content.Tints;

namespace Quillnox.Content;

public static partial class Props
{
    /// <summary>0.74 wide and 0.52 high, for a screen 0.52 wide at (0.07, 0.26, 0.195).</summary>
    public static Model TelevisionCabinet =>
        field ??= new ModelBuilder("Television")
            .Use(DarkWood)
            .Block(0.74f, 0.52f, 0.38f, 0.02f)
            .Solid()
            .Use(Plastic, Soot)
            .Frame(0.52f, 0.39f, 0.035f, 0.03f, 0.01f)
            .At(0.07f, 0.26f, 0.195f)
            .Use(Plastic, Grey)
            .Box(0.115f, 0.46f, 0.012f, 0.004f)
            .At(-0.292f, 0.26f, 0.193f)
            .Use(Plastic, Soot)
            .Box(0.09f, 0.006f, 0.006f)
            .At(-0.292f, 0.06f, 0.2f)
            .Repeat(9, new(0, 0.016f, 0))
            .Use(Steel)
            .Knob(0.024f)
            .At(-0.292f, 0.36f, 0.198f)
            .Repeat(2, new(0, 0.08f, 0))
            .Ellipsoid(0.05f, 0.025f, 0.04f, 8)
            .At(y: 0.52f)
            .Rod(new(0.01f, 0.53f, 0), new(0.24f, 0.92f, -0.05f), 0.003f, 4)
            .MirrorX()
            .Build();

    /// <summary>0.74 wide and 0.16 high, with its front at z 0.23 and its slot at (0.19, 0.112).</summary>
    public static Model RecorderCase =>
        field ??= new ModelBuilder("Recorder")
            .Use(Plastic, Grey * 0.55f)
            .Block(0.74f, 0.16f, 0.44f, 0.008f)
            .Solid()
            .Use(Plastic, Linen * 0.75f)
            .Box(0.73f, 0.145f, 0.02f, 0.004f)
            .At(0, 0.082f, 0.22f)
            .Use(Rubber)
            .Box(0.235f, 0.052f, 0.003f)
            .At(0.19f, 0.112f, 0.23f)
            .Box(0.33f, 0.062f, 0.003f)
            .At(-0.14f, 0.112f, 0.23f)
            .Build();

    /// <summary>Seen end on, with its label toward +Z in slot 0.</summary>
    public static Model Cassette =>
        field ??= new ModelBuilder("Cassette")
            .Use(DeviceFaces.Legend("VIDEO"))
            .Quad(0.14f, 0.021f)
            .At(z: 0.052f)
            .Use(Plastic, Soot)
            .Box(0.187f, 0.025f, 0.103f, 0.002f)
            .Use(Ceramic, Linen)
            .Cylinder(0.018f, 0.014f)
            .At(x: 0.05f)
            .MirrorX()
            .Collider(Vector3.Zero, new(0.22f, 0.06f, 0.12f))
            .Build();

    /// <summary>0.42 wide and 0.38 high, for a screen 0.34 wide at (0, 0.215, 0.175).</summary>
    public static Model MonitorCase =>
        field ??= new ModelBuilder("Monitor")
            .Use(PaintedMetal, Linen)
            .Block(0.42f, 0.38f, 0.34f, 0.015f)
            .Solid()
            .Use(Plastic, Soot)
            .Frame(0.34f, 0.255f, 0.022f, 0.024f, 0.006f)
            .At(0, 0.215f, 0.175f)
            .Knob(0.012f)
            .At(-0.17f, 0.035f, 0.17f)
            .Repeat(2, new(0.04f, 0, 0))
            .Build();

    /// <summary>Lies behind its origin, which is its lens.</summary>
    public static Model SecurityCamera =>
        field ??= new ModelBuilder("Security camera")
            .Use(PaintedMetal, Linen)
            .Box(0.12f, 0.11f, 0.3f, 0.012f)
            .At(z: -0.2f)
            .Use(Iron)
            .Rod(new(0, 0, -0.06f), new(0, 0, -0.01f), 0.04f, 10)
            .Tube([new(0, -0.05f, -0.22f), new(0, -0.13f, -0.25f), new(0, -0.16f, -0.7f)], 0.018f, 5)
            .Use(Ember)
            .Sphere(0.008f, 6)
            .At(0.045f, 0.04f, -0.05f)
            .Build();

    /// <summary>0.4 wide and 0.26 high, with its scale in slot 0 and its front at z 0.08.</summary>
    public static Model RadioCabinet =>
        field ??= new ModelBuilder("Radio")
            .Use(DeviceFaces.RadioScale)
            .Quad(0.32f, 0.08f)
            .At(0, 0.195f, 0.081f)
            .Use(DarkWood)
            .Block(0.4f, 0.26f, 0.16f, 0.022f)
            .Solid()
            .Use(Brass)
            .Frame(0.32f, 0.08f, 0.007f, 0.012f, 0.002f)
            .At(0, 0.195f, 0.082f)
            .Frame(0.16f, 0.1f, 0.005f, 0.01f)
            .At(0.005f, 0.08f, 0.081f)
            .Box(0.16f, 0.004f, 0.005f)
            .At(0.005f, 0.05f, 0.083f)
            .Repeat(4, new(0, 0.02f, 0))
            .Use(Fabric, Tan)
            .Quad(0.16f, 0.1f)
            .At(0.005f, 0.08f, 0.081f)
            .Use(Rubber)
            .Box(0.016f, 0.06f, 0.003f)
            .At(0.135f, 0.08f, 0.08f)
            .Use(DeviceFaces.Legend("ON", 96))
            .Quad(0.036f, 0.018f)
            .At(0.135f, 0.127f, 0.081f)
            .Use(DeviceFaces.Legend("OFF", 96))
            .Quad(0.036f, 0.018f)
            .At(0.135f, 0.034f, 0.081f)
            .Use(DeviceFaces.Legend("TUNING", 176))
            .Quad(0.066f, 0.018f)
            .At(-0.132f, 0.034f, 0.081f)
            .Use(Leather, Brown)
            .Tube([new(0.1f, 0.255f, 0), new(0.07f, 0.29f, 0), new(-0.07f, 0.29f, 0), new(-0.1f, 0.255f, 0)], 0.008f, 6)
            .Build();

    /// <summary>Turns about Z.</summary>
    public static Model TuningKnob =>
        field ??= new ModelBuilder("Tuning knob")
            .Use(Plastic, Cream)
            .Lathe([(0.034f, 0), (0.032f, 0.018f), (0.024f, 0.024f)], 14)
            .Flat()
            .Turn(x: 90)
            .Use(Plastic, Oxblood)
            .Box(0.005f, 0.02f, 0.003f)
            .At(0, 0.012f, 0.024f)
            .Collider(new(0, 0, 0.012f), new(0.085f, 0.085f, 0.03f))
            .Build();
}
