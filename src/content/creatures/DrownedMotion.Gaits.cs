/*
 * Makes the walk, the run and the planted stance, working the legs out backwards from where the
 * feet should be. Each clip hands Legs three functions of time: the hips' offset, the hips' angles
 * and the place and droop of each foot. Pace supplies the foot's path for the moving gaits, while
 * Standing gives fixed places. Legs moves the hips, then solves thigh, shin and foot at any time
 * asked for, undoing that same hip movement so that the feet stay on their paths. Spine, head and
 * arm movement is chained on afterwards.
 */
using static Quillnox.Content.Bones;

namespace Quillnox.Content;

// The legs are not keyed: the feet are given paths, and hips and knees bend to reach them.
public static partial class DrownedMotion
{
    /// <summary>It lurches onto its right leg, and drags the left after it on its toes.</summary>
    private static AnimationClip Walk()
    {
        const float Cycle = 1.6f;
        const float Stride = WalkSpeed * Cycle;
        // The right foot is down for 0.68 of the cycle and the left for 0.54, so one of them is on
        // the ground throughout. The left runs 0.45 ahead in phase and so lands at 0.55 of the
        // cycle, which is where its step event is set; change the two together.
        return Legs(
                new(Cycle),
                time =>
                    new(
                        0.04f * Wave(time / Cycle - 0.05f),
                        -0.085f + 0.016f * Wave(2 * time / Cycle - 0.3f) + 0.02f * Wave(time / Cycle - 0.1f),
                        0
                    ),
                time => new(4, -9 * Wave(time / Cycle + 0.25f), 5 * Wave(time / Cycle)),
                (side, time) =>
                    side > 0
                        ? Pace(time / Cycle, Stride, stance: 0.68f, lift: 0.09f, droop: 18, new(0.1f, 0, 0.06f))
                        : Pace(
                            time / Cycle + 0.45f,
                            Stride,
                            stance: 0.54f,
                            lift: 0.085f,
                            droop: 42,
                            new(-0.13f, 0, -0.07f)
                        )
            )
            .Swing(Chest, new(5, 9, -7), 0.1f, about: new(20, 4, 6))
            .Swing(Neck, new(4, 0, 0), 0.3f, about: new(24, 0, 0), cycles: 2)
            .Turn(
                Head,
                (0, -36, -6, -22),
                (0.3f, -28, -9, -30),
                (0.9f, -38, 0, -12),
                (1.05f, -40, 2, -14),
                (1.12f, -34, -8, -27),
                (Cycle, -36, -6, -22)
            )
            .Swing(Jaw, new(6, 0, 0), 0.5f, about: new(29, 0, 6), cycles: 2)
            .Arms(side => side > 0 ? new(-30, 0, 4) : new(-20, 0, -12), elbow: -20, sway: 11)
            .Swing(Forearm(1), new(9, 0, 0), about: new(-62, -20, 0))
            .Swing(Hand(1), new(10, 0, 0), -0.2f, about: new(48, 0, 0))
            .Event(0.02f, StepEvent)
            .Event(Cycle * 0.55f, StepEvent);
    }

    /// <summary>Headlong, mouth wide, clawing at the air ahead.</summary>
    private static AnimationClip Run()
    {
        const float Cycle = 0.72f;
        // With a stance of 0.36 and the feet 0.48 apart there are two spells with both in the air,
        // from 0.36 to 0.52 of the cycle and from 0.88 to its end. The left lands at 0.52, in time
        // with the second step event.
        return Legs(
                new(Cycle),
                time => new(0.025f * Wave(time / Cycle), -0.125f + 0.035f * Wave(2 * time / Cycle - 0.55f), 0.06f),
                time => new(12, -11 * Wave(time / Cycle + 0.25f), 3 * Wave(time / Cycle)),
                (side, time) =>
                    Pace(
                        time / Cycle + (side > 0 ? 0 : 0.48f),
                        RunSpeed * Cycle,
                        stance: 0.36f,
                        lift: 0.3f,
                        droop: 45,
                        new(0.09f * side, 0, -0.02f)
                    )
            )
            .Swing(Chest, new(3, 20, -5), 0.25f, about: new(22, 0, 0))
            .Swing(Neck, new(4, 0, 0), 0.1f, about: new(8, 0, 0), cycles: 2)
            .Swing(Head, new(0, -9, 9), 0.25f, about: new(-42, 0, 6))
            .Swing(Jaw, new(5, 0, 0), about: new(44, 0, 2), cycles: 2)
            .Arms(side => new(-88 - 10 * side, 0, 17 * side), elbow: -32, sway: 24)
            .Event(0.02f, StepEvent)
            .Event(Cycle * 0.52f, StepEvent);
    }

    /// <summary>
    /// The right foot is set 0.11 forward and the left as far back. As the places are fixed, the
    /// knees take up whatever the hips do.
    /// </summary>
    private static AnimationClip Standing(AnimationClip clip, Func<float, Vector3> hips) =>
        Legs(clip, hips, _ => new(4, -8, 0), (side, _) => (new(0.14f * side, 0, 0.11f * side), 0));

    /// <summary>Where a foot is, and how far its toes point down. At phase 0 it has just landed.</summary>
    private static (Vector3, float) Pace(
        float phase,
        float stride,
        float stance,
        float lift,
        float droop,
        Vector3 middle
    )
    {
        phase = Noise.Fraction(phase);
        float swing = Mathx.InverseLerp(stance, 1, phase);
        // Goes from 0 to 1 at an even rate while the foot is down, then eases back to 0 in the
        // air. On the ground the foot covers stride * stance in that share of the cycle, which
        // cancels the body's advance: the right foot in Walk moves back 0.76 m in 1.09 s, or 0.7 m
        // a second.
        float back = phase < stance ? phase / stance : 1 - Mathx.Smooth(swing);
        // The power brings the top of the lift forward to about 0.4 of the swing. It needs swing
        // to be 0, not negative, during the stance, since a negative base would give NaN.
        float raised = MathF.Sin(MathF.Pow(swing, 0.75f) * 3.14f);
        return (middle + new Vector3(0, lift * raised, (0.5f - back) * stride * stance), droop * raised);
    }

    private static AnimationClip Legs(
        AnimationClip clip,
        Func<float, Vector3> hipsOffset,
        Func<float, Vector3> hipsAngles,
        Func<int, float, (Vector3 Place, float Droop)> foot
    )
    {
        clip = clip.Move(Hips, hipsOffset).Turn(Hips, hipsAngles);
        // Each pass has its own side for the functions to capture, so left and right do not get
        // mixed up when the clip is played.
        foreach (int side in (int[])[-1, 1])
            clip = clip.Turn(Thigh(side), time => Bend(side, time).Hip)
                .Turn(Shin(side), time => new(Bend(side, time).Knee, 0, 0))
                .Turn(Foot(side), time => new(Bend(side, time).Ankle, 8 * side, 0));
        return clip;

        (Vector3 Hip, float Knee, float Ankle) Bend(int side, float time)
        {
            var ((place, droop), angles) = (foot(side, time), hipsAngles(time));
            // Foot places are measured from the floor, so this turns one into the ankle's position
            // as seen from the hips joint, after the hips have moved.
            var fromHips = place + Vector3.Up * (DrownedBody.AnkleHeight - HipHeight) - hipsOffset(time);
            // The hips' turn is undone before the socket is taken off, because the socket is fixed
            // in the hips' own space.
            var reach = Quaternion.Euler(angles).Inverted * fromHips - HipSocket(side);
            // Thigh and shin are near enough equal to share the bend.
            float half =
                MathF.Acos(MathF.Min(reach.Length() / (DrownedBody.ThighLength + DrownedBody.ShinLength), 0.998f))
                * Mathx.RadToDeg;
            float pitch = MathF.Atan2(-reach.Z, -reach.Y) * Mathx.RadToDeg;
            float roll = MathF.Asin(reach.Normalized.X) * Mathx.RadToDeg;
            // Two equal bones make the knee bend twice what each leans from the line to the ankle.
            // Capping the reach at 0.998 keeps the arccosine real and leaves the knee about 7
            // degrees of bend. The ankle cancels the pitch above it, so only the droop remains:
            // with hips at 4, pitch -20, half 25 and no droop, the thigh gets -45, the knee 50 and
            // the ankle -9, which add up to 0.
            return (new(pitch - half, 0, roll), 2 * half, droop - pitch - half - angles.X);
        }
    }
}
