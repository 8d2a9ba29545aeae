namespace Quillnox.Runtime;

/// <summary>Holds the objectives' record of the player data, and carries it from save to save.</summary>
public sealed class ObjectiveManager : Singleton<ObjectiveManager>, ISaveableCustom
{
    private JObject objectives = [];

    public StorableCollection OnCustomSave()
    {
        var record = new StorableCollection();
        foreach (var (key, objective) in objectives)
            record.Add(key, objective);
        return record;
    }

    public void OnCustomLoad(JToken data) => objectives = (JObject)data;
}
