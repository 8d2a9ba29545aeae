namespace Quillnox.Runtime;

/// <summary>Fades the rain on the lens as the player enters or leaves a place, such as the space under a roof.</summary>
public sealed class RainingTrigger : PlayerTrigger
{
    public enum TriggerTypeEnum
    {
        Enter,
        Exit,

        /// <summary>The state holds inside, and its opposite once the player has left.</summary>
        Stay,
    }

    public TriggerTypeEnum TriggerType { get; set; }

    /// <summary>Seconds.</summary>
    public float BlendTime { get; set; } = 1;

    public bool RainingState { get; set; } = true;

    protected override void WhenPlayerEnters()
    {
        if (TriggerType != TriggerTypeEnum.Exit)
            FadeTo(RainingState);
    }

    protected override void WhenPlayerLeaves()
    {
        if (TriggerType != TriggerTypeEnum.Enter)
            FadeTo(TriggerType == TriggerTypeEnum.Exit ? RainingState : !RainingState);
    }

    private void FadeTo(bool raining) => GameManager.Module<RainingModule>()?.FadeRaindrop(raining, BlendTime);
}
