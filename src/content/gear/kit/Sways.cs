/*
 * Holds the motion presets for the head and for light, steady and heavy things in the hand. Each
 * preset is a list of groups: the first, under the blender's default state, has the motions that
 * do not belong to one way of moving, and the others add bobbing and the like for one state of the
 * player. Head is written out in full, while Held makes the three hand presets from a heft and a
 * spring. Bob, Landing and Rise supply the parts that recur.
 */
using static Quillnox.Runtime.PlayerStateMachine;

namespace Quillnox.Content;

/// <summary>How the head, and things of different weight in the hand, move with the player.</summary>
public static class Sways
{
    // Radians a second, at two steps to a turn. Head and hand share them, so both keep time with the feet.
    private const float WalkPace = 5.7f;
    /// <summary>
    /// 9.2 / 6.28 is about 1.46 turns a second, and so 2.9 steps.
    /// </summary>
    private const float RunPace = 9.2f;
    /// <summary>
    /// About 0.64 turns a second, or 1.3 steps.
    /// </summary>
    private const float CrouchPace = 4;

    /// <summary>
    /// Static initialisers run in the order of the text, so both springs have to stand above the
    /// presets, which read them while they are being built.
    /// </summary>
    private static readonly SpringSettings Taut = new(26, 320);
    private static readonly SpringSettings Calm = new(18, 110);

    /// <summary>Kept small and almost free of roll, so that it is felt rather than seen.</summary>
    public static MotionPreset Head { get; } =
        new(
            new(
                MotionBlender.Default,
                new LeanMotion
                {
                    leanMask = Layers.Solid,
                    leanPosition = 0.4f,
                    leanTiltAmount = 8,
                    leanColliderRadius = 0.15f,
                    PositionSpringSettings = Calm,
                    RotationSpringSettings = Calm,
                },
                new JumpMotion { jumpSettings = new(new(0, -0.03f, 0), new(-1.2f, 0, 0), 0.12f) },
                Landing(new(0, -0.22f, 0), new(5, 0, 0)),
                new StrafeMotion { RotationSway = new(0, 0, -0.16f), RotationSpringSettings = Calm },
                new WobbleMotion(),
                new ExternalMotion { PositionSpringSettings = Taut, RotationSpringSettings = Taut }
            ),
            new(
                IDLE_STATE,
                new BreathMotion
                {
                    breathingPattern = Curve.Eased((0, 0), (0.4f, 1), (1, 0)),
                    breathingRate = 0.24f,
                    breathingIntensity = 0.003f,
                }
            ),
            new(WALK_STATE, Bob(WalkPace, new(0.012f, 0.016f, 0), new(0.08f, 0, 0.08f))),
            new(RUN_STATE, Bob(RunPace, new(0.018f, 0.034f, 0), new(0.25f, 0, 0.2f))),
            new(
                CROUCH_STATE,
                Bob(CrouchPace, new(0.014f, 0.008f, 0), Vector3.Zero),
                new OffsetMotion
                {
                    enterOffset = new(Vector3.Zero, new(1.2f, 0, 0), 0.15f),
                    exitOffset = new(Vector3.Zero, new(-0.8f, 0, 0), 0.15f),
                }
            ),
            new(SLIDING_STATE, new NoiseMotion { noiseSpeed = 9, positionAmplitude = new(0.06f, 0.1f, 0) })
        );

    /// <summary>A lighter, a knife, a meter.</summary>
    public static MotionPreset Light { get; } = Held(heft: 0.7f, new(16, 160));

    /// <summary>A flashlight, a pistol.</summary>
    public static MotionPreset Steady { get; } = Held(heft: 1, new(14, 120));

    /// <summary>A lantern, an axe.</summary>
    public static MotionPreset Heavy { get; } = Held(heft: 1.5f, new(9, 65));

    /// <summary>
    /// Heft acts in one of two ways: as the weight of the look, strafe, jump and crouch motions, or
    /// as a factor on the metres of bobbing and landing. Using both on one motion would count it
    /// twice. The degrees of bobbing and landing stay the same for every heft, and the noise
    /// ignores it. Walking with a heft of 1.5 thus gives an X amplitude of 0.0075 instead of 0.005,
    /// but still 0.3 degrees about X.
    /// </summary>
    private static MotionPreset Held(float heft, SpringSettings spring) =>
        new(
            new(
                MotionBlender.Default,
                new LookMotion
                {
                    Weight = heft,
                    MaxSwayLength = 1,
                    PositionSway = new(-0.4f, -0.4f, 0),
                    RotationSway = new(2, -2.5f, -2),
                    PositionSpringSettings = spring,
                    RotationSpringSettings = spring,
                },
                new StrafeMotion
                {
                    Weight = heft,
                    PositionSway = new(-0.2f, 0.1f, 0.25f),
                    RotationSway = new(0, 0, -0.5f),
                    PositionSpringSettings = spring,
                    RotationSpringSettings = spring,
                },
                new NoiseMotion
                {
                    noiseSpeed = 0.6f,
                    positionAmplitude = new(0.004f),
                    rotationAmplitude = new(0.8f),
                },
                new JumpMotion { Weight = heft, jumpSettings = new(new(0, -0.02f, 0), new(2, 0, 0), 0.15f) },
                Landing(new Vector3(0, -0.05f, 0) * heft, new(5, 0, 0))
            ),
            new(WALK_STATE, Bob(WalkPace, new Vector3(0.005f, 0.003f, 0) * heft, new(0.3f, 0.4f, 0.4f))),
            new(RUN_STATE, Bob(RunPace, new Vector3(0.012f, 0.008f, 0.004f) * heft, new(1, 1.3f, 1.2f))),
            new(
                CROUCH_STATE,
                Bob(CrouchPace, new Vector3(0.005f, 0.002f, 0) * heft, new(0.2f, 0.3f, 0.4f)),
                new CurvesMotion
                {
                    Weight = heft,
                    enterPositionCurves = Rise(0.014f),
                    exitPositionCurves = Rise(-0.014f),
                }
            )
        );

    /// <summary>
    /// A bump, not a lasting offset: it starts at 0, peaks after 0.12 and is back at 0 by 0.4. So
    /// going into a crouch lifts the item by 0.014 for a moment and leaving it dips the item by as
    /// much, while its resting place stays the same.
    /// </summary>
    private static Curve3D Rise(float metres) => new() { CurveY = Curve.Eased((0, 0), (0.12f, metres), (0.4f, 0)) };

    /// <summary>
    /// Bobbing uses the taut spring for head and hand alike, not the item's own, so that a heavy
    /// item's slow spring does not put it out of step with the feet.
    /// </summary>
    private static BobMotion Bob(float pace, Vector3 metres, Vector3 degrees) =>
        new()
        {
            bobbingSpeed = pace,
            positionAmplitude = metres,
            rotationAmplitude = degrees,
            PositionSpringSettings = Taut,
            RotationSpringSettings = Taut,
        };

    /// <summary>
    /// Both limits are times in the air: 0.3 is the least that sets the motion off, so small steps
    /// down do not jolt the view, and 1.2 is where the impact reaches its full strength.
    /// </summary>
    private static LandMotion Landing(Vector3 metres, Vector3 degrees) =>
        new()
        {
            landSettings = new(metres, degrees, 0.12f),
            minActivateAirTime = 0.3f,
            maxImpactAirTime = 1.2f,
        };
}
