/*
 * Makes what a scare or cutscene holds before the player's eyes: a lunging figure, a giant staring
 * eye, a painted face and the cold light that goes with them. InTheFace and Eye build entities
 * that begin hidden and pair them with an animator, whose clips find their targets by child name,
 * so "Figure" and "Lid" must stay the same in both places. The two Paint methods draw in layers,
 * each covering the last, so their order is part of the picture. Their scatter comes from
 * Noise.Hash of the loop index and a number that differs for each property; sharing one would tie,
 * say, x to y and line the marks up.
 */
namespace Quillnox.Content;

/// <summary>What the scares and cutscenes show for a moment.</summary>
public static class Apparitions
{
    /// <summary>
    /// The id handed to DirectModel. The entity's own name, "Lunger", is a separate string.
    /// </summary>
    public const string Lunger = "scare_zombie";

    /// <summary>
    /// Each key is a time, then an offset from where InTheFace puts the figure. With its resting z
    /// of 0.82, it starts at 1.72, arrives at 0.82 after 0.14 s, and creeps on to 0.68 by the end
    /// of the second.
    /// </summary>
    private static readonly AnimatorGraph Lunging = new AnimatorGraph().State(
        "Lunge",
        new AnimationClip(1).Move("Figure", (0, 0.25f, -0.5f, 0.9f), (0.14f, 0, 0, 0), (1, -0.02f, 0.03f, -0.14f))
    );

    /// <summary>A drowned face, too close.</summary>
    public static Sprite Face => field ??= new(Sketch.Texture("Drowned face", 960, 540, PaintFace));

    /// <summary>A figure that springs up before the eyes, and keeps coming.</summary>
    public static JumpscareDirect.DirectModel InTheFace(Entity head)
    {
        // A child of the head, so it follows the view wherever the player looks.
        var scare = head.Child("Lunger");
        Drowned.Figure(scare.Child("Figure", new(0, -1.5f, 0.82f), new(0, 180, 0)));
        scare.Child("Pallor", new(0.1f, -0.35f, 0.05f)).Add(Pallor(1.4f, range: 2));
        // Switching off the parent hides figure and light together until the scare is shown.
        scare.With(new Animator(Lunging)).ActiveSelf = false;
        return new(Lunger, scare);
    }

    /// <summary>The cold light in which an apparition is seen.</summary>
    public static Light Pallor(float intensity, float range) =>
        new()
        {
            Color = Color.Hex(0xb5dccf),
            Intensity = intensity,
            Range = range,
        };

    /// <summary>An eye four metres across, which is shut until its animator is told to "Stare".</summary>
    public static Animator Eye(Entity parent)
    {
        // Unlit keeps the painted brightness in a dark place, and alpha blending lets the scene
        // show around the lids.
        var picture = new Material("Eye")
        {
            Texture = Sketch.Texture("Eye", 512, 256, PaintEye),
            Blend = BlendMode.Alpha,
            Unlit = true,
        };
        // The almond spans 434 of the sheet's 512 pixels, so on a quad 4.6 wide the eye itself
        // measures about 3.9.
        var lid = parent.Child("Lid").With(new ModelBuilder("Eye").Use(picture).Quad(4.6f, 2.5f).Build().Renderer());
        lid.ActiveSelf = false;
        // Only the height is scaled: it opens by 1.6 s, blinks between 3 and 3.45 s, and closes
        // from 4.2 s. The clip must switch the lid off itself, since "Shut" plays nothing that
        // would hide it.
        var stare = new AnimationClip(5)
            .Active("Lid", (0, true), (4.95f, false))
            .Scale(
                "Lid",
                (0, 1, 0.01f, 1),
                (1.6f, 1, 1, 1),
                (3, 1, 1, 1),
                (3.15f, 1, 0.02f, 1),
                (3.45f, 1, 1, 1),
                (4.2f, 1, 1, 1),
                (5, 1, 0.01f, 1)
            );
        // The animator sits on the parent, which stays active while the lid is off. Falling back
        // to "Shut" lets the eye be told to stare again.
        return parent.Add(new Animator(new AnimatorGraph().State("Shut").State("Stare", stare, then: "Shut")));
    }

    private static void PaintEye(Sketch eye)
    {
        const string Almond = "M40 150C120 30 330 0 474 120C390 236 170 250 40 150Z";
        var (hide, dark) = (Color.Hex(0x26332b), Color.Hex(0x020403));
        eye.Fill(Almond, Color.Hex(0x20241a), blur: 3).Oval(256, 138, 170, 62, Color.Hex(0x7d8260), blur: 20);
        // Veins: two fans of 22 degrees either way, towards the corners. They begin 84 from the
        // centre, and the iris, 92 in radius, is painted afterwards over their inner ends.
        Rays(46, from: 84, reach: 100, Color.Hex(0x47130e, 0.6f), spread: 44);
        eye.Oval(256, 128, 92, 92, dark, blur: 5)
            .Oval(256, 130, 80, 80, Color.Hex(0x6b4a12), blur: 5)
            .Oval(256, 140, 60, 52, Color.Hex(0xe0b548), blur: 15);
        // A spread of 180 on each side closes the full circle, giving the iris its fibres.
        Rays(150, from: 22, reach: 62, Color.Hex(0x2b1604, 0.5f), spread: 180);
        // The slit must follow the fibres: they start 22 from the centre, clear of its narrow
        // waist, but its tips reach 71 up and down and would be striped.
        eye.Fill("M256 62C278 96 282 160 256 204C232 160 234 96 256 62Z", dark, blur: 2.5f);

        // The upper lid hangs over the iris and shades it.
        eye.Fill("M30 150C110 10 340 -14 484 118C340 62 170 70 30 150Z", dark with { A = 0.85f }, blur: 10);
        // Four creases fan out from fixed corners, fading as they go. Fold 2 has a gap of 22 and
        // an alpha of 0.5; the division needs 4f, as whole numbers would give 0 each time.
        for (int fold = 0; fold < 4; fold++)
        {
            var crease = hide with { A = 1 - fold / 4f };
            int gap = 11 * fold;
            eye.Fill($"M26 154C140 {52 - gap} 330 {30 - gap} 488 120C330 {16 - gap} 140 {38 - gap} 26 154Z", crease, 2)
                .Fill(
                    $"M26 150C170 {232 + gap} 380 {224 + gap} 488 118C380 {236 + gap} 170 {244 + gap} 26 150Z",
                    crease,
                    2
                );
        }
        eye.Oval(218, 112, 13, 5, Color.Grey(1, 0.7f), blur: 2).Oval(300, 176, 20, 4, Color.Grey(1, 0.25f), blur: 3);

        // Strokes wavy lines outwards from the eye's centre, the even ones to the right and the
        // odd ones to the left, each within half the spread of the horizontal.
        void Rays(int count, int from, float reach, Color colour, float spread)
        {
            for (int i = 0; i < count; i++)
            {
                // The path runs two steps, so a ray covers 0.4 to 1 of its reach: a hash of 0.5
                // and a reach of 62 give 21, hence 42 in all. Whole numbers keep the culture's
                // decimal mark out of the path text.
                int step = (int)(reach * (0.2f + 0.3f * Noise.Hash(i, 3)));
                int bend = (int)(step * (Noise.Hash(i, 1) - 0.5f) / 2);
                float degrees = i % 2 * 180 + spread * (Noise.Hash(i, 2) - 0.5f);
                eye.At(
                    256,
                    132,
                    ray => ray.Stroke($"M{from} 0q{step / 2} {bend} {step} 0t{step} 0", colour, 1.4f),
                    degrees
                );
            }
        }
    }

    private static void PaintFace(Sketch sheet)
    {
        var (skin, shade, hollow) = (Color.Hex(0xa9bdb0), Color.Hex(0x24352f, 0.75f), Color.Hex(0x020403));
        sheet.Clear(hollow).At(500, 215, Head, degrees: -13, scale: 1.55f);
        // Half of it stays in the dark.
        sheet.Oval(790, 300, 200, 420, hollow with { A = 0.9f }, blur: 70).Oval(480, -30, 420, 90, hollow, blur: 50);
        // Thin streaks across the whole sheet, 1 to 3 high, in greys of 0, 0.25 and 0.5. They come
        // last so that they cross face and darkness alike.
        for (int i = 0; i < 70; i++)
            sheet.Box(0, 540 * Noise.Hash(i, 7), 960, 1 + 2 * Noise.Hash(i, 8), Color.Grey(i % 3 / 4f, 0.13f));

        void Head(Sketch head)
        {
            head.Fill(
                "M0 -250C150 -250 185 -130 165 -20C155 60 110 110 90 190C60 275 -60 275 -90 190C-110 110 -155 60 -165 -20C-185 -130 -150 -250 0 -250Z",
                Color.Hex(0x4d635a),
                blur: 16
            );
            head.Oval(0, -125, 115, 70, skin, blur: 26).Oval(0, -10, 20, 55, skin, blur: 9);
            head.Oval(0, 140, 70, 95, Color.Hex(0x84998c), blur: 18);
            // Mottles the skin within 145 either side and 220 up and down; it comes before the
            // eyes and mouth, which therefore stay unspeckled.
            for (int i = 0; i < 900; i++)
                head.Oval(
                    290 * Noise.Hash(i, 1) - 145,
                    440 * Noise.Hash(i, 2) - 220,
                    1 + 5 * Noise.Hash(i, 3),
                    1 + 9 * Noise.Hash(i, 4),
                    Color.Hex(0x16261f, 0.24f),
                    blur: 1.5f
                );
            head.Mirrored(Side);
            // Drawn outside Side because it is slightly lopsided, 48 to the right against 46 to
            // the left.
            head.Fill("M0 72C44 70 56 120 48 170C42 236 -36 242 -46 174C-56 120 -44 74 0 72Z", hollow, blur: 5);
            // Teeth, from -30 to 30 in steps of 10. The middle one hangs at 86 and the outer ones
            // at 93.5, which makes an arch.
            for (int i = 0; i < 7; i++)
                head.Oval(
                    10 * i - 30,
                    86 + MathF.Abs(i - 3) * 2.5f,
                    3.8f,
                    6 + 7 * Noise.Hash(i, 5),
                    Color.Hex(0x55563f),
                    blur: 1.2f
                );
            for (int i = 0; i < 46; i++)
            {
                int x = (int)(340 * Noise.Hash(i, 6)) - 170;
                // Strands lengthen away from the middle. At x = 0 they fall 70 to 140 and end on
                // the forehead; at x = 150 they fall at least 370, past the cheek.
                int fall = 70 + Math.Abs(x) * 2 + (int)(70 * Noise.Hash(i, 9));
                head.Stroke(
                    $"M{x / 2} -262q{x * 2 / 3} {fall / 3} {x / 2} {fall}",
                    hollow with
                    {
                        A = 0.6f,
                    },
                    1 + 3 * Noise.Hash(i, 10)
                );
            }
        }

        // One half of the face, kept to positive x because Mirrored supplies the other; a shape
        // crossing zero would overlap its own reflection.
        void Side(Sketch side) =>
            side.Oval(98, 18, 42, 24, skin with { A = 0.75f }, blur: 14)
                .Oval(104, 92, 30, 58, shade, blur: 15)
                .Oval(68, -48, 58, 48, shade, blur: 13)
                .Fill("M26 -62C50 -88 104 -76 110 -40C104 -8 48 -6 30 -34Z", hollow, blur: 6)
                .Fill("M52 -20h22l-7 120h-5ZM86 -20h10l-3 74Z", hollow with { A = 0.65f }, blur: 3)
                .Oval(66, -42, 17, 9, Color.Hex(0x4a564c), blur: 4)
                .Oval(65, -43, 6, 6, Color.Hex(0xe4eedd), blur: 2)
                .Disc(65, -43, 1.5f, hollow)
                .Oval(13, 38, 8, 13, hollow, blur: 3);
    }
}
