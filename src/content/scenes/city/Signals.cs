using Tessel;
using static Quillnox.Content.Comic;

namespace Quillnox.Content;

/// <summary>A crossing's signals, which face -Z: one over the road, and one for walkers on each pavement.</summary>
internal static class Signals
{
    private const int Countdown = 5;
    private const float Reach = 4.2f;

    private static readonly Color Go = Color.Hex(0x3dff8a);
    private static readonly Color Stop = Color.Hex(0xff4436);
    private static readonly Color Unlit = Color.Hex(0x14161e);

    private static readonly Model[] Lenses = [.. new[] { Go, Yellow, Stop }.Select(Lens)];
    private static readonly Model[] Walkers = [Walker(Go, stride: 22), Walker(Stop, stride: 4)];
    private static readonly Model[] Bars =
    [
        .. new[] { Go, Stop }.Select(c => new ModelBuilder("Bar").Use(Comic.Lamp, c).Box(0.08f, 0.05f, 0.04f).Build()),
    ];

    private static readonly Model Pole = new ModelBuilder("Signal pole")
        .Use(Paint, Ink)
        .Cylinder(0.07f, 3.2f, 6)
        .Solid()
        .Use(Paint, Yellow)
        .Box(0.62f, 1.1f, 0.24f, 0.04f)
        .At(y: 2.75f)
        .Use(Paint, Unlit)
        .Box(0.52f, 0.46f, 0.28f)
        .At(y: 2.5f)
        .Repeat(2, new(0, 0.5f, 0))
        .Build();

    private static readonly Model Mast = new ModelBuilder("Signal mast")
        .Use(Paint, Ink)
        .Tube([new(0, 3.2f, 0), new(0, 5, 0), new(-0.6f, 5.6f, 0), new(-Reach, 5.6f, 0)], 0.07f, 6)
        .Use(Paint, Yellow)
        .Box(1.7f, 0.62f, 0.3f, 0.08f)
        .At(-Reach, 5.6f)
        .Use(Paint, Unlit)
        .Rod(new(0, 0, -0.17f), Vector3.Zero, 0.22f, 10)
        .At(-Reach - 0.52f, 5.6f)
        .Repeat(3, new(0.52f, 0, 0))
        .Build();

    public static void Add(Entity tile, float x, float z)
    {
        var mast = tile.Put(Mast, new(x, Street.Kerb, z));
        mast.Add(
            new TrafficSignalCtrl
            {
                _Signals =
                [
                    .. Lenses.Select((lens, i) => mast.Adopt(lens.Create().At(new(0.52f * (1 - i) - Reach, 5.6f, 0)))),
                ],
                _SectorTimes = [10, 2, 10],
            }
        );

        var left = tile.Put(Pole, new(-x, Street.Kerb, z));
        left.Add(new TrafficSignalProgressCtrl { _GreenSignals = Set(left, 0), _RedSignals = Set(left, 1) });

        var right = tile.Put(Pole, new(x, Street.Kerb, z));
        var tick = right.Add(Ambiences.Loop(CitySounds.CrossingTick, 1, reach: 14));
        var light = right.Add(new TrafficLight { _GreenSignals = Set(right, 0), _RedSignals = Set(right, 1) });
        light.OnGreenLight += () => tick.Volume = 1;
        light.OnRedLight += () => tick.Volume = 0;
    }

    private static ProgressSignalSet Set(Entity pole, int row)
    {
        float y = 2.5f + row * 0.5f;
        return new(
            pole.Adopt(Walkers[row].Create().At(new(-0.07f, y, -0.15f))),
            [
                .. Enumerable
                    .Range(0, Countdown)
                    .Select(i => pole.Adopt(Bars[row].Create().At(new(0.18f, y + (i - 2) * 0.08f, -0.15f)))),
            ]
        );
    }

    private static Model Lens(Color colour) =>
        new ModelBuilder("Lens").Use(Comic.Lamp, colour).Rod(new(0, 0, -0.21f), Vector3.Zero, 0.19f, 10).Build();

    private static Model Walker(Color colour, float stride) =>
        new ModelBuilder("Walker")
            .Use(Comic.Lamp, colour)
            .Box(0.08f, 0.08f, 0.04f, 0.015f)
            .At(y: 0.15f)
            .Box(0.09f, 0.15f, 0.04f)
            .At(y: 0.02f)
            .Block(0.04f, 0.17f, 0.04f)
            .Turn(z: 180 + stride)
            .At(0.025f, -0.04f)
            .MirrorX()
            .Block(0.03f, 0.14f, 0.04f)
            .Turn(z: 186 + stride * 1.3f)
            .At(0.055f, 0.09f)
            .MirrorX()
            .Build();
}
