/*
 * Assembles the labyrinth: a case, a drawer that hides the prize, and a tilting board with a ball
 * and its triggers. Build puts the prize in the drawer, hangs holes and a ball slot on the board
 * so that they tilt with it, and hands it all to a MazePuzzle along with camera, controls and
 * limits. The puzzle's events play the drop sounds, and a lost ball enables the slot again. The
 * opening clip finds the drawer and its contents by name, shows the prize and slides the drawer
 * out.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Runtime.MazePuzzle;

namespace Quillnox.Content;

/// <summary>A labyrinth that tilts in a wooden case, whose drawer springs open when the ball reaches the last hole.</summary>
public static partial class TiltingMaze
{
    /// <summary>
    /// Also the height at which Spot puts its points, so the triggers and the start lie level with
    /// the ball's centre.
    /// </summary>
    private const float BallRadius = 0.012f;
    private const float CaseSide = 0.47f;
    private const float Pivot = 0.18f;

    /// <summary>Degrees either way.</summary>
    private const float Tilt = 8;

    /// <summary>
    /// "Drawer" and "Drawer/Contents" are paths below the root and must match the names given to
    /// the Drawer model and its child in Build. The contents are switched on at once, while the
    /// drawer is still shut; at 0.5 s it starts to move and "Slide" fires, so sound and motion
    /// begin together.
    /// </summary>
    private static readonly AnimatorGraph Opening = new AnimatorGraph()
        .State("Shut")
        .State(
            "Open",
            new AnimationClip(1.3f)
                .Move("Drawer", (0, 0, 0, 0), (0.5f, 0, 0, 0), (1.3f, 0, 0, 0.32f))
                .Active("Drawer/Contents", (0, true))
                .Event(0.5f, "Slide")
        );

    /// <summary>
    /// The one collider wraps the whole case, 0.34 high, and so encloses the board at Pivot. That
    /// is why Build lists it in CollidersDisable.
    /// </summary>
    private static Model Case =>
        field ??= new ModelBuilder("Maze")
            .Use(DarkWood)
            .Block(CaseSide + 0.03f, 0.018f, CaseSide + 0.03f, 0.006f)
            .Block(CaseSide, 0.09f, CaseSide, 0.004f)
            .At(y: 0.018f)
            .Block(CaseSide + 0.02f, 0.012f, CaseSide + 0.02f, 0.004f)
            .At(y: 0.105f)
            .Block(CaseSide, 0.07f, 0.022f, 0.005f)
            .At(0, 0.115f, CaseSide / 2 - 0.011f)
            .Around(4)
            .Use(Brass)
            .Block(0.03f, 0.078f, 0.03f, 0.004f)
            .At(CaseSide / 2 - 0.012f, 0.115f, CaseSide / 2 - 0.012f)
            .Around(4)
            .Rod(new(0, 0.165f, Side / 2), new(0, 0.165f, CaseSide / 2 + 0.01f), 0.004f, 6)
            .Around(4)
            .Lathe([(0.008f, 0), (0.02f, 0.008f), (0.02f, 0.022f), (0.012f, 0.027f)], 10)
            .Turn(x: 90)
            .At(0, 0.155f, CaseSide / 2)
            .Around(4)
            .Collider(new(0, 0.17f, 0), new(CaseSide + 0.04f, 0.34f, CaseSide + 0.04f))
            .Build();

    private static Model Drawer =>
        field ??= new ModelBuilder("Drawer")
            .Use(PaleWood)
            .Block(0.4f, 0.078f, 0.016f, 0.004f)
            .At(z: 0.176f)
            .Block(0.01f, 0.06f, 0.36f)
            .At(0.18f, 0, -0.01f)
            .MirrorX()
            .Use(Fabric, Tints.Navy)
            .Block(0.35f, 0.006f, 0.36f)
            .At(z: -0.01f)
            .Use(Brass)
            .Box(0.06f, 0.03f, 0.004f, 0.001f)
            .At(0, 0.04f, 0.185f)
            .Build();

    /// <summary>Stands on its origin, and must be set down with this <paramref name="yaw"/> in the world.</summary>
    public static MazePuzzle Build(Entity prize, float yaw)
    {
        var root = Case.Create().Titled("maze.title", "maze.use");
        var speaker = root.Speaker();
        var drawer = root.Adopt(Drawer.Create().At(new(0, 0.022f, 0.06f)));
        // The prize hangs under this child, so it travels with the drawer and stays inactive until
        // the opening clip turns its parent on.
        var contents = drawer.Child("Contents", new(0, 0.006f, 0.015f));
        contents.Adopt(prize);
        contents.ActiveSelf = false;

        var board = root.Adopt(Board.Create().At(new(0, Pivot, 0))).With(new Enclosure());
        // A hole's trigger has a radius of 0.002 and the ball 0.012, so they touch once the
        // centres are 0.014 apart, inside the painted rim of 0.0165.
        foreach (var (index, hole) in Marked('O').Index())
            Trigger(board, $"Hole {index}", hole, HoleReach, TriggerType.WrongHole);
        Trigger(board, "Last hole", Way[^1], HoleReach, TriggerType.FinishHole);
        // Much wider than the holes' triggers, as it is a target on the Interact layer for putting
        // the ball in. It starts disabled, and the handler below enables it when the ball is lost.
        var slot = Trigger(board, "Ball slot", Way[0], 0.04f, TriggerType.PutBall);
        (slot.Entity.Layer, slot.Enabled) = (Layers.Interact, false);

        // The same yaw goes into RotationOffset and the choice of axes, so a case set down at
        // another angle would tilt in the wrong directions.
        var facing = Quaternion.Euler(0, yaw, 0);
        var maze = root.Add(
            new MazePuzzle
            {
                VirtualCamera = CloseUps.Camera(root, from: new(0, 0.76f, 0.26f), at: new(0, Pivot, 0.025f), fov: 44),
                BlendDefinition = BlendDefinition.Eased(0.7f),
                ControlsContexts = [CloseUps.Click("maze.put"), CloseUps.Click("maze.tilt"), CloseUps.Leave()],
                CollidersDisable = [root.Get<Collider>()],
                CullLayers = LayerMask.Of(Layers.Interact),
                InteractLayer = Layers.Interact,
                MazeTransform = board.Transform,
                MazeAnimator = root.Add(new Animator(Opening))
                    .On("Slide", () => speaker.PlayOneShot(DoorSounds.DrawerOpen)),
                BallItem = Items.MazeBall,
                BallObject = Ball(board),
                BallStart = board.Child("Ball start", Way[0] + Vector3.Up * 0.002f).Transform,
                PutBallTrigger = slot,
                RotationOffset = new(0, yaw, 0),
                RotateSpeed = 0.035f,
                VerticalAxis = AxisToward(Vector3.Left),
                HorizontalAxis = AxisToward(Vector3.Back),
                VerticalLimits = new(-Tilt, Tilt),
                HorizontalLimits = new(-Tilt, Tilt),
            }
        );
        // The slot comes back only after a wrong hole. The finishing hole plays the same sound but
        // leaves the slot as it is.
        maze.OnBallEnterWrongHole += () => slot.Enabled = true;
        maze.OnBallEnterWrongHole += () => speaker.PlayOneShot(PuzzleSounds.BallDrop);
        maze.OnBallEnterFinishHole += () => speaker.PlayOneShot(PuzzleSounds.BallDrop);
        return maze;

        // Picks the axis that, once turned by yaw, points most nearly along the wanted direction.
        // At yaw 0 that is the direction itself; at 30 it is still the same one, as cos 30 = 0.87
        // beats 0.5 for its neighbour.
        Axis AxisToward(Vector3 local) =>
            Enum.GetValues<Axis>().MaxBy(axis => Vector3.Dot(facing * axis.Convert(), local));
    }

    /// <summary>
    /// Being a child of the board, the trigger tilts with it. The collider is returned so that
    /// Build can set the slot's layer and switch it off.
    /// </summary>
    private static Collider Trigger(Entity board, string name, Vector3 at, float radius, TriggerType type) =>
        board
            .Child(name, at)
            .With(new MazePuzzleTrigger { TriggerType = type })
            .Add(new SphereCollider { Radius = radius, IsTrigger = true });

    private static Body Ball(Entity board)
    {
        // Made inactive, so that no ball lies on the board at first. It is the board's child, so a
        // start point and a ball share one space. The looping source is handed to TurningSound,
        // and the Body is added last because it is what the puzzle takes as BallObject.
        var ball = board.Adopt(ItemModels.MazeBall.Create("Rolling ball"));
        ball.ActiveSelf = false;
        var rolling = ball.Add(new AudioSource { Clip = PuzzleSounds.BallRoll, Loop = true });
        return ball.With(new MazePuzzleBall())
            .With(new TurningSound { Source = rolling })
            .With(new SphereCollider { Radius = BallRadius, Friction = 0.1f })
            .Add(new Body { Mass = 0.05f, LinearDamping = 3.5f });
    }
}
