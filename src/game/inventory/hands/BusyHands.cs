namespace Quillnox.Runtime;

/// <summary>Lowers the held item out of sight while the hands are needed for a note, a lock or a load.</summary>
public sealed class BusyHands : PlayerComponent
{
    private float lowered;

    /// <summary>Metres.</summary>
    public float Drop { get; set; } = 0.6f;

    /// <summary>Seconds.</summary>
    public float DropTime { get; set; } = 0.35f;

    protected override void EachFrame()
    {
        float target = PlayerManager.PlayerItems.IsItemsUsable ? 0 : 1;
        if (lowered == target)
            return;
        lowered = Mathx.MoveTowards(lowered, target, Clock.Delta / DropTime);
        Transform.LocalPosition = Vector3.Down * Drop * Mathx.Smooth(lowered);
    }
}
