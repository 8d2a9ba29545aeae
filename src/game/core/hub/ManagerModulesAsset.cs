namespace Quillnox.Scriptable;

/// <summary>The modules of one hub, in the order in which they wake, start and update.</summary>
public sealed class ManagerModulesAsset
{
    public List<ManagerModule> ManagerModules { get; init; } = [];
}
