namespace Quillnox.Content;

/// <summary>What the scares and cutscenes show for a moment.</summary>
public static class Apparitions
{
    public const string Lunger = "scare_zombie";

    private static readonly AnimatorGraph Lunging = new AnimatorGraph().State(
        "Lunge",
        new AnimationClip(1).Move("Figure", (0, 0.25f, -0.5f, 0.9f), (0.14f, 0, 0, 0), (1, -0.02f, 0.03f, -0.14f))
    );

    /// <summary>A drowned face, too close.</summary>
    public static Sprite Face => field ??= new(Sketch.Texture("Drowned face", 960, 540, PaintFace));

    /// <summary>A figure that springs up before the eyes, and keeps coming.</summary>
    public static JumpscareDirect.DirectModel InTheFace(Entity head)
    {
        var scare = head.Child("Lunger");
        Drowned.Figure(scare.Child("Figure", new(0, -1.5f, 0.82f), new(0, 180, 0)));
        scare.Child("Pallor", new(0.1f, -0.35f, 0.05f)).Add(Pallor(1.4f, range: 2));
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

    /// <summary>An eye three metres across, which is shut until its animator is told to "Stare".</summary>
    public static Animator Eye(Entity parent)
    {
        var picture = new Material("Eye")
        {
            Texture = Sketch.Texture("Eye", 512, 256, PaintEye),
            Blend = BlendMode.Alpha,
            Unlit = true,
        };
        var lid = parent.Child("Lid").With(new ModelBuilder("Eye").Use(picture).Quad(3.6f, 1.8f).Build().Renderer());
        lid.ActiveSelf = false;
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
        return parent.Add(new Animator(new AnimatorGraph().State("Shut").State("Stare", stare, then: "Shut")));
    }

    private static void PaintEye(Sketch eye)
    {
        const string Almond = "M14 132Q256 -70 498 124Q256 322 14 132Z";
        eye.Fill(Almond, Color.Hex(0x0c1a16), blur: 5).Oval(256, 128, 200, 82, Color.Hex(0x93ad92), blur: 15);
        for (int i = 0; i < 26; i++)
            eye.At(
                256,
                128,
                vein =>
                    vein.Stroke(
                        $"M80 0q25 {(int)(30 * Noise.Hash(i, 1)) - 15} 50 0t40 4",
                        Color.Hex(0x3a1c18, 0.5f),
                        1.5f
                    ),
                degrees: i % 2 * 180 + 56 * Noise.Hash(i, 2) - 28
            );
        eye.Oval(256, 128, 86, 86, Color.Hex(0x0b1512), blur: 4).Oval(256, 128, 76, 76, Color.Hex(0xc3d68f), blur: 5);
        for (int i = 0; i < 90; i++)
            eye.At(
                256,
                128,
                fibre => fibre.Line(20, 0, 52 + 26 * Noise.Hash(i, 3), 0, Color.Hex(0x2f4a2c, 0.55f), 1.6f),
                degrees: 4 * i
            );
        eye.Oval(256, 128, 50, 20, Color.Black, blur: 2).Oval(228, 96, 12, 7, Color.Grey(1, 0.6f), blur: 3);
    }

    private static void PaintFace(Sketch sheet)
    {
        var (skin, shade, hollow) = (Color.Hex(0xa9bdb0), Color.Hex(0x24352f, 0.75f), Color.Hex(0x020403));
        sheet.Clear(hollow).At(480, 262, Head, degrees: -9, scale: 1.15f);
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
            for (int i = 0; i < 260; i++)
                head.Oval(
                    290 * Noise.Hash(i, 1) - 145,
                    440 * Noise.Hash(i, 2) - 220,
                    2 + 9 * Noise.Hash(i, 3),
                    2 + 12 * Noise.Hash(i, 4),
                    Color.Hex(0x16261f, 0.2f),
                    blur: 3
                );
            head.Mirrored(Side);
            head.Fill("M0 72C44 70 56 120 48 170C42 236 -36 242 -46 174C-56 120 -44 74 0 72Z", hollow, blur: 5);
            for (int i = 0; i < 7; i++)
                head.Oval(
                    10 * i - 30,
                    86 + MathF.Abs(i - 3) * 2.5f,
                    3.8f,
                    6 + 7 * Noise.Hash(i, 5),
                    Color.Hex(0x9c9a78),
                    blur: 1.2f
                );
            for (int i = 0; i < 46; i++)
            {
                int x = (int)(340 * Noise.Hash(i, 6)) - 170;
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

        void Side(Sketch side) =>
            side.Oval(98, 18, 42, 24, skin with { A = 0.75f }, blur: 14)
                .Oval(104, 92, 30, 58, shade, blur: 15)
                .Oval(68, -48, 58, 48, shade, blur: 13)
                .Fill("M26 -62C50 -88 104 -76 110 -40C104 -8 48 -6 30 -34Z", hollow, blur: 6)
                .Fill("M52 -20h22l-7 120h-5ZM86 -20h10l-3 74Z", hollow with { A = 0.65f }, blur: 3)
                .Oval(66, -44, 13, 12, Color.Hex(0xe4eedd), blur: 2.5f)
                .Disc(65, -44, 2.5f, hollow)
                .Oval(13, 38, 8, 13, hollow, blur: 3);
    }
}
