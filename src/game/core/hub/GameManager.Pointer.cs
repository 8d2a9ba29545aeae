namespace Quillnox.Runtime;

// The pointer with which the player clicks and drags parts of an examined object or a puzzle.
public sealed partial class GameManager
{
    private const float PointerReach = 5;

    private bool isPointerShown;
    private LayerMask pointerCullLayers = LayerMask.All;
    private Layer pointerInteractLayer = -1;
    private Action<RayHit, IInteractStart>? pointerInteractAction;

    /// <summary>This press has clicked already.</summary>
    private bool isClicked;

    /// <summary>The button went down over nothing usable, and does nothing until it is released.</summary>
    private bool isHolding;

    /// <summary>Anchored in the middle of the screen.</summary>
    public required Image PointerImage { get; init; }

    public required DefaultPointer NormalPointer { get; init; }
    public required DefaultPointer HoverPointer { get; init; }
    public required ExaminePointer ClickPointer { get; init; }
    public required ExaminePointer DragVerticalPointer { get; init; }
    public required ExaminePointer DragHorizontalPointer { get; init; }

    /// <summary>The button is held on something that can be clicked or dragged, and the pointer stays on it.</summary>
    public bool IsPointerHolding { get; private set; }

    /// <summary>The action hears of clicks on anything that has an <see cref="IInteractStart"/>.</summary>
    public void ShowPointer(LayerMask cullLayers, Layer interactLayer, Action<RayHit, IInteractStart>? interactAction)
    {
        pointerInteractAction = interactAction;
        ShowPointer(cullLayers, interactLayer);
    }

    public void ShowPointer(LayerMask cullLayers, Layer interactLayer)
    {
        (pointerCullLayers, pointerInteractLayer) = (cullLayers, interactLayer);
        EnablePointer(true);
    }

    public void HidePointer()
    {
        (pointerCullLayers, pointerInteractLayer, pointerInteractAction) = (LayerMask.All, -1, null);
        EnablePointer(false);
        PointerImage.Rect.AnchoredPosition = Vector2.Zero;
    }

    public void EnablePointer(bool enable) => PointerImage.Entity.ActiveSelf = isPointerShown = enable;

    public void ResetPointer() => SetPointer(NormalPointer);

    private void UpdatePointer()
    {
        bool isNewPress = InputManager.ReadButtonOnce(this, Controls.LEFT_BUTTON);
        if (!isPointerShown)
        {
            isClicked = isHolding = IsPointerHolding = false;
            return;
        }

        var delta = InputManager.ReadInput<Vector2>(Controls.POINTER_DELTA);
        if (!IsPointerHolding)
            MovePointer(delta);

        bool isDown = InputManager.ReadButton(Controls.LEFT_BUTTON);
        var ray = PlayerPresence.PlayerCamera.ScreenRay(PointerImage.Transform.Position.AsVector2());
        bool isHit = GameTools.Raycast(ray, out var hit, PointerReach, pointerCullLayers, pointerInteractLayer);
        var look = isHit && !isHolding ? UsePointer(hit, delta, isDown, isNewPress) : null;

        IsPointerHolding = isDown && look is ExaminePointer;
        isClicked &= IsPointerHolding;
        isHolding = isDown && look is null;
        SetPointer(look ?? NormalPointer);
    }

    /// <summary>On a touch screen the pointer is wherever the finger is.</summary>
    private void MovePointer(Vector2 delta)
    {
        var position = World.Settings.TouchMode
            ? InputManager.ReadInput<Vector2>(Controls.POINTER)
            : PointerImage.Transform.Position.AsVector2() + delta;
        PointerImage.Transform.Position = new(Vector2.Clamp(position, Vector2.Zero, World.Display.Size), 0);
    }

    /// <summary>Works the part under the pointer and returns the look for it; none if it accepts nothing.</summary>
    private DefaultPointer? UsePointer(in RayHit hit, Vector2 delta, bool isDown, bool isNewPress)
    {
        var part = hit.Entity;
        if (part.Find<IExamineClick>() is { } clickable)
        {
            if (isDown && !isClicked)
                clickable.OnExamineClick();
            isClicked = isDown;
            return ClickPointer;
        }
        if (part.Find<IExamineDragVertical>() is { } vertical)
        {
            if (isDown)
                vertical.OnExamineDragVertical(delta.Y);
            return DragVerticalPointer;
        }
        if (part.Find<IExamineDragHorizontal>() is { } horizontal)
        {
            if (isDown)
                horizontal.OnExamineDragHorizontal(delta.X);
            return DragHorizontalPointer;
        }
        if (part.Find<IInteractStart>() is not { } usable || pointerInteractAction is null)
            return null;
        if (isNewPress)
            pointerInteractAction(hit, usable);
        return HoverPointer;
    }

    private void SetPointer(DefaultPointer look)
    {
        PointerImage.Sprite = IsPointerHolding && look is ExaminePointer held ? held.HoldSprite : look.NormalSprite;
        PointerImage.Rect.Size = look.PointerSize;
    }

    /// <summary>A look of the pointer.</summary>
    public record DefaultPointer(Sprite NormalSprite, Vector2 PointerSize);

    /// <summary>A look that changes while the button is down.</summary>
    public sealed record ExaminePointer(Sprite NormalSprite, Sprite HoldSprite, Vector2 PointerSize)
        : DefaultPointer(NormalSprite, PointerSize);
}
