namespace Quillnox.Engine;

/// <summary>Fades and switches off everything at and below its entity. At alpha 0 that costs nothing and takes no input.</summary>
public sealed class CanvasGroup : UiComponent
{
    private const float Invisible = 0.002f;

    public float Alpha
    {
        get;
        set
        {
            if (field < Invisible != value < Invisible)
                ReachChanged();
            field = Mathx.Clamp01(value);
        }
    } = 1;

    /// <summary>Whether the buttons and sliders in it can be used.</summary>
    public bool Interactable
    {
        get;
        set => SetForReach(ref field, value);
    } = true;

    /// <summary>When false, the pointer passes through it.</summary>
    public bool BlocksRaycasts
    {
        get;
        set => SetForReach(ref field, value);
    } = true;

    internal bool IsClear => Alpha < Invisible;

    internal static CanvasGroup? On(Entity entity) => entity.Find<CanvasGroup>() is { Enabled: true } on ? on : null;

    internal static bool Hides(Entity? entity) =>
        entity is not null && (On(entity) is { IsClear: true } || Hides(entity.Parent));

    internal static bool Locks(Entity? entity) =>
        entity is not null && (On(entity) is { Interactable: false } || Locks(entity.Parent));
}
