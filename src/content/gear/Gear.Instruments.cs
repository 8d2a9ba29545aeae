/*
 * Builds the two measuring instruments, the EMF meter and the thermometer. Each method makes a
 * GearRig from a plain draw, idle and hide cycle, poses the hand, and calls Readout for a small
 * lit display whose glass, canvas and digits go into the item it issues. The items sense what
 * Hauntings places in the level: the meter looks for things on the Sensed layer, and the
 * thermometer casts a ray at them. Both share DigitsFormat, so their numbers are laid out alike.
 */
using static Quillnox.Content.GearClips;
using static Quillnox.Content.Widgets;

namespace Quillnox.Content;

public static partial class Gear
{
    private static readonly AnimatorGraph MeterGraph = Cycle("EMF", Draw(0.8f));
    private static readonly AnimatorGraph ThermometerGraph = Cycle("Thermometer");
    /// <summary>
    /// One small sphere serves the whole row of lamps. The meter takes its mesh alone and pairs it
    /// with a Backlit material for each colour, so the ceramic given here does not show there.
    /// </summary>
    private static readonly Model MeterLamp = new ModelBuilder("Lamp")
        .Use(Materials.Ceramic)
        .Sphere(0.0048f, 8)
        .Build();

    private static void EmfMeter(Level level)
    {
        var rig = new GearRig(
            level.Player,
            "EMF meter in hand",
            MeterGraph,
            new(0.14f, -0.135f, 0.29f),
            new(-58, 10, 0)
        );
        rig.Show(ItemModels.EmfMeter);
        rig.Grasp(
            new(0.013f, 0.027f) { Slant = 0.05f, ThumbTip = new(-0.02f, 0.035f, -0.03f) },
            new(0, 0, -0.012f),
            new(0, -90, -90)
        );

        // Green to red, in the order in which the item receives its Indicators.
        uint[] colours = [0x3fe05a, 0x9ce03a, 0xffd42a, 0xff8a20, 0xff2a1c];
        // Select is lazy, so the lamps come into being when the spread into Indicators below walks
        // this query. Walking it a second time would add another five to the meter.
        var lamps = colours.Select(
            (colour, i) =>
            {
                // Subtracting 2 centres the row of five: lamp 0 sits at x = -0.022, lamp 2 at 0
                // and lamp 4 at 0.022.
                var lamp = rig.Item.Child($"Lamp {i}", new(0.011f * (i - 2), 0.0135f, 0.089f));
                return lamp.Add(new MeshRenderer(MeterLamp.Mesh, Backlit(Color.Hex(colour), 1.8f)));
            }
        );
        // Readout is read along the +Z of its face. The quarter turn about X points that axis
        // down, so the display lies flat and is read from above.
        var face = rig.Item.Child("Display", new(0, 0.0143f, 0.06f), new(90, 0, 0));
        var (glass, canvas, digits) = Readout(face, new(0.048f, 0.026f), Color.Hex(0x9fd08a), "mG");
        rig.Issue(
            new EMFMeterItem
            {
                ItemObject = rig.Model,
                Indicators = [.. lamps],
                Display = new(glass),
                DisplayCanvas = canvas,
                MilligaussText = digits,
                DisplayFormat = DigitsFormat,
                DetectionMask = LayerMask.Of(Layers.Sensed),
                DetectionRadius = 4.5f,
                MilligaussUpdateSpeed = 6,
                ReaderAudio = rig
                    .Root.Child("Beeper")
                    .Add(new AudioSource { Clip = GearSounds.MeterBeep, Loop = true }),
                ReaderPitchLimits = new(1, 1.7f),
            },
            Sways.Light
        );
    }

    private static void Thermometer(Level level)
    {
        var rig = new GearRig(
            level.Player,
            "Thermometer in hand",
            ThermometerGraph,
            new(0.13f, -0.15f, 0.3f),
            new(0, -4, 0)
        );
        rig.Show(ItemModels.Thermometer);
        rig.Grasp(
            new(0.016f, 0.018f) { Forefinger = new(0, 0.006f, 0.012f), ThumbTip = new(-0.026f, 0.034f, 0) },
            new(0, -0.01f, -0.002f),
            new(12, 0, 0)
        );

        var face = rig.Item.Child("Display", new(0, 0.073f, -0.0365f), new(14, 0, 0));
        // The bezel is pushed along +Z, away from the reader. With a depth of 0.016 centred on
        // 0.0084, its front stays 0.0004 behind the glass, so the two do not share a plane.
        rig.Show(
            new ModelBuilder("Bezel").Use(Materials.Rubber).Box(0.052f, 0.04f, 0.016f, 0.004f).At(z: 0.0084f).Build(),
            face
        );
        var (glass, canvas, digits) = Readout(face, new(0.044f, 0.028f), Color.Hex(0x8fc4dc), "°C");
        // The ray mask joins Sensed, where the wall patches made by Hauntings.Spot lie, with
        // Solid, so that ordinary surfaces can be hit too.
        rig.Issue(
            new ThermometerItem
            {
                ItemObject = rig.Model,
                Display = new(glass),
                DisplayCanvas = canvas,
                Temperature = digits,
                DisplayFormat = DigitsFormat,
                BaseTemperature = 11,
                RaycastMask = Layers.Solid | LayerMask.Of(Layers.Sensed),
                RaycastDistance = 7,
                TempGetInterval = 0.25f,
                TempNoiseScale = 0.3f,
                TempNoiseSpeed = 0.8f,
                TempGainSpeed = 2,
                TempDropSpeed = 3,
            },
            Sways.Light
        );
    }

    /// <summary>
    /// Takes the whole part and the decimals separately: 12 and 4 give 12.4. The mspace tags hold
    /// each digit to 0.6 em, so the number does not jitter as it changes, while the point between
    /// them keeps its natural width.
    /// </summary>
    private const string DigitsFormat = "<mspace=0.6em>{0}</mspace>.<mspace=0.6em>{1}</mspace>";

    /// <summary>Dark until its emission is switched on.</summary>
    private static Material Backlit(Color color, float strength) =>
        new("Backlit")
        {
            Color = (color * 0.3f) with { A = 1 },
            Gloss = 0.6f,
            Emission = color * strength,
        };

    /// <summary>A liquid crystal display, which is read along the +Z of <paramref name="face"/>.</summary>
    private static (MeshRenderer Glass, Entity Canvas, Label Digits) Readout(
        Entity face,
        Vector2 size,
        Color backlight,
        string unit
    )
    {
        // Lets text be laid out in whole units on a tiny canvas. The meter's 0.048 by 0.026 m
        // becomes 192 by 104 units, and the scale of 1 / 4000 brings it back to size, so digits 60
        // units high measure 0.015 m.
        const float UnitsPerMetre = 4000;
        var pane = new ModelBuilder("Glass").Use(Backlit(backlight, 0.75f)).Quad(size.X, size.Y).Turn(y: 180).Build();
        var canvas = face.Child("Canvas", new(0, 0, -0.0005f))
            .AsCanvas(size * UnitsPerMetre, 1 / UnitsPerMetre, resolution: 160);
        // The display starts switched off. The light and both labels are children of the canvas,
        // so they come and go with it, while the glass hangs on the face and stays visible.
        canvas.ActiveSelf = false;

        // The backlight is just enough to find one's way by.
        var spill = canvas.Child("Spill", Vector3.Back * 0.15f * UnitsPerMetre);
        // The light inherits the canvas scale, which is why its offset was multiplied up: 600
        // units are 0.15 m toward the reader.
        spill.Add(
            new Light
            {
                Color = backlight,
                Intensity = 0.25f,
                Range = 4.5f,
            }
        );
        var digits = Crystal("Digits", 60, UiRect.Stretched(4, 0, 8, 26));
        Crystal("Unit", 28, Band(Align.Bottom, 36, 0, 8)).Text = unit;
        return (face.Add(pane.Renderer()), canvas, digits);

        Label Crystal(string name, float height, UiRect rect)
        {
            var label = canvas.Label(name, Theme.Body.In(Theme.Night).Sized(height), rect, Align.Right);
            (label.Bold, label.Wraps, label.Shadow) = (true, false, Color.Clear);
            return label;
        }
    }
}
