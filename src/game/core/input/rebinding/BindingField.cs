namespace Quillnox.Runtime;

/// <summary>One row of the bindings menu.</summary>
public sealed class BindingField : Component
{
    public required Label BindingName { get; init; }
    public required Label BindingControl { get; init; }
    public required Button RebindControlButton { get; init; }
}
