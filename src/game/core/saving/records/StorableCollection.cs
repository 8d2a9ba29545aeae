namespace Quillnox.Runtime;

/// <summary>Named values in the order in which they were added: a record to be saved, or a state's parameters.</summary>
public sealed class StorableCollection : OrderedDictionary<string, object?>
{
    public T Get<T>(string key) => (T)this[key]!;

    public JObject ToJson() => JObject.FromObject(this, SaveJson.Serializer());
}
