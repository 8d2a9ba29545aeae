namespace Quillnox.Runtime;

/// <summary>Free-form data of one stack, kept as the text of a JSON object. Empty text is an empty object.</summary>
public sealed class ItemCustomData(string jsonData = "")
{
    public string JsonData { get; set; } = jsonData;

    /// <summary>Refuses text that is no object: kept, it would make every later save fail.</summary>
    public static ItemCustomData FromSave(string text)
    {
        var data = new ItemCustomData(text);
        data.GetJson();
        return data;
    }

    public JObject GetJson() => JsonData.IsEmpty() ? [] : SaveJson.Parse(JsonData);

    public T? GetValue<T>(string key) => GetJson().TryGetValue(key, out var value) ? value.ToObject<T>() : default;

    /// <summary>Changes a key that is there, and never adds one.</summary>
    public void SetValue(string key, object value) => Write(key, value, ifPresent: true);

    /// <summary>Adds a key that is missing, and never changes one.</summary>
    public void AddValue(string key, object value) => Write(key, value, ifPresent: false);

    public void RemoveValue(string key)
    {
        var json = GetJson();
        if (json.Remove(key))
            Update(json);
    }

    public void Update(JObject json) => JsonData = json.ToString();

    public ItemCustomData Copy() => new(JsonData);

    public override string ToString() => JsonData;

    private void Write(string key, object value, bool ifPresent)
    {
        var json = GetJson();
        if (json.ContainsKey(key) != ifPresent)
            return;
        json[key] = JToken.FromObject(value);
        Update(json);
    }
}
