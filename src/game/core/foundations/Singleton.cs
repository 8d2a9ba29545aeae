/// <summary>The base of a manager of which a scene has one.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T Instance =>
        Find() ?? throw new MissingReferenceException($"The singleton reference to a {typeof(T).Name} does not found!");

    public static bool HasReference => Find() is not null;

    /// <summary>Managers are created before the things that call them.</summary>
    protected override int Order => Orders.Managers;

    private static T? Find()
    {
        var cache = World.Current.Local<Cache>();
        if (cache.Found is not { IsAlive: true })
            cache.Found = World.Current.Scenes.Find<T>();
        return cache.Found;
    }

    private sealed class Cache
    {
        public T? Found;
    }
}
