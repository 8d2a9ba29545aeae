/*
 * Builds the meshes of a gloved right hand from a Grip: the palm with its fingers, the thumb, and
 * the sleeve. Hand works in the grip's own space, but Thumb and Sleeve start at the origin, so the
 * caller has to place them at ThumbRoot and Wrist. The finger joints come from Grip.NextJoint, so
 * the pose follows the size of the handle. The shapes are laid down by the builder extensions at
 * the end; a material set with Use holds for what is added after it, and At moves the shape just
 * added.
 */
using static Quillnox.Content.Materials;

namespace Quillnox.Content;

/// <summary>The engineer's hand in a fingerless work glove, and the sleeve of a waxed jacket.</summary>
public static class Hands
{
    private static readonly Material Skin = Surface.Material(
        "Skin",
        0.12f,
        (u, v) =>
            new Texel(
                Color.Mix(Color.Hex(0xb08c76), Color.Hex(0x96705c), Noise.Fbm(u, v, 6, 6, 3)),
                Noise.Value(u, v, 48, 12) * 0.00012f,
                0.22f
            ),
        64
    );

    /// <summary>From the forefinger to the little one: height on the handle, radius and length.</summary>
    private static readonly (float Y, float Radius, float Length)[] Fingers =
    [
        (0.03f, 0.0098f, 0.088f),
        (0.0098f, 0.0102f, 0.095f),
        (-0.0102f, 0.0097f, 0.089f),
        (-0.0285f, 0.0086f, 0.072f),
    ];

    private static Color Glove => Color.Hex(0x5e4a3a);
    private static Color Jacket => Color.Hex(0x4b5546);

    /// <summary>The palm and the four fingers.</summary>
    public static Model Hand(Grip grip)
    {
        // Points from the wrist to the knuckles, so adding it to the wrist leads into the palm.
        var along = (grip.Knuckles - grip.Wrist).Normalized;
        // The rings run from the front of the knuckles back to the wrist, toward -Z, as Loft needs
        // with an unturned frame. They are thin in X, the thickness of the palm, and tall in Y,
        // along the handle. The first is only 0.002 thick and so all but closes the front edge.
        // The two bones fill out the wrist and the ball of the thumb.
        var model = new ModelBuilder("Hand")
            .Use(Leather, Glove)
            .Loft(
                [
                    (grip.Knuckles + Vector3.Forward * 0.009f, 0.002f, 0.034f),
                    (grip.Knuckles, 0.012f, 0.041f),
                    (Vector3.Lerp(grip.Knuckles, grip.Wrist, 0.3f) + Vector3.Right * 0.002f, 0.016f, 0.043f),
                    (Vector3.Lerp(grip.Knuckles, grip.Wrist, 0.68f), 0.02f, 0.039f),
                    (grip.Wrist + along * 0.008f, 0.021f, 0.029f),
                ],
                Quaternion.Identity
            )
            .Bone(grip.Wrist, grip.Wrist + along * 0.025f, 0.025f, 0.022f)
            .Bone(grip.ThumbRoot, grip.Knuckles + new Vector3(-0.002f, 0.032f, -0.012f), 0.019f, 0.012f);
        // Only the first entry of Fingers gets the forefinger's reach, so the order of that table
        // matters.
        for (int i = 0; i < Fingers.Length; i++)
            AddFinger(model, grip, Fingers[i], i == 0 ? grip.Forefinger : Vector3.Zero);
        return model.Build();
    }

    /// <summary>The thumb, with its root at the origin so that it can be turned.</summary>
    public static Model Thumb(Grip grip)
    {
        // Subtracting the root brings the tip into the thumb's own space. The default tip lies
        // 0.012 beyond the handle's -X side, across from the palm.
        var tip = (grip.ThumbTip ?? new(-grip.HalfWidth - 0.012f, 0.046f, -0.002f)) - grip.ThumbRoot;
        // The side to which the thumb bulges, made square to the line from root to tip. The tip
        // must not lie along that same direction, or the projection leaves nothing to normalise.
        var bend = (Vector3.Up + Vector3.Back + Vector3.Left * 0.3f).ProjectOnPlane(tip.Normalized).Normalized;
        // The joints lie 42 and 74 hundredths of the way to the tip, pushed off the straight line
        // by about a centimetre so that the thumb looks bent.
        var (knuckle, joint) = (tip * 0.42f + bend * 0.012f, tip * 0.74f + bend * 0.011f);
        return new ModelBuilder("Thumb")
            .Use(Leather, Glove)
            .Bone(Vector3.Zero, knuckle, 0.021f, 0.0145f)
            .Tube([knuckle, Vector3.Lerp(knuckle, joint, 0.45f)], 0.0145f, 10, 0.0138f)
            .Use(Skin)
            .Bone(knuckle, joint, 0.012f, 0.0112f)
            .Bone(joint, tip, 0.0107f, 0.0092f)
            .Nail(joint, tip, bend, 0.0095f)
            .Build();
    }

    /// <summary>The forearm, from a wrist at the origin toward the elbow.</summary>
    public static Model Sleeve(Vector3 toElbow)
    {
        var axis = toElbow.Normalized;
        // Turned away from the elbow, so that rings further up the arm lie toward the frame's -Z,
        // the order that Loft expects.
        var frame = Quaternion.LookAlong(-axis);
        // The layers overlap, so that no gap shows: skin runs from 0 to 0.06 under the glove's
        // cuff and into the dark inner sleeve, which starts at 0.044, and the jacket begins at
        // 0.072, before that sleeve ends at 0.075. The ochre band has to stay wider than the
        // jacket below it; at 0.138 it is 0.0455 against about 0.0442.
        return new ModelBuilder("Sleeve")
            .Use(Leather, Glove)
            .Loft([Ring(0, 0.024f), Ring(0.008f, 0.028f), Ring(0.026f, 0.028f), Ring(0.028f, 0.024f)], frame)
            .Use(Skin)
            .Tube([Vector3.Zero, axis * 0.06f], 0.024f, 12, 0.027f)
            .Use(Fabric, Jacket * 0.7f)
            .Loft([Ring(0.046f, 0.025f), Ring(0.044f, 0.034f), Ring(0.075f, 0.036f)], frame)
            .Use(Fabric, Jacket)
            .Loft(
                [
                    Ring(0.072f, 0.034f),
                    Ring(0.082f, 0.044f),
                    Ring(0.1f, 0.041f),
                    Ring(0.115f, 0.047f),
                    Ring(0.135f, 0.044f),
                    Ring(0.17f, 0.046f),
                    Ring(0.2f, 0.053f),
                    Ring(0.23f, 0.05f),
                    Ring(0.3f, 0.058f),
                    Ring(0.8f, 0.062f),
                ],
                frame
            )
            .Use(Plastic, Tints.Ochre)
            .Loft([Ring(0.138f, 0.0455f), Ring(0.162f, 0.047f)], frame)
            .Build();

        (Vector3, float, float) Ring(float along, float radius) => (axis * along, radius, radius);
    }

    /// <summary>
    /// Finds the joints of one finger round the handle, then adds its glove, bones and nail to the
    /// model.
    /// </summary>
    private static void AddFinger(
        ModelBuilder model,
        Grip grip,
        (float Y, float Radius, float Length) finger,
        Vector3 reach
    )
    {
        var (y, radius, length) = finger;
        // Fingers further from the height 0.008 start further back, which gives the row of
        // knuckles its arc: the little finger, at -0.0285, by 0.0055.
        var knuckle = grip.Knuckles + new Vector3(0, y, -MathF.Abs(y - 0.008f) * 0.15f);
        // The bones take 47, 29 and 21 hundredths of the length. The clearance shrinks from joint
        // to joint, so the finger closes in on the handle toward its tip.
        var middle = grip.NextJoint(knuckle, length * 0.47f, radius + 0.003f);
        var last = grip.NextJoint(middle, length * 0.29f, radius + 0.001f);
        var tip = grip.NextJoint(last, length * 0.21f, radius - 0.002f);
        // Rise and reach are added once the three joints are known, because NextJoint measures
        // each bone from the joint before it. With the default slant of 0.015 the rise is 0.003.
        // The middle joint takes 0.7 of the reach and the outer ones all of it, so the finger
        // stretches rather than shifts.
        var rise = Vector3.Up * grip.Slant * 0.2f;
        (middle, last, tip) = (middle + rise + reach * 0.7f, last + rise + reach, tip + rise * 0.6f + reach);
        // The glove is a few millimetres wider than the bone and ends 55 hundredths along the
        // first one, where the skin comes out of it. The tip's flat position points away from the
        // handle's axis, which is where the nail must face.
        model
            .Use(Leather, Glove)
            .Sphere(radius + 0.0035f)
            .At(knuckle)
            .Tube([knuckle, Vector3.Lerp(knuckle, middle, 0.55f)], radius + 0.0028f, 10, radius + 0.0012f)
            .Use(Skin)
            .Bone(knuckle, middle, radius, radius)
            .Bone(middle, last, radius * 0.95f, radius * 0.9f)
            .Bone(last, tip, radius * 0.86f, radius * 0.78f)
            .Nail(last, tip, tip.Flat, radius * 0.8f);
    }

    extension(ModelBuilder model)
    {
        /// <summary>A tapered rod with round ends.</summary>
        private ModelBuilder Bone(Vector3 from, Vector3 to, float radius, float endRadius)
        {
            // The profile climbs from the pole of one dome to the pole of the other, so the rod
            // ends a radius beyond both points. Bones that share a joint therefore overlap there
            // and need no seam. Both ends of the profile meet the axis, so no caps are needed.
            float length = Vector3.Distance(from, to);
            var angles = Quaternion.FromTo(Vector3.Up, to - from).ToEuler();
            (float Out, float Along)[] dome = [(0, 1), (0.5f, 0.87f), (0.87f, 0.5f), (1, 0)];
            var start = dome.Select(point => (point.Out * radius, -point.Along * radius));
            var end = dome.Reverse().Select(point => (point.Out * endRadius, length + point.Along * endRadius));
            return model.Lathe([.. start, .. end], 10, capped: false).Turn(angles.X, angles.Y, angles.Z).At(from);
        }

        // Leaves the nail's material in use, so skin or glove has to be set again before more of
        // the hand is added.
        private ModelBuilder Nail(Vector3 joint, Vector3 tip, Vector3 outward, float radius)
        {
            // The nail's top lies 0.72 + 0.36 = 1.08 of its radius from the bone's axis. For the
            // forefinger that is 0.0085 against a fingertip of 0.0076, so it stands out by just
            // under a millimetre.
            var along = (tip - joint).Normalized;
            var up = outward.ProjectOnPlane(along).Normalized;
            var angles = Quaternion.LookAlong(along, up).ToEuler();
            return model
                .Use(Plastic, Color.Hex(0xbd9f8e))
                .Ellipsoid(radius * 0.66f, radius * 0.36f, radius * 0.85f, 8)
                .Turn(angles.X, angles.Y, angles.Z)
                .At(tip + up * radius * 0.72f - along * radius * 0.2f);
        }

        /// <summary>A skin over ellipses in the frame's XY plane, which follow each other toward its -Z.</summary>
        private ModelBuilder Loft((Vector3 Center, float X, float Y)[] rings, Quaternion frame) =>
            model.Sheet(
                14,
                rings.Length - 1,
                (u, v) =>
                {
                    // Each row of the sheet takes one ring. Rounding keeps a v that falls a hair
                    // short, such as 0.7499 with five rings, on ring 3 instead of cutting it to 2.
                    var (center, x, y) = rings[(int)MathF.Round(v * (rings.Length - 1))];
                    // The half turn places u = 0 and u = 1 on the same point, at the lower end of
                    // the ellipse, so the skin closes there.
                    var (sin, cos) = float.SinCosPi(2 * u + 0.5f);
                    return center + frame * new Vector3(cos * x, -sin * y, 0);
                }
            );
    }
}
