namespace Quillnox.Runtime;

/// <summary>
/// The equip cycle: an item is drawn, held and put away, or shown and hidden at once. Each of those four steps ends the
/// item's routines, so any of them may interrupt anything.
/// </summary>
public abstract class HandHeldItem : PlayerItemBehaviour
{
    private const float PanelFadeSpeed = 5;

    private bool isHiding;

    /// <summary>From the end of the draw until the item is gone.</summary>
    protected bool isEquipped { get; private set; }

    /// <summary>Reloading, or being put away. Each step of the cycle sets it anew.</summary>
    protected bool isBusy { get; set; }

    /// <summary>Held, and free to be used.</summary>
    protected bool IsReady => isEquipped && !isBusy;

    /// <summary>The heads-up panel that comes and goes with the item.</summary>
    protected CanvasGroup? Panel { get; set; }

    protected AudioSource? audioSource => field ??= Entity.Find<AudioSource>();

    protected abstract EquipAnimation Cycle { get; }

    public override bool IsBusy() => !IsReady;

    public sealed override void OnItemSelect()
    {
        TakeOut(instantly: false);
        StartRoutine(Draw());
    }

    public sealed override void OnItemDeselect()
    {
        if (isHiding || !IsEquipped())
            return;
        StopAllRoutines();
        isHiding = isBusy = true;
        ShowPanel(false, instantly: false);
        WhenLowered(instantly: false);
        Animator.SetTrigger(Cycle.HideTrigger);
        StartRoutine(Hide());
    }

    public sealed override void OnItemActivate()
    {
        TakeOut(instantly: true);
        Animator.Play(Cycle.IdleState ?? Cycle.DrawState, 0, normalizedTime: Cycle.IdleState is null ? 1 : 0);
        isEquipped = true;
        WhenReady(instantly: true);
    }

    public sealed override void OnItemDeactivate()
    {
        Clear();
        ShowPanel(false, instantly: true);
        WhenLowered(instantly: true);
    }

    /// <summary>The model has come on.</summary>
    protected virtual void WhenRaised(bool instantly) { }

    /// <summary>The draw is over, or was skipped.</summary>
    protected virtual void WhenReady(bool instantly) { }

    /// <summary>The item starts to go: the place to abandon whatever its routines were doing.</summary>
    protected virtual void WhenLowered(bool instantly) { }

    /// <summary>The hide animation is over, and the model has gone off.</summary>
    protected virtual void WhenStowed() { }

    /// <summary>Keeps the model on after its hide animation.</summary>
    protected virtual bool Lingers() => false;

    protected void PlaySound(SoundClip? sound) => audioSource.PlayOneShotSoundClip(sound);

    /// <summary>Takes one unit of a stack, if it is what the item runs on and the item can take it now.</summary>
    protected bool Consume(InventoryItem stack, ItemGuid supply)
    {
        if (!IsReady || stack.ItemGuid != supply.GUID)
            return false;
        Inventory.Instance.RemoveItem(stack, 1);
        return true;
    }

    private void TakeOut(bool instantly)
    {
        Clear();
        ShowPanel(true, instantly);
        ItemObject.ActiveSelf = true;
        WhenRaised(instantly);
    }

    /// <summary>Switching the model off also takes its animator back to the start of the draw.</summary>
    private void Clear()
    {
        StopAllRoutines();
        ItemObject.ActiveSelf = isEquipped = isBusy = isHiding = false;
    }

    private IEnumerator Draw()
    {
        yield return new WaitForAnimatorClip(Animator, Cycle.DrawState, Cycle.DrawTrim);
        isEquipped = true;
        WhenReady(instantly: false);
    }

    private IEnumerator Hide()
    {
        yield return new WaitForAnimatorClip(Animator, Cycle.HideState, Cycle.HideTrim);
        while (Lingers())
            yield return null;
        Clear();
        WhenStowed();
    }

    private void ShowPanel(bool shown, bool instantly)
    {
        if (Panel is not { } panel)
            return;
        if (instantly)
        {
            CanvasGroupFader.StopFadeInstances(panel);
            (panel.Alpha, panel.Entity.ActiveSelf) = (shown ? 1 : 0, shown);
        }
        else
            CanvasGroupFader.StartFadeInstance(panel, shown, PanelFadeSpeed, () => panel.Entity.ActiveSelf = shown);
    }
}
