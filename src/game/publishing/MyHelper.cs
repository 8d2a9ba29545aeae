/// <summary>Small helpers of the publishing layer.</summary>
public static class MyHelper
{
    /// <summary>The first live <typeparamref name="T"/>, or a new one that survives scene loads.</summary>
    public static T Create<T>()
        where T : Component, new()
    {
        var scenes = World.Current.Scenes;
        if (scenes.Find<T>() is { } found)
            return found;
        var created = new T();
        scenes.KeepAcrossLoads(scenes.Spawn(new Entity(typeof(T).Name).With(created)));
        return created;
    }

    /// <summary>Looks among the direct children first, then below each of them in turn.</summary>
    public static Transform? FindChild(Transform transform, string name)
    {
        foreach (var child in transform.Children)
        {
            if (child.Entity.Name == name)
                return child;
        }
        foreach (var child in transform.Children)
        {
            if (FindChild(child, name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Turns one frame's share of the way to face along <paramref name="direction"/>.</summary>
    public static void LookAtTarget(Transform transform, Vector3 direction, float speed)
    {
        if (direction == Vector3.Zero)
            return;
        float share = Mathx.Clamp01(World.Current.Clock.Delta * speed);
        transform.Rotation = Quaternion.Lerp(transform.Rotation, Quaternion.LookAlong(direction), share);
    }

    /// <summary>The name of the widget that has the focus, or the empty string.</summary>
    public static string EventSystemCurrentObj() => World.Current.Ui.Focus?.Entity.Name ?? "";
}
