namespace Quillnox.Rendering;

/// <summary>An effect that shows as far as one leading parameter says.</summary>
public abstract class OverlayEffect : Effect
{
    /// <summary>Switched on, with its leading parameter overridden.</summary>
    public bool State => Active && Amount.Overridden;

    public override bool IsActive => State && Amount.Value > 0;

    protected abstract FloatParameter Amount { get; }
}
