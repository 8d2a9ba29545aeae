/*
 * Keeps a tentative place for a stack beside its committed one, and eases the picture towards the
 * tentative one. orientation and currentSlot change as the stack is steered; lastOrientation and
 * lastSlot are what Commit brings level with them and what OnCloseInventory goes back to.
 * EachFrame runs the colour, the pointer and the glide while the inventory is shown, and handles
 * the input last. The picture lags behind, so the checks on cells read currentSlot and orientation
 * and not the transform.
 */
namespace Quillnox.Runtime;

// One press of the move action lifts a stack and the next puts it down. Meanwhile it jumps from cell to cell, after
// the pointer or by the direction keys.
public sealed partial class InventoryItem : IFocusMove
{
    private Vector2Int lastSlot;
    private Vector2 mousePosition;
    private Vector2 dragVelocity;
    private float itemRotation;
    private float rotationVelocity;
    /// <summary>
    /// Only Turn sets it. While it is true the pointer is ignored, the position is not eased and
    /// both quantity panels are hidden.
    /// </summary>
    private bool isRotating;
    /// <summary>
    /// Lets PutDown keep the stack marked as over when the mouse rests elsewhere.
    /// </summary>
    private bool isLedByKeys;

    public Orientation orientation { get; set; }

    /// <summary>How it lies on its committed cells.</summary>
    public Orientation lastOrientation { get; private set; }

    /// <summary>The committed top left cell.</summary>
    public Vector2Int Position => lastSlot;

    /// <summary>The committed cells.</summary>
    public CellArea Area => new(lastSlot, Item.Footprint(lastOrientation));

    /// <summary>The top left cell that it is held over.</summary>
    public Vector2Int currentSlot { get; private set; }

    public bool isMoving { get; private set; }

    private float TargetRotation => orientation == Orientation.Vertical ? -90 : 0;

    public Vector2Int GetItemDimensions() => Item.Footprint(orientation);

    /// <summary>From its top left corner to its middle.</summary>
    public Vector2 GetOrientationOffset() =>
        orientation == Orientation.Horizontal
            ? new Vector2(Rect.Size.X, -Rect.Size.Y) / 2
            : new Vector2(Rect.Size.Y, -Rect.Size.X) / 2;

    /// <summary>
    /// Tries one cell after another in that direction until the whole footprint fits or the grid
    /// ends. It returns isMoving, so the answer for a held stack is true even when no cell was
    /// found.
    /// </summary>
    public bool OnMove(Vector2Int direction)
    {
        isLedByKeys = true;
        // Rows are counted against the direction's y: (0, 1) becomes a step of (0, -1).
        var step = new Vector2Int(direction.X, -direction.Y);
        for (
            var cell = currentSlot + step;
            isMoving && new CellArea(cell, new(1, 1)).LiesIn(Inventory.MaxSlotXY);
            cell += step
        )
        {
            if (!CanHoverOver(cell))
                continue;
            HoverOver(cell);
            break;
        }
        return isMoving;
    }

    /// <summary>
    /// The orientation is taken from the tentative one, so that must be set before the call.
    /// </summary>
    internal void Commit(Vector2Int cell, bool inContainer) =>
        (lastSlot, currentSlot, lastOrientation, isContainerItem) = (cell, cell, orientation, inContainer);

    internal void SnapToCell()
    {
        Transform.LocalPosition = new(GetItemPosition(currentSlot), 0);
        Turn(TargetRotation);
    }

    protected override void EachFrame()
    {
        if (Inventory.GameManager.IsInventoryShown)
        {
            UpdateBackground();
            FollowPointer();
            Glide();
        }
        GetInput();
    }

    private void GetInput()
    {
        // Read even when they don't apply, so that a key held from before is no press.
        bool moves = InputManager.ReadButtonOnce(this, Controls.INVENTORY_ITEM_MOVE);
        bool turns = InputManager.ReadButtonOnce(this, Controls.INVENTORY_ITEM_ROTATE);
        if (!Inventory.GameManager.IsInventoryShown)
            return;

        // isMoving is asked first, because a lifted stack is also marked as over and would
        // otherwise be lifted again.
        if (moves && isMoving)
            PutDown();
        else if (moves && isOver)
            Lift();
        if (turns && isMoving && !isRotating && Item.Width != Item.Height)
            StartTurning();
    }

    /// <summary>Where its middle is, in its parent's space, when it lies on a cell.</summary>
    private Vector2 GetItemPosition(Vector2Int cell) =>
        Transform.Parent!.ToLocalPoint(Inventory[cell.Y, cell.X]!.Transform.Position).AsVector2()
        + GetOrientationOffset();

    private bool CanHoverOver(Vector2Int cell) =>
        GetItemDimensions() is var size && Inventory.IsCoordsValid(cell.X, cell.Y, size.X, size.Y);

    private void HoverOver(Vector2Int cell)
    {
        if (cell != currentSlot)
            Inventory.PlayInventorySound(InventorySound.ItemMove);
        currentSlot = cell;
    }

    private void FollowPointer()
    {
        var before = mousePosition;
        // Read before the checks, so that a stack just lifted is compared with the last frame and
        // PutDown has the present position.
        mousePosition = InputManager.ReadInput<Vector2>(Controls.POINTER);
        if (!isMoving || isRotating || !(World.Settings.TouchMode ? FingerSteers() : mousePosition != before))
            return;

        var pointer = Transform.Parent!.ToLocalPoint(new(mousePosition, 0)).AsVector2();
        var (nearest, least, grid) = (currentSlot, float.PositiveInfinity, Inventory.MaxSlotXY);
        for (int i = 0; i < grid.X * grid.Y; i++)
        {
            var cell = new Vector2Int(i % grid.X, i / grid.X);
            if (
                CanHoverOver(cell)
                && Vector2.Distance(pointer, GetItemPosition(cell)) is var distance
                && distance < least
            )
                (nearest, least) = (cell, distance);
        }
        isLedByKeys = false;
        HoverOver(nearest);
    }

    /// <summary>A finger steers while it is down, unless it is on one of the on-screen buttons.</summary>
    private bool FingerSteers() =>
        World.Input.Mouse.IsHeld(MouseButton.Left)
        && World.Ui.Raycast(mousePosition)?.FindAbove<OnScreenControl>() is null;

    private void Glide()
    {
        var settings = Inventory.settings;
        if (isRotating)
            Turn(
                Mathx.SmoothDamp(itemRotation, TargetRotation, ref rotationVelocity, settings.rotateTime, Clock.Delta)
            );
        else
        {
            // The target shifts with a turn: for a picture of 200 by 100 the middle lies (100,
            // -50) from the corner when horizontal and (50, -100) when vertical.
            var (from, to) = (Transform.LocalPosition.AsVector2(), GetItemPosition(currentSlot));
            Transform.LocalPosition = new(
                Vector2.SmoothDamp(from, to, ref dragVelocity, settings.dragTime, Clock.Delta),
                0
            );
        }
    }

    /// <summary>
    /// Within one degree of the target the turn counts as over and lands on it: for -90, an angle
    /// of -88.5 goes on and -89.2 becomes -90.
    /// </summary>
    private void Turn(float angle)
    {
        isRotating = MathF.Abs(angle - TargetRotation) > 1;
        itemRotation = isRotating ? angle : TargetRotation;
        Transform.LocalEuler = new(0, 0, itemRotation);
        ShowOrientationPanel();
    }

    private void StartTurning()
    {
        Inventory.PlayInventorySound(InventorySound.ItemMove);
        orientation = orientation == Orientation.Horizontal ? Orientation.Vertical : Orientation.Horizontal;
        // The old angle is 90 degrees off the new target, which sets isRotating and leaves the
        // rest to Glide.
        Turn(itemRotation);
    }

    private void Lift()
    {
        Inventory.OnBlockerClicked();
        Inventory.PlayInventorySound(InventorySound.ItemSelect);
        // Keeping the world pose avoids a jump; from then on GetItemPosition works in the new
        // parent's space.
        if (Inventory.ContainerOpened)
            Transform.SetParent(Inventory.inventoryContainers, keepWorldPose: true);
        Transform.SiblingIndex = Transform.Parent!.ChildCount;
        Entity.Find<Selectable>()?.Focus();
        isOver = isMoving = true;
    }

    private void PutDown()
    {
        var size = GetItemDimensions();
        if (!Inventory.CheckSpaceFromPosition(currentSlot.X, currentSlot.Y, size.X, size.Y, this))
        {
            Inventory.PlayInventorySound(InventorySound.ItemError);
            // This is only a flash: the stack is still held, so UpdateBackground eases the colour
            // back to that of a move.
            background.Color = Inventory.slotSettings.itemErrorColor;
            return;
        }
        Inventory.PlayInventorySound(InventorySound.ItemPut);
        Inventory.MoveItem(lastSlot, currentSlot, this);
        (isMoving, isOver) = (false, isLedByKeys || Rect.Contains(mousePosition));
        if (!isOver)
            Inventory.HideItemInfo();
    }
}
