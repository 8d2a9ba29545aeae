using System.Diagnostics.CodeAnalysis;
using Quillnox.Rendering;

namespace Quillnox.Runtime;

/// <summary>Examine mode: lifts an item before the camera to be turned, read, searched or taken, and puts it back.</summary>
public sealed partial class ExamineController : PlayerComponent
{
    /// <summary>An item found inside another lies above it.</summary>
    private readonly Stack<ExaminedObject> examinedObjects = new();

    private bool isInventoryExamine;
    private bool isPointerShown;
    private bool wereItemsUsable;
    private float defaultLightIntensity;
    private Color defaultLightColor;

    /// <summary>The layers that can hide a hotspot or stop the pointer.</summary>
    public LayerMask FocusCullLayes { get; set; }

    /// <summary>The layer of the item in hand.</summary>
    public Layer FocusLayer { get; set; }

    /// <summary>The rendering layer by which <see cref="ExamineLight"/> picks out the item.</summary>
    public int FocusRenderingLayer { get; set; }

    public required Light ExamineLight { get; init; }

    /// <summary>Where dropped items appear, in this entity's space.</summary>
    public Vector3 DropOffset { get; set; }

    /// <summary>Where items that are examined from the inventory appear, in this entity's space.</summary>
    public Vector3 InventoryOffset { get; set; }

    public Curve PutPositionCurve { get; set; } = Curve.Constant(0);
    public float PutPositionCurveMultiplier { get; set; } = 1;
    public float PutPositionCurveTime { get; set; } = 0.1f;
    public Curve PutRotationCurve { get; set; } = Curve.Constant(0);
    public float PutRotationCurveMultiplier { get; set; } = 1;
    public float PutRotationCurveTime { get; set; } = 0.1f;

    public bool IsExamining { get; set; }

    /// <summary>The item in hand.</summary>
    public InteractableItem? ExaminedItem => examinedObjects.TryPeek(out var top) ? top.InteractableItem : null;

    public Vector3 DropPosition => Transform.ToWorldPoint(DropOffset);
    public Vector3 InventoryPosition => Transform.ToWorldPoint(InventoryOffset);

    private GameManager GameManager => field ??= GameManager.Instance;
    private InteractController Interact => PlayerManager.InteractController;

    /// <summary>The item in hand only stands for one that is carried.</summary>
    private bool HoldsCopy => isInventoryExamine && examinedObjects.Count == 1;

    /// <summary>Examines a copy of a carried item, and destroys it afterwards.</summary>
    public void ExamineFromInventory(Entity copy)
    {
        GameManager.ShowInventoryPanel(false);
        isInventoryExamine = CanExamine(copy, out var item);
        if (item is null)
            copy.Destroy();
        else
            StartExamine(item);
    }

    public void SetExamineLight(float intensity) => ExamineLight.Intensity = intensity;

    public void SetExamineLight(Color color) => ExamineLight.Color = color;

    public void SetExamineLight(float intensity, Color color) =>
        (ExamineLight.Intensity, ExamineLight.Color) = (intensity, color);

    public void ResetExamineLight() => SetExamineLight(defaultLightIntensity, defaultLightColor);

    protected override void WhenCreated() =>
        (defaultLightIntensity, defaultLightColor) = (ExamineLight.Intensity, ExamineLight.Color);

    protected override void EachFrame()
    {
        // Read in every frame, so that a press made elsewhere is never mistaken for a new one.
        bool examinePressed = InputManager.ReadButtonOnce(this, Controls.EXAMINE);
        bool usePressed = InputManager.ReadButtonOnce(this, Controls.USE);
        if (GameManager.IsInventoryShown || GameManager.IsPaused)
            return;

        if (examinedObjects.Count > 0 && (examinePressed || GameManager.PlayerDied))
            PopExaminedObject();
        else if (examinePressed && isEnabled && CanExamine(Interact.RaycastObject, out var item))
            StartExamine(item);

        if (examinedObjects.Count > 0)
            Hold(usePressed);
    }

    private bool CanExamine(Entity? entity, [NotNullWhen(true)] out InteractableItem? item)
    {
        bool isFree =
            entity is { IsActive: true } && entity != ExaminedItem?.Entity && entity.Find<ExaminePutter>() is null;
        item = isFree && entity!.Find<InteractableItem>() is { IsExaminable: true } found ? found : null;
        return item is not null;
    }

    private void StartExamine(InteractableItem item)
    {
        wereItemsUsable = PlayerManager.PlayerItems.IsItemsUsable;
        ExamineObject(item);
        SetFocus(true);
        GameManager.FreezePlayer(true);
        GameManager.DisableAllGamePanels();
        GameManager.HideHintMessage();
        IsExamining = true;
    }

    private void ExamineObject(InteractableItem item)
    {
        bool isNested = ExaminedItem is not null;
        ExaminedItem?.Entity.SetLayerRecursively(Interact.InteractLayer);

        var controlOffset = item.UseControlPoint ? Eye.Rotation * item.ControlPoint : Vector3.Zero;
        // What lies in a drawer goes back into it, even if the drawer has slid on meanwhile.
        bool ridesParent = isNested || item.Transform.Parent?.Entity.FindAbove<DynamicObject>() is not null;
        var body = item.Entity.Find<Body>();
        var putSettings = new ExaminePutter.PutSettings(
            item.Transform,
            new() { ControlOffset = controlOffset },
            new(PutPositionCurve, PutPositionCurveMultiplier, PutPositionCurveTime),
            new(PutRotationCurve, PutRotationCurveMultiplier, PutRotationCurveTime),
            body is null ? null : new(body),
            ridesParent
        );
        body?.IsKinematic = true;
        body?.UseGravity = false;
        examinedObjects.Push(new(item, putSettings, controlOffset) { HoldPosition = Ahead(item.ExamineDistance) });

        foreach (var collider in item.Entity.AllBelow<Collider>())
            World.Physics.IgnoreCollision(collider, PlayerCollider);
        item.SwapColliders(examined: true);

        if (item.ShowExamineTitle)
        {
            StopAllRoutines();
            StartRoutine(ShowTitle(item));
        }
        CreateHotspot(item);
        ShowPointer(item.AllowCursorExamine);
        ShowControls(replace: isNested);

        GameTools.PlayOneShot2D(item.Transform.Position, item.ExamineSound, "ExamineSound");
        item.Entity.SetLayerRecursively(FocusLayer);
        item.Entity.SetRenderingLayer(FocusRenderingLayer);
        item.RaiseExamineStart();
        PlayerManager.PlayerItems.IsItemsUsable = false;
    }

    private void ShowPointer(bool show)
    {
        if (show)
            GameManager.ShowPointer(FocusCullLayes, FocusLayer, ExamineClicked);
        else if (isPointerShown)
            GameManager.HidePointer();
        isPointerShown = show;
    }

    private void ExamineClicked(RayHit hit, IInteractStart _)
    {
        if (!isReadingPaper && CanExamine(hit.Entity, out var item))
            ExamineObject(item);
    }

    private void PopExaminedObject()
    {
        bool isCopy = HoldsCopy;
        var top = LetGo();
        if (isCopy)
            top.Entity.Destroy();
        else
            top.Entity.Add(new ExaminePutter()).Put(top.PutSettings);

        if (ExaminedItem is { } outer)
        {
            outer.Entity.SetLayerRecursively(FocusLayer);
            outer.Entity.SetRenderingLayer(FocusRenderingLayer);
            ShowControls(replace: true);
        }
        else
            ResetExamine();
    }

    /// <summary>Picks up the item in hand. Whatever it was found in goes back, and so does what there is no room for.</summary>
    private void Take()
    {
        var taken = LetGo();
        taken.PutSettings.Restore(taken.Entity.Transform);
        taken.Entity.ActiveSelf = false;
        if (examinedObjects.Count == 0)
            ResetExamine();
        while (examinedObjects.Count > 0)
            PopExaminedObject();
        if (!Interact.Interact(taken.Entity))
            taken.Entity.ActiveSelf = true;
    }

    /// <summary>Undoes all that examining did to the top item, but for its pose.</summary>
    private ExaminedObject LetGo()
    {
        var top = examinedObjects.Pop();
        var item = top.InteractableItem;
        item.RaiseExamineEnd();
        if (top.IsHotspotPressed)
            item.ExamineHotspot.Press();
        item.SwapColliders(examined: false);
        item.Entity.SetLayerRecursively(Interact.InteractLayer);
        item.Entity.SetRenderingLayer(FocusRenderingLayer, set: false);

        ShowPointer(false);
        GameManager.ShowPaperInfo(isReadingPaper = false, noFade: true);
        examineRotate = rotateVelocity = Vector2.Zero;
        return top;
    }

    private void ResetExamine()
    {
        SetFocus(false);
        GameManager.FreezePlayer(false);
        GameManager.ShowPanel(GameManager.PanelType.MainPanel);
        GameManager.ShowControlsInfo(false);
        GameManager.ShowExamineInfo(false, noFade: true);
        // Hands that are still on a ladder stay there.
        PlayerManager.PlayerItems.IsItemsUsable |= wereItemsUsable;
        StopAllRoutines();
        DestroyHotspot();
        isInventoryExamine = IsExamining = false;
    }

    private void SetFocus(bool focused)
    {
        GameManager.SetBlur(focused, interpolate: true);
        GameManager.GetStack<DualKawaseBlur>()?.SparesOverlay.Override = focused;
    }
}
