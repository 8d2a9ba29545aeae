namespace Quillnox.Runtime;

/// <summary>A boxed labyrinth, tilted until a ball from the inventory has rolled past the wrong holes to the right one.</summary>
public sealed class MazePuzzle : PuzzleBaseBlend, ISaveable
{
    public enum TriggerType
    {
        PutBall,
        GrabBall,
        WrongHole,
        FinishHole,
    }

    /// <summary>The ball can't be put in again until the maze is entered anew, or a listener enables its trigger.</summary>
    public event Action? OnBallEnterWrongHole;

    /// <summary>Not raised again by a load.</summary>
    public event Action? OnBallEnterFinishHole;

    /// <summary>The board.</summary>
    public required Transform MazeTransform { get; init; }

    public ItemGuid BallItem { get; set; } = new();
    public required Body BallObject { get; init; }
    public required Transform BallStart { get; init; }
    public required Collider PutBallTrigger { get; init; }

    /// <summary>For a maze that has a ball on show, <see cref="GrabBallAnim"/>, to be clicked away.</summary>
    public Collider? GrabBallTrigger { get; init; }
    public Entity? GrabBallAnim { get; init; }

    public required Animator MazeAnimator { get; init; }
    public string OpenDrawerState { get; set; } = "Open";

    /// <summary>The layers that stop the pointer's ray.</summary>
    public LayerMask CullLayers { get; set; }
    public Layer InteractLayer { get; set; }

    /// <summary>The level board's Euler angles in the world. The axes of the tilts are turned by it too.</summary>
    public Vector3 RotationOffset { get; set; }

    /// <summary>Degrees for each unit of look input.</summary>
    public float RotateSpeed { get; set; }
    public Axis VerticalAxis { get; set; } = Axis.X;
    public Axis HorizontalAxis { get; set; } = Axis.Z;
    public MinMax VerticalLimits { get; set; } = new(-45, 45);
    public MinMax HorizontalLimits { get; set; } = new(-45, 45);

    /// <summary>Degrees: X is the horizontal tilt, Y the vertical.</summary>
    public Vector2 mazeRotation { get; private set; }

    public bool puzzleCompleted { get; private set; }

    public override void OnBlendedIn()
    {
        GameManager.ShowPointer(CullLayers, InteractLayer, (_, part) => part.InteractStart());
        PutBallTrigger.Enabled = BallItem.InInventory;
    }

    public override void OnBlendStart(bool blendIn)
    {
        StopAllRoutines();
        if (blendIn)
            return;
        Tilt(Vector2.Zero);
        DisableTriggers();
        GameManager.HidePointer();
        ShowBall(false);
    }

    public void OnMazeTrigger(TriggerType trigger)
    {
        switch (trigger)
        {
            case TriggerType.PutBall:
                PutBallTrigger.Enabled = false;
                BallObject.Transform.Position = BallStart.Position;
                ShowBall(true);
                break;
            case TriggerType.GrabBall:
                GrabBallAnim?.ActiveSelf = false;
                GrabBallTrigger?.Enabled = false;
                break;
            case TriggerType.WrongHole:
                ShowBall(false);
                OnBallEnterWrongHole?.Invoke();
                break;
            case TriggerType.FinishHole:
                Finish();
                break;
        }
    }

    public StorableCollection OnSave() => new() { { "puzzleCompleted", puzzleCompleted } };

    public void OnLoad(JToken data)
    {
        puzzleCompleted = data.Read<bool>("puzzleCompleted");
        if (!puzzleCompleted)
            return;
        DisableTriggers();
        PuzzleTools.SwapColliders(CollidersEnable, CollidersDisable, inUse: true);
        MazeAnimator.Play(OpenDrawerState, layer: 0, normalizedTime: 1);
    }

    protected override void EachFrame()
    {
        base.EachFrame();

        // A finger that comes down makes the pointer jump, which is no drag.
        bool isNewPress = InputManager.ReadButtonOnce(this, Controls.LEFT_BUTTON);
        if (!isActive || isNewPress || !InputManager.ReadButton(Controls.LEFT_BUTTON))
            return;
        var look = InputManager.ReadInput<Vector2>(Controls.LOOK) * RotateSpeed;
        Tilt(
            new(
                HorizontalLimits.Clamp((mazeRotation.X - look.X).FixAngle()),
                VerticalLimits.Clamp((mazeRotation.Y + look.Y).FixAngle())
            )
        );
    }

    private void Tilt(Vector2 degrees)
    {
        mazeRotation = degrees;
        MazeTransform.Rotation =
            Quaternion.Euler(RotationOffset)
            * Quaternion.AngleAxis(degrees.Y, MazeTransform.Direction(VerticalAxis))
            * Quaternion.AngleAxis(degrees.X, MazeTransform.Direction(HorizontalAxis));
    }

    private void Finish()
    {
        switchColliders = false;
        Inventory.Instance.RemoveItem(BallItem);
        MazeAnimator.Play(OpenDrawerState);
        SwitchBack();
        OnBallEnterFinishHole?.Invoke();
        puzzleCompleted = true;
    }

    private void ShowBall(bool show)
    {
        BallObject.Velocity = BallObject.AngularVelocity = Vector3.Zero;
        BallObject.Entity.ActiveSelf = show;
    }

    private void DisableTriggers()
    {
        PutBallTrigger.Enabled = false;
        GrabBallTrigger?.Enabled = false;
    }
}
