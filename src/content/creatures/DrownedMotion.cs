/*
 * Assembles the animator graph of the drowned and holds the clips that are keyed by hand. The
 * first layer picks a gait or stance from the conditions Run, Walk, Patrol and Idle; the second
 * rests in None and plays an attack or a flinch over it when triggered. Idle and LookAround start
 * from Standing, which sets hips and legs, and add the upper body, with Arms swinging both arms
 * from one pose. Clips raise named events at set times for steps, the swing and the hit, so
 * retiming a movement means moving its event too.
 */
using static Quillnox.Content.Bones;

namespace Quillnox.Content;

/// <summary>How the drowned moves: its gaits on the first layer, and blows given and taken on the second.</summary>
/// <remarks>A limb that hangs swings forward with negative X, and away from the body with Z of its side's sign.</remarks>
public static partial class DrownedMotion
{
    /// <summary>Metres a second at which the feet of each gait do not slip.</summary>
    public const float WalkSpeed = 0.7f;
    /// <summary>
    /// Run multiplies this by its cycle of 0.72 s to get a stride of 2.16 m. Raising it lengthens
    /// the stride without quickening the steps, and past some point the legs can no longer reach
    /// the feet's path.
    /// </summary>
    public const float RunSpeed = 3;

    public const string StepEvent = "Step";
    /// <summary>
    /// Raised by Attack at 0.36 s, just before the right arm is at its highest at 0.38; the hit
    /// message follows at 0.55, as the arm comes down.
    /// </summary>
    public const string SwingEvent = "Swing";
    public const string FlinchTrigger = "Flinch";

    /// <summary>Seconds for which a blow rocks it back.</summary>
    public const float FlinchTime = 0.5f;

    /// <summary>
    /// Built once, when the class is initialised, and the clip methods run as part of that. They
    /// read constants here, which are ready by then; a static field declared below this property
    /// would still be unset. An attack can start only from None, so a trigger during a blow or a
    /// flinch does not restart it, whereas the flinch trigger names no such state. Its fade of 0.05
    /// s is short because the recoil peaks as early as 0.1.
    /// </summary>
    public static AnimatorGraph Graph { get; } =
        new AnimatorGraph()
            .Loop("Idle", Idle())
            .Loop("Walk", Walk())
            .Loop("Run", Run())
            .Loop("Look around", LookAround())
            .Go(AnimatorGraph.Any, "Run", When.True("Run"), fade: 0.22f)
            .Go(AnimatorGraph.Any, "Walk", When.True("Walk"), fade: 0.45f)
            .Go(AnimatorGraph.Any, "Look around", When.True("Patrol"), fade: 0.45f)
            .Go(AnimatorGraph.Any, "Idle", When.True("Idle"), fade: 0.25f)
            .Layer()
            .State("None")
            .State("Attack 01", Attack(), then: "None", fade: 0.25f)
            .State("Flinch", Flinch(), then: "None", fade: 0.25f)
            .OnTrigger(FlinchTrigger, fade: 0.05f)
            .OnTrigger("Attack", "Attack 01", from: "None", fade: 0.15f);

    /// <summary>Crouched and heaving, ready to spring.</summary>
    private static AnimationClip Idle() =>
        Standing(new(2.4f), time => new(0.025f * Wave(time / 2.4f), -0.085f + 0.008f * Wave(time / 1.2f), -0.03f))
            .Swing(Chest, new(3.5f, 0, 1), about: new(24, 0, -4), cycles: 2)
            .Swing(Neck, new(-3, 0, 0), 0.1f, about: new(18, 0, 0), cycles: 2)
            .Turn(Head, (0, -36, 0, 14), (1.1f, -38, 4, 18), (1.2f, -32, -8, -10), (2, -36, -3, -6), (2.4f, -36, 0, 14))
            .Swing(Jaw, new(7, 0, 0), about: new(33, 0, 5), cycles: 2)
            .Arms(side => new(-40, 0, 4 + 11 * side), elbow: -42, sway: 4, cycles: 2);

    /// <summary>Stops, and snaps its head from side to side as if listening.</summary>
    private static AnimationClip LookAround() =>
        Standing(new(4), time => new(-0.035f * Wave(time / 4), -0.05f, -0.02f))
            .Turn(
                Chest,
                (0, 18, 0, -5),
                (0.9f, 12, -26, -3),
                (1.6f, 13, -30, -3),
                (2.6f, 16, 26, -8),
                (3.3f, 20, 30, -8),
                (4, 18, 0, -5)
            )
            .Turn(
                Neck,
                (0, 22, 0, 0),
                (0.7f, 14, -14, 0),
                (1.7f, 16, -16, 0),
                (2.2f, 24, 16, 0),
                (3.4f, 26, 14, 0),
                (4, 22, 0, 0)
            )
            .Turn(
                Head,
                (0, -28, 0, 12),
                (0.3f, -28, 0, 12),
                (0.45f, -34, -38, -6),
                (1.15f, -30, -42, -10),
                (1.25f, -28, -34, 26),
                (1.8f, -28, -34, 28),
                (1.98f, -36, 36, 4),
                (2.8f, -38, 42, 0),
                (2.9f, -30, 36, -28),
                (3.5f, -30, 34, -30),
                (4, -28, 0, 12)
            )
            .Swing(Jaw, new(5, 0, 0), about: new(26, 0, 6), cycles: 3)
            .Arms(side => new(-15, 0, 5 + 7 * side), elbow: -16, sway: 4);

    /// <summary>Rears up with one arm high, and rakes it down and across.</summary>
    private static AnimationClip Attack() =>
        new AnimationClip(1.35f)
            .Turn(
                Chest,
                (0, 22, 0, 0),
                (0.38f, -6, 30, 8),
                (0.58f, 34, -24, -8),
                (0.85f, 36, -30, -10),
                (1.35f, 24, 0, -4)
            )
            .Turn(Neck, (0, 18, 0, 0), (0.38f, 16, -10, 0), (0.58f, 10, 10, 0), (1.35f, 18, 0, 0))
            .Turn(
                Head,
                (0, -34, 0, 0),
                (0.38f, -6, -18, -12),
                (0.58f, -44, 12, 14),
                (0.9f, -46, 16, 18),
                (1.35f, -36, 0, 8)
            )
            .Turn(Jaw, (0, 30, 0, 0), (0.3f, 48, 0, 0), (0.75f, 52, 0, 4), (1.35f, 32, 0, 0))
            .Turn(
                Arm(1),
                (0, -40, 0, 15),
                (0.38f, -150, 0, 35),
                (0.55f, -112, 0, 4),
                (0.75f, -52, 0, -26),
                (1.35f, -32, 0, 15)
            )
            .Turn(
                Forearm(1),
                (0, -42, 0, 0),
                (0.38f, -72, 0, 0),
                (0.55f, -10, 0, 0),
                (0.8f, -32, 0, 0),
                (1.35f, -42, 0, 0)
            )
            .Turn(Hand(1), (0, 0, 0, 0), (0.4f, -35, 0, 0), (0.65f, 25, 0, 0), (1.35f, 0, 0, 0))
            .Turn(Fingers(1), (0, 15, 0, 0), (0.4f, -18, 0, 0), (0.7f, 50, 0, 0), (1.35f, 15, 0, 0))
            .Turn(Arm(-1), (0, -40, 0, -15), (0.38f, -72, 0, -22), (0.7f, -30, 0, -42), (1.35f, -32, 0, -15))
            .Turn(Forearm(-1), (0, -42, 0, 0), (0.38f, -25, 0, 0), (0.7f, -70, 0, 0), (1.35f, -42, 0, 0))
            .Event(0.36f, SwingEvent)
            .Event(0.55f, ZombieStateGroup.HitMessage);

    /// <summary>
    /// The jolt spreads outwards: the chest peaks at 0.1 s, the jaw at 0.12, the head at 0.14 and
    /// the arms at 0.16. It ends in a different pose from its first, as it is not looped but fades
    /// out to None. The last keys are written as 0.5 and have to be moved along with FlinchTime.
    /// </summary>
    private static AnimationClip Flinch() =>
        new AnimationClip(FlinchTime)
            .Turn(Chest, (0, 12, 0, 0), (0.1f, -14, 20, 9), (0.5f, 22, 4, 0))
            .Turn(Head, (0, -25, 0, 0), (0.14f, -42, 24, -24), (0.5f, -22, -6, 10))
            .Turn(Jaw, (0, 25, 0, 0), (0.12f, 44, 0, 0), (0.5f, 20, 0, 0))
            .Turn(Arm(1), (0, -20, 0, 15), (0.16f, -12, 0, 46), (0.5f, -28, 0, 14))
            .Turn(Arm(-1), (0, -20, 0, -15), (0.16f, -58, 0, -30), (0.5f, -28, 0, -12));

    /// <summary>Both arms about a pose, swinging against each other, with the hands trailing after.</summary>
    private static AnimationClip Arms(
        this AnimationClip clip,
        Func<int, Vector3> pose,
        float elbow,
        float sway,
        int cycles = 1
    )
    {
        foreach (int side in (int[])[-1, 1])
        {
            // Gives 0 for the left arm and 0.5 for the right, half a cycle apart, which sets them
            // swinging against each other.
            float phase = side * 0.25f + 0.25f;
            // Forearm and hand are each set a further 0.15 of a cycle from the joint above and
            // swing less: a sway of 11 gives the forearm 7.7 degrees and the hand 6.6. The fingers
            // curl by a fixed 16 whatever the sway, and make one cycle more than the arm, so the
            // two do not move in step.
            clip = clip.Swing(Arm(side), new(sway, 0, sway * 0.2f), phase - 0.25f, pose(side), cycles)
                .Swing(Forearm(side), new(sway * 0.7f, 0, 0), phase - 0.4f, new(elbow, 0, 0), cycles)
                .Swing(Hand(side), new(sway * 0.6f, 0, 0), phase - 0.55f, new(4, 25 * side, 0), cycles)
                .Swing(Fingers(side), new(16, 0, 0), phase * 0.6f, new(14, 0, 0), cycles + 1);
        }
        return clip;
    }

    /// <summary>
    /// Takes whole turns, not radians: 0.25 gives 1, 0.5 gives 0 and 0.75 gives -1. A looped clip
    /// meets its own start only if the argument grows by a whole number over its length, as time /
    /// 1.2 does by 2 in the 2.4 s of Idle.
    /// </summary>
    private static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);
}
