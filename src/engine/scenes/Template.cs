namespace Quillnox.Engine;

/// <summary>A named factory of entity trees, for things that are made during play.</summary>
public sealed class Template(string name, Func<Entity> build)
{
    public string Name => name;

    /// <summary>A new, detached tree, whose fields can still be set before it is spawned.</summary>
    public Entity Build()
    {
        var entity = World.Detached(build);
        entity.Name = name;
        return entity;
    }

    /// <summary>A new tree at the top of the active scene, placed before any of its hooks run.</summary>
    public Entity Spawn(Vector3 position, Quaternion rotation)
    {
        var entity = Build();
        entity.Transform.SetPose(position, rotation);
        return World.Current.Scenes.Spawn(entity);
    }

    /// <summary>A new tree below <paramref name="parent"/>, with the local pose that the template gives it.</summary>
    public Entity Spawn(Entity parent) => parent.Adopt(Build());
}
