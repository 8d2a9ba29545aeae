namespace Quillnox.Input;

/// <summary>Latches only for gear that is held up to aim, and lets go when that is put away: a knife would stab for ever.</summary>
public sealed class OnScreenAimButton : OnScreenButton
{
    private PlayerItemBehaviour? lastItem;

    public override bool StaysDown => InHand is GunItem or CameraItem or CandleItem;

    private static PlayerItemBehaviour? InHand =>
        PlayerPresenceManager.HasReference ? PlayerManager.Instance.PlayerItems.CurrentItem : null;

    protected override void EachFrame()
    {
        if (InHand != lastItem)
            Release();
        lastItem = InHand;
    }
}
