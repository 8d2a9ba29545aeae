namespace Quillnox.Runtime;

/// <summary>What the player carries.</summary>
public sealed partial class Inventory : Singleton<Inventory>, ISaveableCustom
{
    /// <summary>The hints shown with the inventory screen.</summary>
    public ControlsContext[] ControlsContexts { get; set; } = [];

    public void OnCloseInventory() { }

    public StorableCollection OnCustomSave() => [];

    public void OnCustomLoad(JToken data) { }
}
