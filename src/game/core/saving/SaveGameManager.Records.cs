/*
 * Turns the level's objects into JSON records keyed by token and applies such records again.
 * Objects the scene placed are in worldSaveables and are matched by their whole token; objects
 * made during play are in runtimeSaveables and must first be spawned again from the GUID in their
 * key. Saving goes through CollectWorldState, loading through the two Load methods, and both kinds
 * of object share RecordsOf and Restore. A destroyed scene object is stored as null, so that
 * loading destroys it again, while a destroyed runtime object is simply left out.
 */
namespace Quillnox.Runtime;

// The records of the world: of what the scene placed, and of what play created.
public sealed partial class SaveGameManager
{
    /// <summary>
    /// In order of creation. LoadRuntimeSaveables relies on a new object being added at the end.
    /// </summary>
    private readonly List<RuntimeSaveable> runtimeSaveables = [];

    /// <summary>The scene's saveables, from <see cref="SaveTokens.Collect"/> once the scene is built.</summary>
    public List<SaveablePair> worldSaveables { get; set; } = [];

    /// <summary>Makes an object that saved games will bring back. The rotation is in Euler angles.</summary>
    public static Entity InstantiateSaveable(
        ObjectReference reference,
        Vector3 position,
        Vector3 rotation,
        string? name = null
    )
    {
        var entity = reference.Spawn(position, Quaternion.Euler(rotation));
        entity.Name = name ?? entity.Name;
        Instance.AddRuntimeSaveable(entity, reference.GUID);
        return entity;
    }

    /// <summary>None for an unknown GUID.</summary>
    public static Entity? InstantiateSaveable(
        string referenceGUID,
        Vector3 position,
        Vector3 rotation,
        string? name = null
    ) =>
        Instance.ObjectReferences.GetObjectReference(referenceGUID) is { } reference
            ? InstantiateSaveable(reference, position, rotation, name)
            : null;

    /// <summary>
    /// Only forgets the object, so that later saves leave it out; it is not destroyed here.
    /// </summary>
    public static void RemoveSaveable(Entity obj) =>
        Instance.runtimeSaveables.RemoveAll(record => record.InstantiatedObject == obj);

    public void AddRuntimeSaveable(Entity instantiate, string guid)
    {
        // A token is the type's name and the part's id, such as "Door.42". Inactive parts are
        // included, so that their state is saved too.
        var pairs = instantiate
            .AllBelow<IRuntimeSaveable>(includeInactive: true)
            .Select(part => new SaveablePair(part.GetType().Name + TokenSeparator + part.UniqueID, (Component)part));
        runtimeSaveables.Add(new(guid, instantiate, [.. pairs]));
    }

    /// <summary>
    /// "Door.42" gives "42"; a token without a separator gives an empty string.
    /// </summary>
    private static string IdIn(string token) => token.Split(TokenSeparator).ElementAtOrDefault(1) ?? "";

    /// <summary>An object that has been destroyed is written as null.</summary>
    private static StorableCollection RecordsOf(IEnumerable<SaveablePair> pairs)
    {
        var records = new StorableCollection();
        foreach (var (token, component) in pairs)
        {
            // A component that is neither doomed nor alive, or whose OnSave gives null, gets no
            // entry at all, which loading treats differently from a null entry.
            if (component.Entity.IsDoomed)
                records.Add(token, null);
            else if (component.IsAlive && ((ISaveable)component).OnSave() is { } record)
                records.Add(token, record);
        }
        return records;
    }

    private static void Restore(Component component, JToken? record)
    {
        // A null in the file arrives as a token of type Null, not as a C# null, and means that the
        // object had been destroyed when the save was made.
        if (record?.Type == JTokenType.Null)
        {
            component.Entity.ActiveSelf = false;
            component.Entity.Destroy();
        }
        else
            ApplyRecord(component, () => ((ISaveable)component).OnLoad(record!));
    }

    private StorableCollection CollectWorldState()
    {
        var created = new StorableCollection();
        var living = runtimeSaveables.Where(record => !record.InstantiatedObject.IsDoomed);
        // Numbers the instances of a GUID from 0 to keep the keys apart: two objects of "a" and
        // one of "b" become "a.id[0]", "a.id[1]" and "b.id[0]".
        var counts = new Dictionary<string, int>();
        foreach (var (guid, _, pairs) in living)
        {
            counts[guid] = counts.GetValueOrDefault(guid, -1) + 1;
            created.Add($"{guid}.id[{counts[guid]}]", RecordsOf(pairs));
        }
        return new() { { "worldSaveables", RecordsOf(worldSaveables) }, { "runtimeSaveables", created } };
    }

    private void LoadWorldSaveables(JObject records)
    {
        bool anyMissing = false;
        foreach (var (token, component) in worldSaveables.Where(pair => pair.Instance.IsAlive))
        {
            if (records[token] is { } record)
                Restore(component, record);
            else if (((ISaveable)component).OnSave() is not null)
            {
                // A missing record is an error only if the component has something to save now;
                // one whose OnSave gives null would have been left out of the file anyway.
                Log.Error($"Could not find saveable with token '{token}'.");
                anyMissing = true;
            }
        }
        if (anyMissing)
            Log.Error("[Token Error] Try to save your scene before loading game.");
    }

    private void LoadRuntimeSaveables(JObject records)
    {
        foreach (var (key, parts) in records)
        {
            if (parts is not JObject partRecords)
                continue;
            // The part of the key before the first separator is the GUID. An object whose GUID is
            // no longer known is skipped, and the rest still load.
            if (InstantiateSaveable(key.Split(TokenSeparator)[0], Vector3.Zero, Vector3.Zero) is not { } entity)
                continue;

            entity.Name = "Instance_" + entity.Name;
            // InstantiateSaveable has just added this entity's entry, so it is the last one. Parts
            // are looked up by id alone, so a record still finds its part after the class has been
            // renamed.
            var pairs = runtimeSaveables[^1].SaveablePairs.ToLookup(pair => IdIn(pair.Token));
            foreach (var (token, record) in partRecords)
            {
                if (!pairs.Contains(IdIn(token)))
                    Log.Error($"[UniqueID Error] Could not find script with Unique ID: {IdIn(token)}.");
                // An id without a part gives an empty group here, so after the error the loop does
                // nothing; parts that share an id all get the record.
                foreach (var pair in pairs[IdIn(token)])
                    Restore(pair.Instance, record);
            }
        }
    }

    /// <summary>A saveable component under its token.</summary>
    public readonly record struct SaveablePair(string Token, Component Instance);

    /// <summary>An object created during play, under its template's GUID. Instances are numbered as they are saved.</summary>
    private sealed record RuntimeSaveable(string TokenGUID, Entity InstantiatedObject, SaveablePair[] SaveablePairs);
}
