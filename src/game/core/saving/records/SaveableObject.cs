/*
 * Writes the aspects picked in SaveableFlags to a record and reads the same ones back. OnSave and
 * OnLoad test the same flags, and both walk Switches, which pairs each component with the key of
 * its enabled flag. The flags, the Renderer and the order of References must therefore match
 * between saving and loading, because a key that is missing on load makes Read throw.
 */
namespace Quillnox.Runtime;

/// <summary>Saves the chosen aspects of a plain scene object.</summary>
public sealed class SaveableObject : Component, ISaveable
{
    /// <summary>
    /// Each aspect is one bit so that they combine: Position with Scale is 5, in which Saves finds
    /// Position but not Rotation.
    /// </summary>
    [Flags]
    public enum SaveableFlagsEnum
    {
        None = 0,
        Position = 1,
        Rotation = 2,
        Scale = 4,
        ObjectActive = 8,
        RendererActive = 16,
        ReferencesActive = 32,
    }

    public SaveableFlagsEnum SaveableFlags { get; set; }
    public MeshRenderer? Renderer { get; set; }

    /// <summary>Components whose enabled flags are saved.</summary>
    public Component[] References { get; set; } = [];

    public StorableCollection OnSave()
    {
        var record = new StorableCollection();
        if (Saves(SaveableFlagsEnum.Position))
            record.Add("position", Transform.Position.ToSaveable());
        if (Saves(SaveableFlagsEnum.Rotation))
            record.Add("rotation", Transform.Euler.ToSaveable());
        if (Saves(SaveableFlagsEnum.Scale))
            record.Add("scale", Transform.LocalScale.ToSaveable());
        if (Saves(SaveableFlagsEnum.ObjectActive))
            record.Add("objectActive", Entity.ActiveSelf);
        foreach (var (key, component) in Switches())
            record.Add(key, component.Enabled);
        return record;
    }

    public void OnLoad(JToken data)
    {
        if (Saves(SaveableFlagsEnum.Position))
            Transform.Position = data.Read<Vector3>("position");
        if (Saves(SaveableFlagsEnum.Rotation))
            Transform.Euler = data.Read<Vector3>("rotation");
        if (Saves(SaveableFlagsEnum.Scale))
            Transform.LocalScale = data.Read<Vector3>("scale");
        if (Saves(SaveableFlagsEnum.ObjectActive))
            Entity.ActiveSelf = data.Read<bool>("objectActive");
        foreach (var (key, component) in Switches())
            component.Enabled = data.Read<bool>(key);
    }

    private bool Saves(SaveableFlagsEnum aspect) => SaveableFlags.HasFlag(aspect);

    /// <summary>
    /// Reference keys come from the array index, so two references give referenceId_0 and
    /// referenceId_1, and reordering the array hands stored flags to other components. A null
    /// Renderer is skipped.
    /// </summary>
    private IEnumerable<(string Key, Component Component)> Switches()
    {
        if (Saves(SaveableFlagsEnum.RendererActive) && Renderer is not null)
            yield return ("rendererEnabled", Renderer);
        if (Saves(SaveableFlagsEnum.ReferencesActive))
            for (int i = 0; i < References.Length; i++)
                yield return ("referenceId_" + i, References[i]);
    }
}
