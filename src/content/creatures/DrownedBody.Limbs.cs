/*
 * Models the arms, legs, hands and feet, each built on first use and then kept. Every part has its
 * joint at the origin, and the lengths here both shape the models and tell the skeleton where the
 * next joint hangs, so the two stay in step. Limb shapes the long bones, which Bare covers with
 * flesh and Clothed also dresses in a rag. Paired parts are shaped for the right side, and the
 * skeleton mirrors them for the left.
 */
using static Quillnox.Content.Noise;
using static Quillnox.Engine.Color;

namespace Quillnox.Content;

public static partial class DrownedBody
{
    /// <summary>
    /// The skeleton hangs the forearm this far below the shoulder. Hems and shading heights are set
    /// by hand and do not follow a change of length.
    /// </summary>
    public const float ArmLength = 0.34f;
    public const float ForearmLength = 0.32f;
    public const float PalmLength = 0.095f;
    public const float ThighLength = 0.46f;
    public const float ShinLength = 0.44f;
    /// <summary>
    /// Completes the standing height: 0.04 down to the hip socket, 0.46 of thigh, 0.44 of shin and
    /// this make the 1.005 of Bones.HipHeight.
    /// </summary>
    public const float AnkleHeight = 0.065f;

    /// <summary>Hands and feet have gone dark, as a drowned man's do.</summary>
    private static Color Livid => Hex(0x747384);

    public static Model Arm =>
        field ??= Clothed("Arm", Limb(ArmLength, 0.039f, 0.031f, 0.029f), ArmLength, Shirt, hem: 0.27f).Build();

    /// <summary>
    /// The ramp runs on past the wrist at -0.32, so the skin is not yet fully Livid there and meets
    /// the hand, which is tinted only three quarters of the way.
    /// </summary>
    public static Model Forearm =>
        field ??= Bare("Forearm", Limb(ForearmLength, 0.028f, 0.031f, 0.018f), ForearmLength)
            .Shade(point => Mix(White, Livid, Ramp(-0.15f, -0.4f, point.Y)))
            .Build();

    /// <summary>
    /// The hem hangs 8 cm below the knee joint at -0.46, whereas the sleeve stops short of the
    /// elbow.
    /// </summary>
    public static Model Thigh =>
        field ??= Clothed("Thigh", Limb(ThighLength, 0.062f, 0.058f, 0.043f), ThighLength, Trousers, hem: 0.54f)
            .Build();

    /// <summary>
    /// The added lump is the kneecap, just below the joint and to the front.
    /// </summary>
    public static Model Shin =>
        field ??= Bare(
                "Shin",
                Limb(ShinLength, 0.04f, 0.043f, 0.026f).Lump(new(0, -0.01f, 0.03f), new(0.022f, 0.028f, 0.018f)),
                ShinLength
            )
            .Shade(point => Mix(White, Livid, Ramp(-0.1f, -0.45f, point.Y)))
            .Weed(new(0.03f, -0.2f, -0.02f), new(0.02f, -0.25f, 0.032f), 0.16f)
            .Build();

    /// <summary>Its palm is toward -Z and its thumb toward -X.</summary>
    public static Model Hand => field ??= BuildHand();

    /// <summary>All four, from the knuckles.</summary>
    public static Model Fingers => field ??= BuildFingers();

    public static Model Foot => field ??= BuildFoot();

    /// <summary>A bone with a knob at each end and what is left of a muscle.</summary>
    private static Clay Limb(float length, float top, float muscle, float bottom) =>
        new Clay()
            .Ridge(default, Vector3.Down * length, top * 0.8f, bottom * 0.75f)
            .Lump(default, new(top))
            .Lump(new(0, -length * 0.33f, -muscle * 0.2f), new(muscle, length * 0.3f, muscle))
            .Lump(Vector3.Down * length, new(bottom * 1.05f, bottom, bottom * 0.9f));

    /// <summary>
    /// The line from joint to joint runs down the inside of the limb, as Clay.Wrapped needs to see
    /// the whole shape.
    /// </summary>
    private static ModelBuilder Bare(string name, Clay limb, float length) =>
        new ModelBuilder(name).Flesh(limb, 9, 15, default, Vector3.Down * length);

    /// <summary>
    /// Flesh in the top 5 cm takes a darker shade of the cloth, so that no pale skin shows where
    /// the rag begins.
    /// </summary>
    private static ModelBuilder Clothed(string name, Clay limb, float length, Color cloth, float hem) =>
        Bare(name, limb, length)
            .Shade(point => point.Y > -0.05f ? cloth * 0.6f : White)
            .Rag(limb, cloth, (0.036f, -hem), clingsTo: -length * 0.5f, torn: 0.15f, columns: 14);

    /// <summary>
    /// Four ridges fan out from the wrist to the knuckles at -PalmLength, where the Fingers bone
    /// hangs. The thumb belongs to this model, so it does not move with that bone.
    /// </summary>
    private static Model BuildHand()
    {
        var palm = new Clay().Lump(new(0, -0.052f, 0), new(0.033f, 0.052f, 0.012f)).Lump(default, new(0.018f));
        for (int i = 0; i < 4; i++)
            palm.Ridge(
                new(Knuckle(i) * 0.3f, -0.02f, 0.006f),
                new(Knuckle(i), -PalmLength, 0.002f),
                0.005f,
                0.01f,
                0.006f
            );
        return new ModelBuilder("Hand")
            .Flesh(palm, 12, 10, default, new(0, -0.085f, 0))
            .Tint(Mix(White, Livid, 0.75f))
            .Group(thumb => Digit(thumb, new(-0.016f, -0.025f, -0.004f), new(20, 0, -42), 0.105f))
            .Build();
    }

    private static Model BuildFingers()
    {
        var model = new ModelBuilder("Fingers");
        float[] lengths = [0.125f, 0.14f, 0.13f, 0.105f];
        foreach (var (i, length) in lengths.Index())
            Digit(model, new(Knuckle(i), 0, 0), new(9 * Hash(i, 1), 0, (i - 1.5f) * 10), length);
        return model.Build();
    }

    /// <summary>
    /// Gives -0.03, -0.01, 0.01 and 0.03. Palm and fingers share it, so each finger starts where
    /// its ridge ends.
    /// </summary>
    private static float Knuckle(int finger) => (finger - 1.5f) * 0.02f;

    /// <summary>Three crooked bones and a black nail.</summary>
    private static void Digit(ModelBuilder model, Vector3 root, Vector3 angles, float length)
    {
        // The first three shares add up to 1 and the nail's 0.16 goes beyond the length: 0.125
        // gives bones of 55, 40 and 30 mm and a nail of 20 mm. Each bends 21 degrees further than
        // the one before. That makes five joints, the last two of which span the nail.
        List<Vector3> joints = [root];
        foreach (var (bone, share) in ((float[])[0.44f, 0.32f, 0.24f, 0.16f]).Index())
            joints.Add(
                joints[^1] + Quaternion.Euler(angles + Vector3.Right * 21 * bone) * Vector3.Down * length * share
            );
        model
            .Use(Skin, Mix(White, Livid, 0.85f))
            .Tube([.. joints[..4]], 0.0088f, 5, 0.0052f)
            .Sphere(0.0092f, 5)
            .At(joints[1])
            .Use(Skin, Hex(0x1c1a18))
            .Tube([joints[3], joints[4]], 0.0052f, 4, 0.0008f);
    }

    private static Model BuildFoot()
    {
        // Heel and ball both reach down to -0.065, which is AnkleHeight, so the sole rests on the
        // floor.
        var foot = new Clay()
            .Lump(new(0, -0.036f, -0.018f), new(0.028f, 0.029f, 0.036f))
            .Ridge(new(0, -0.005f, 0), new(0, -0.046f, 0.11f), 0.024f, 0.017f)
            .Lump(new(0, -0.05f, 0.11f), new(0.042f, 0.015f, 0.05f));
        var model = new ModelBuilder("Foot")
            .Flesh(foot, 12, 10, new(0, -0.035f, 0.02f), new(0, -0.05f, 0.08f), focus: 0.6f)
            .Tint(Livid)
            .Use(Skin, Livid);
        // The first toe, toward -X, is the thickest and furthest forward; the last is 4 mm thinner
        // in radius and starts 24 mm further back.
        for (int toe = 0; toe < 5; toe++)
        {
            var root = new Vector3((toe - 2) * 0.016f, -0.048f, 0.135f - toe * 0.006f);
            model.Tube(
                [root, root + new Vector3(0, 0.002f, 0.035f), root + new Vector3(0, -0.01f, 0.056f)],
                0.011f - toe * 0.001f,
                4,
                0.005f
            );
        }
        return model.Build();
    }
}
