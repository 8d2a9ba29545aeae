namespace Quillnox.Runtime;

/// <summary>A template that the save system can make again by its GUID, which follows from the template's name.</summary>
public sealed record ObjectReference(Template Object)
{
    public string GUID { get; } = UniqueID.Named(Object.Name);

    /// <summary>A new instance in the active scene, whose saveables have the same ids as in every other instance.</summary>
    public Entity Spawn(Vector3 position, Quaternion rotation)
    {
        var entity = Object.Build();
        foreach (var saveable in entity.AllBelow<IRuntimeSaveable>(includeInactive: true))
            saveable.UniqueID = UniqueID.Named(SaveTokens.Of((Component)saveable));
        entity.Transform.SetPose(position, rotation);
        return World.Current.Scenes.Spawn(entity);
    }
}
