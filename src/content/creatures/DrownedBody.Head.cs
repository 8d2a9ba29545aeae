/*
 * Models the head, jaw and neck, each built on first use and then kept for later callers.
 * BuildHead presses a skull out of clay, wraps it in flesh coloured by FaceShade, and adds eyes,
 * mouth, teeth and hair. Lock asks that same clay where its surface lies, so the skull must be
 * finished before any hair is laid. Teeth serves both head and jaw. Positions are in metres from
 * each part's own joint, with the face toward +Z.
 */
using static Quillnox.Content.Noise;
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

public static partial class DrownedBody
{
    /// <summary>
    /// The eye on the +X side; the other is its mirror image. FaceShade follows this value, but the
    /// socket hollowed out in BuildHead has its own numbers and must be moved along with it.
    /// </summary>
    private static readonly Vector3 eye = new(0.031f, 0.072f, 0.079f);
    private static readonly Color gullet = Hex(0x120608);

    /// <summary>Clouded over, and just bright enough to be found in the dark.</summary>
    private static readonly Material eyeball = new("Clouded eye")
    {
        Color = Hex(0x8f9a8c),
        Gloss = 1,
        Emits = true,
        Emission = Hex(0x66746a),
    };

    public static Model Head => field ??= BuildHead();

    /// <summary>
    /// The gullet colour needs both ramps at once, high on the jaw and near its middle, so the
    /// outer sides keep their skin colour.
    /// </summary>
    public static Model Jaw =>
        field ??= new ModelBuilder("Jaw")
            .Flesh(
                new Clay()
                    .Ridge(new(0.047f, 0, 0), new(0.043f, -0.042f, 0.012f), 0.01f)
                    .Twice()
                    .Ridge(new(0.043f, -0.042f, 0.012f), new(0.013f, -0.066f, 0.078f), 0.011f, 0.013f)
                    .Twice()
                    .Lump(new(0, -0.052f, 0.04f), new(0.034f, 0.018f, 0.046f))
                    .Lump(new(0, -0.072f, 0.084f), new(0.018f, 0.014f, 0.013f), 0.012f)
                    .Lump(new(0, -0.047f, 0.076f), new(0.026f, 0.008f, 0.018f), 0.008f),
                18,
                12,
                new(0, -0.046f, 0.04f),
                new(0, -0.058f, 0.045f)
            )
            .Shade(point =>
                Mix(White, gullet, Ramp(-0.056f, -0.04f, point.Y) * Ramp(0.046f, 0.032f, MathF.Abs(point.X)))
            )
            .Group(teeth => Teeth(teeth, new(0, -0.042f, 0.062f), 0.026f, upward: true))
            .Build();

    /// <summary>
    /// Runs from -0.02 to 0.12 while the head sits at 0.11, so the ends are buried in chest and
    /// skull and no gap shows when the joints turn.
    /// </summary>
    public static Model Neck =>
        field ??= new ModelBuilder("Neck")
            .Flesh(
                new Clay()
                    .Ridge(new(0, -0.02f, -0.005f), new(0, 0.12f, -0.005f), 0.036f, 0.031f)
                    .Ridge(new(0.012f, -0.02f, 0.04f), new(0.036f, 0.125f, -0.005f), 0.008f, blend: 0.01f)
                    .Twice()
                    .Lump(new(0, 0.055f, 0.03f), new(0.009f, 0.014f, 0.012f), 0.01f),
                16,
                10,
                new(0, 0.115f, 0),
                new(0, -0.015f, 0)
            )
            .Tint(Grey(0.8f))
            .Build();

    private static Model BuildHead()
    {
        // Order matters. Twice copies only the dab just before it, and a hollow cuts only what is
        // already there, so the nose and ears come last and stay whole.
        var skull = new Clay()
            .Lump(new(0, 0.1f, 0.005f), new(0.07f, 0.078f, 0.094f))
            .Lump(new(0, 0.045f, 0.045f), new(0.052f, 0.055f, 0.052f))
            .Lump(new(0, 0.014f, 0.074f), new(0.031f, 0.02f, 0.031f), 0.012f)
            // Brow, cheekbones, then the sockets, temples and cheeks that have sunk between them.
            .Ridge(new(0.01f, 0.088f, 0.092f), new(0.05f, 0.098f, 0.072f), 0.011f, 0.008f)
            .Twice()
            .Ridge(new(0.044f, 0.046f, 0.076f), new(0.063f, 0.056f, 0.025f), 0.013f, 0.007f, 0.01f)
            .Twice()
            .Hollow(new(0.032f, 0.071f, 0.1f), new(0.021f, 0.016f, 0.021f), 0.01f)
            .Twice()
            .Hollow(new(0.083f, 0.092f, 0.05f), new(0.018f, 0.024f, 0.026f))
            .Twice()
            .Hollow(new(0.059f, 0.013f, 0.072f), new(0.022f, 0.023f, 0.03f), 0.01f)
            .Twice()
            // Nose and ears.
            .Ridge(new(0, 0.08f, 0.096f), new(0, 0.046f, 0.113f), 0.005f, 0.007f, 0.008f)
            .Lump(new(0.01f, 0.041f, 0.104f), new(0.007f, 0.007f, 0.009f), 0.006f)
            .Twice()
            .Lump(new(0.07f, 0.062f, 0), new(0.008f, 0.025f, 0.014f), 0.006f)
            .Twice();

        // In Clay.Wrapped a focus of 0.7 puts the column halfway round a side at about 43 degrees
        // from the front instead of 90, which spends the detail on the face.
        var model = new ModelBuilder("Head")
            .Flesh(skull, 44, 40, new(0, 0.115f, 0.02f), new(0, 0.012f, 0.04f), focus: 0.7f)
            .Shade(FaceShade)
            .Use(eyeball)
            .Ellipsoid(0.0105f, 0.0056f, 0.008f, 8)
            .Turn(z: 8)
            .At(eye)
            .MirrorX()
            .Use(Rags, gullet)
            .Sphere(0.0019f, 6)
            .At(eye + new Vector3(-0.001f, 0.0005f, 0.008f))
            .MirrorX()
            .Ellipsoid(0.036f, 0.052f, 0.036f, 8)
            .At(0, -0.012f, 0.04f)
            .Group(teeth => Teeth(teeth, new(0, 0.004f, 0.073f), 0.029f, upward: false));
        for (int i = 0; i < 46; i++)
            Lock(model, skull, i);
        return model.Build();
    }

    /// <summary>Black rings round the eyes that have run down the cheeks, nostrils, and blue lips.</summary>
    private static Color FaceShade(Vector3 point)
    {
        // Folding X to one side lets a single eye and nostril serve for both.
        var side = point with { X = MathF.Abs(point.X) };
        float ring = Ramp(0.033f, 0.015f, Vector3.Distance(side, eye));
        float nostril = Ramp(0.009f, 0.004f, Vector3.Distance(side, new(0.008f, 0.035f, 0.11f)));
        // The slant uses the signed X, so the streaks do not match: one is centred 34 mm out on
        // the +X side, the other 27 mm out on the -X side.
        float run = Ramp(0.008f, 0.001f, MathF.Abs(side.X - 0.03f - point.X * 0.12f)) * Ramp(0.075f, 0.06f, point.Y);
        float lip = Ramp(0.02f, 0.004f, point.Y);
        float dark = MathF.Max(MathF.Max(ring, nostril), MathF.Max(run * 0.7f, lip * 0.9f));
        // The hairline lies further back lower down: at a height of 0.01 the second term adds 0.04
        // to Z. The sine makes the edge waver by 12 mm.
        float scalp = Ramp(
            0.075f,
            0.05f,
            point.Z + 0.4f * MathF.Max(0.11f - point.Y, 0) + 0.012f * MathF.Sin(point.X * 170)
        );
        // The marks count only toward the front. Taking the larger value, not the sum, keeps
        // overlaps from growing darker than either.
        return Mix(White, Hex(0x120e16), MathF.Max(dark * Ramp(0.03f, 0.06f, point.Z), scalp * 0.85f));
    }

    /// <summary>
    /// Ten places, 15 degrees apart, run from -67.5 to 67.5 round the arc. One chance decides
    /// whether a tooth is there, its colour and its length, so the palest are also the longest: at
    /// 0.5 a lower tooth is 11 mm and an upper one 17 mm.
    /// </summary>
    private static void Teeth(ModelBuilder model, Vector3 middle, float radius, bool upward)
    {
        for (int i = 0; i < 10; i++)
        {
            float chance = Hash(i, upward ? 1 : 2);
            var place = middle + Quaternion.Euler(0, (i - 4.5f) * 15, 0) * new Vector3(0, 0, radius);
            if (chance > 0.12f)
                model
                    .Use(Skin, Mix(Hex(0x9c8850), Hex(0xfff0c8), chance))
                    .Cone(0.004f, 0.0022f, (upward ? 0.008f : 0.014f) + 0.006f * chance, 4)
                    .Turn(x: upward ? 0 : 180, z: 24 * (Hash(i, 7) - 0.5f))
                    .At(place);
        }
    }

    /// <summary>One lock of wet hair, plastered from the crown over the skull and then hanging.</summary>
    private static void Lock(ModelBuilder model, Clay skull, int index)
    {
        // The first four locks are thin and fall across the brow at -44 to -11 degrees. The rest
        // go round the sides and back from 38 to about 310, leaving the face open. The spacing is
        // matched to the 46 locks BuildHead asks for.
        float yaw = index < 4 ? -44 + 11 * index : 38 + (index - 4) * 6.6f + 5 * Hash(index, 3);
        var path = new List<Vector3>();
        // Works down from near the crown to about level. A start of -86 gives points at -86, -67,
        // -48, -29 and -10.
        for (float pitch = -86 + 22 * Hash(index, 4); pitch < 8; pitch += 19)
        {
            var outward = Quaternion.Euler(pitch, yaw + 7 * Hash(index, (int)pitch), 0) * Vector3.Forward;
            // Lifted 2 mm so that the lock does not sink into the skin.
            path.Add(skull.Surface(new(0, 0.1f, 0.005f), outward) + outward * 0.002f);
        }
        float length = 0.1f + 0.17f * Hash(index, 5);
        // From here the lock no longer follows the skull, so it is pushed out a little before it
        // drops.
        var hang = path[^1] + path[^1].Flat.Normalized * 0.008f;
        path.Add(hang + new Vector3(0, -length * 0.4f, 0));
        path.Add(hang + new Vector3(0.02f * (Hash(index, 6) - 0.5f), -length, 0.015f));
        model.Use(Rags, Hex(0x1b1a17)).Tube([.. path], index < 4 ? 0.007f : 0.013f, 3, 0.002f);
    }
}
