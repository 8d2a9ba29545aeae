namespace Quillnox.Runtime;

/// <summary>Casts a ray from the middle of the view, and tells what it finds about hovering and the use button.</summary>
public sealed partial class InteractController : PlayerComponent
{
    private Entity? lastRaycastObject;

    /// <summary>What use acts on. It does not change while use is held.</summary>
    private Entity? interactableObject;

    private Entity? holdPointObject;
    private bool isHoldPointCreated;
    private float holdPointCreateTime;

    private IInteractTimed? timedInteract;
    private float reqHoldTime;
    private float holdTime;

    /// <summary>The press has been delivered to an object.</summary>
    private bool isPressed;

    private bool isHolding;

    /// <summary>The player is frozen for the sake of a dynamic object.</summary>
    private bool isDynamic;

    /// <summary>Metres.</summary>
    public float RaycastRange { get; set; } = 3;

    /// <summary>The interaction breaks off when the camera is this many metres from the point held.</summary>
    public float HoldDistance { get; set; } = 4;

    /// <summary>Seconds of holding before <see cref="HoldDistance"/> applies.</summary>
    public float HoldPointCreationTime { get; set; } = 0.5f;

    /// <summary>The layers that stop the ray.</summary>
    public LayerMask CullLayers { get; set; }

    public Layer InteractLayer { get; set; }

    /// <summary>What the ray hit when it was last cast.</summary>
    public Entity? RaycastObject
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>Where the object was hit, in its own space, before use went down.</summary>
    public Vector3 LocalHitpoint { get; private set; }

    private GameManager GameManager => field ??= GameManager.Instance;

    public override void SetEnabled(bool enabled)
    {
        // The press that ends a freeze (taking an examined item, say) is not meant for whatever lies behind.
        if (enabled && !isEnabled && !isHolding)
            IgnoreHeldUse();
        base.SetEnabled(enabled);
    }

    /// <summary>Forgets what is hovered or held, without telling it.</summary>
    public void ResetInteract()
    {
        GameManager.InteractInfoPanel.HideInfo();
        Entity.Find<ReticleController>()?.ResetReticle();
        CancelTimed();
        (RaycastObject, isPressed) = (null, false);
        IgnoreHeldUse();
    }

    protected override void EachFrame()
    {
        if (!isEnabled && !isHolding)
            return;

        var ray = MainCamera.ViewportRay(new(0.5f));
        if (GameTools.Raycast(ray, out var hit, RaycastRange, CullLayers, InteractLayer))
            Hover(hit);
        else
            HoverNothing();

        if (InputManager.ReadButton(Controls.USE))
            Hold(hit.Point);
        else if (isPressed)
            Stop();
        else
            Rest();

        RunTimed();
        if (isPressed && HasWalkedAway())
        {
            Stop();
            interactableObject = null;
        }
    }

    private static void EndHover(Entity? hovered)
    {
        if (hovered is { IsAlive: true })
            foreach (var listener in hovered.All<IHoverEnd>())
                listener.HoverEnd();
    }

    private void IgnoreHeldUse() => (interactableObject, isHolding) = (null, InputManager.ReadButton(Controls.USE));

    private void Hover(in RayHit hit)
    {
        var hovered = RaycastObject = hit.Entity;
        if (!isHolding)
            (interactableObject, LocalHitpoint) = (hovered, hovered.Transform.ToLocalPoint(hit.Point));
        if (lastRaycastObject != hovered)
            EndHover(lastRaycastObject);
        foreach (var listener in hovered.All<IHoverStart>())
            listener.HoverStart();
        lastRaycastObject = hovered;
        if (showInteractInfo && interactableObject is { IsActive: true })
            ShowInfo(interactableObject);
    }

    private void HoverNothing()
    {
        CancelTimed();
        EndHover(RaycastObject);
        GameManager.InteractInfoPanel.HideInfo();
        RaycastObject = null;
    }

    private void Hold(Vector3 point)
    {
        isHolding = true;
        if (interactableObject is not { IsActive: true } target)
            return;
        if (!isPressed)
            Press(target);

        if (!isHoldPointCreated && holdPointCreateTime >= HoldPointCreationTime)
        {
            holdPointObject = RaycastObject?.Child("HoldPoint");
            holdPointObject?.Transform.Position = target.Transform.ToWorldPoint(LocalHitpoint);
            isHoldPointCreated = true;
        }
        holdPointCreateTime += Clock.Delta;

        foreach (var listener in target.All<IInteractHold>())
            listener.InteractHold(point);
    }

    private void Press(Entity target)
    {
        isPressed = true;
        // What was said of the last attempt no longer holds.
        GameManager.HideHintMessage();
        foreach (var listener in target.All<IInteractStartPlayer>())
            listener.InteractStartPlayer(PlayerManager.Entity);
        foreach (var listener in target.All<IInteractStart>())
            listener.InteractStart();
        if (target.Find<IInteractTimed>() is { NoInteract: false } timed)
            (timedInteract, reqHoldTime) = (timed, timed.InteractTime);
        if (target.Find<IStateInteract>()?.OnStateInteract() is { } state)
            PlayerStateMachine.ChangeState(state.stateKey, state.stateData);
        if (
            target.Find<DynamicObject>()
            is { isLocked: false }
                and ({ interactType: DynamicObject.InteractType.Mouse } or { lockPlayer: true })
        )
        {
            GameManager.FreezePlayer(true);
            isDynamic = true;
        }
        Interact(target);
    }

    private void Stop()
    {
        CancelTimed();
        isPressed = false;
        if (interactableObject is { IsAlive: true } target)
            foreach (var listener in target.All<IInteractStop>())
                listener.InteractStop();
    }

    private void Rest()
    {
        if (isDynamic)
            GameManager.FreezePlayer(false);
        holdPointObject?.Destroy();
        (holdPointObject, interactableObject, holdPointCreateTime) = (null, null, 0);
        isDynamic = isHoldPointCreated = isHolding = false;
    }

    private void RunTimed()
    {
        // Whatever it sets off (a cutscene, say) must not begin behind a menu.
        if (GameManager.IsPaused || GameManager.IsInventoryShown)
            CancelTimed();
        if (timedInteract is not { } timed)
            return;
        if (reqHoldTime > holdTime)
        {
            holdTime += Clock.Delta;
            GameManager.ShowInteractProgress(true, Mathx.Clamp01(holdTime / reqHoldTime));
        }
        else
        {
            CancelTimed();
            timed.InteractTimed();
        }
    }

    private void CancelTimed()
    {
        if (timedInteract is null)
            return;
        GameManager.ShowInteractProgress(false, 0);
        (timedInteract, holdTime) = (null, 0);
    }

    private bool HasWalkedAway() =>
        holdPointObject is { IsAlive: true } point
        && Vector3.Distance(MainCamera.Transform.Position, point.Transform.Position) > HoldDistance;
}
