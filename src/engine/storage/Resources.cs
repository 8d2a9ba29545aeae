namespace Quillnox.Engine;

/// <summary>The built-in assets that data can name by path. A path is only a key: it never reaches the disk.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Lazy<object>> assets = [];

    /// <summary>Registers an asset that is made on first use.</summary>
    public Resources Add(string path, Func<object> make)
    {
        assets.Add(path, new(make));
        return this;
    }

    /// <summary>The asset at a path; none when there is no such asset of that type.</summary>
    public T? Load<T>(string path)
        where T : class => assets.TryGetValue(path, out var asset) ? asset.Value as T : null;
}
