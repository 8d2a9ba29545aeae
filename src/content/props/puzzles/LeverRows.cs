/*
 * Builds wall panels with a row of levers for three kinds of puzzle, and can tie a gate to the
 * solution. Order, Pattern and Linked each call Row, which makes the panel, its levers and their
 * lamps, and then fill in the data for their own puzzle type. Order also adds counting lamps and a
 * buzzer, driven by the row's events. Opens works on a finished row of any type and opens a locked
 * gate on OnLeversCorrect. Across gives the sideways place of a lever, and arms, lamps, quadrants
 * and painted numbers are all lined up by it.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Runtime.LeversPuzzle;

namespace Quillnox.Content;

/// <summary>Panels of numbered levers, around their origin on a wall. Levers are indexed from the left, from 0.</summary>
public static class LeverRows
{
    private const float Spacing = 0.25f;
    private const float Height = 0.8f;
    private const float Depth = 0.1f;
    private const float LeverHeight = -0.21f;
    private const float LampHeight = 0.17f;

    /// <summary>Pixels in a metre of the painted face.</summary>
    private const int Scale = 500;

    /// <summary>Sprung levers, with lamps that count the presses.</summary>
    public static LeversPuzzle Order(string name, string legend, string order)
    {
        // The length of the order sets the number of levers as well as of lamps, so an order of
        // three characters makes a panel of three levers.
        var row = Row(name, legend, PuzzleType.LeversOrder, order.Length);
        row.LeversOrder.LeversOrder = order;
        var counter = row.Entity.Add(new LeversPuzzleOrderLights { LeversPuzzle = row });
        for (int i = 0; i < order.Length; i++)
        {
            // The factor 0.4 draws the lamps together to 0.1 m apart, so they read as one counter
            // and not as a lamp for each lever. Lamps are added from the viewer's left, which is
            // the order of OrderLights.
            var at = new Vector3(Across(i, order.Length) * 0.4f, LampHeight, Depth);
            var glow = LockParts.Glow(row.Entity, $"Glow {i + 1}", at + Vector3.Forward * 0.08f, 0.15f, range: 0.5f);
            glow.Color = LockParts.Green;
            counter.OrderLights.Add(new(glow, Lamp(row.Entity, i, at)));
        }
        var buzzer = row.Entity.Speaker();
        row.OnLeverChanged += (_, _) => counter.OnSetLever();
        row.OnLeversWrong += counter.ResetLights;
        row.OnLeversWrong += () => buzzer.PlayOneShot(LockSounds.AccessDenied);
        return row;
    }

    public static LeversPuzzle Pattern(string name, string legend, IReadOnlyList<bool> up)
    {
        // One lever is made for each entry, the first at the viewer's left. The states are copied,
        // so a later change to the caller's list doesn't alter the solution.
        var row = Row(name, legend, PuzzleType.LeversState, up.Count);
        row.LeversState.LeverStates = [.. up];
        return row;
    }

    public static LeversPuzzle Linked(string name, string legend, IReadOnlyList<int[]> links)
    {
        // Entry i belongs to lever i, and its numbers are indexes from 0, while the panel paints
        // them from 1: [2] in the first entry ties the lever painted 1 to the one painted 3.
        var row = Row(name, legend, PuzzleType.LeversChain, links.Count);
        row.LeversChain.LeversChains = [.. links.Select(others => new LeversPuzzleChain.LeversChain([.. others]))];
        return row;
    }

    /// <summary>Hangs a locked gate, which swings onward, or else back, when the row is solved.</summary>
    public static DynamicObject Opens(this LeversPuzzle row, Gateway gateway, string name, bool onward)
    {
        // The flip and the limits both follow onward and must change together: onward swings
        // within -90 to 0, and back within 0 to 90.
        var gate = gateway.Hang(name, Doors.Cage).Titled("levers.gate").Locked("levers.gate_locked");
        (gate.openable.bothSidesOpen, gate.openable.flipOpenDirection) = (false, onward);
        gate.openable.openLimits = onward ? new(-90, 0) : new(0, 90);
        // Runs when the row is solved: the lock is released before the gate is told to open.
        // CurrentDynamic is read at that moment, not when the gate is hung.
        row.OnLeversCorrect += () =>
        {
            gate.SetLockedStatus(false);
            gate.PlaySound(DynamicSoundType.Unlock);
            gate.CurrentDynamic.OnDynamicOpen();
        };
        return gate;
    }

    private static LeversPuzzle Row(string name, string legend, PuzzleType type, int count)
    {
        var row = Panel(legend, count).Create(name).Add(new LeversPuzzle { LeversPuzzleType = type });
        // Sprung levers get no lamps of their own, because Order hangs its counter at the same
        // LampHeight.
        bool isSprung = type == PuzzleType.LeversOrder;
        for (int i = 0; i < count; i++)
        {
            // Uses the same Across and LeverHeight as the quadrants in Panel, so that each arm
            // stands in front of its quadrant.
            var pivot = new Vector3(Across(i, count), LeverHeight, Depth + 0.04f);
            var arm = row.Entity.Adopt(Fixtures.Arm.Create($"Lever {i + 1}").At(pivot));
            arm.Layer = Layers.Interact;
            arm.Speaker();
            var lever = arm.Add(
                new LeversPuzzleLever
                {
                    Target = arm.Transform,
                    LimitsObject = row.Transform,
                    LimitsNormal = Axis.X_Negative,
                    SwitchLimits = new(-45, 45),
                    LeverOnSound = PuzzleSounds.LeverUp,
                    LeverOffSound = PuzzleSounds.LeverDown,
                    DisabledLayer = Layers.Default,
                    UseLight = !isSprung,
                    LightRenderer = isSprung ? default : Lamp(row.Entity, i, new(pivot.X, LampHeight, Depth)),
                }
            );
            lever.TitledBy(nameof(lever.LeverState), $"levers.title.{i + 1}", "levers.raise", "levers.lower");
            row.Levers.Add(lever);
        }
        return row;
    }

    /// <summary>
    /// Centres the row on x 0 with index 0 at the viewer's left, which is +X: three levers stand at
    /// 0.25, 0 and -0.25.
    /// </summary>
    private static float Across(int index, int count) => ((count - 1) / 2f - index) * Spacing;

    private static RendererMaterial Lamp(Entity panel, int index, Vector3 at) =>
        LockParts.GreenLamp(panel, $"Lamp {index + 1}", at, 0.026f);

    /// <summary>
    /// Built anew for each call, since legend and count shape it. Repeated parts start at the last
    /// lever, the lowest x, and step by +Spacing: for three levers -0.25, 0, 0.25.
    /// </summary>
    private static Model Panel(string legend, int count)
    {
        float width = count * Spacing + 0.1f;
        return new ModelBuilder(legend)
            .Use(PaintedMetal, Tints.Grey)
            .Box(width + 0.06f, Height + 0.06f, Depth, 0.012f)
            .At(z: Depth / 2 - 0.002f)
            .Solid()
            .Use(Sketch.Material(legend, (int)(width * Scale), (int)(Height * Scale), Paint, age: 0.8f))
            .Quad(width, Height)
            .At(z: Depth)
            .Screws(width - 0.06f, Height - 0.06f, 0.011f)
            .At(z: Depth)
            .Add(Fixtures.Quadrant)
            .At(Across(count - 1, count), LeverHeight, Depth)
            .Repeat(count, new(Spacing, 0, 0))
            .Use(Rust)
            .Rod(
                new(Across(count - 1, count), -Height / 2, 0.04f),
                new(Across(count - 1, count), -1.6f, 0.04f),
                0.018f,
                6
            )
            .Repeat(count, new(Spacing, 0, 0))
            .Build();

        void Paint(Sketch face)
        {
            float middle = width * Scale / 2;
            face.Clear(Tints.Navy).Box(30, 18, 2 * middle - 60, 56, Tints.Ochre);
            face.Text(legend, middle, 47, 36, Tints.Soot, Lettering.Bold, 2 * middle - 90);
            for (int i = 0; i < count; i++)
            {
                // Pixels run the other way from x, hence the minus. With three levers the panel is
                // 0.85 wide, the middle is 212.5, and lever 0 is painted at 212.5 - 125 = 87.5, on
                // the left.
                float x = middle - Across(i, count) * Scale;
                face.Disc(x, 182, 29, Tints.Cream).Text($"{i + 1}", x, 183, 44, Tints.Soot, Lettering.Bold);
            }
        }
    }
}
