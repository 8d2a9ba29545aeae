namespace Quillnox.Engine;

/// <summary>
/// A scene that can be loaded by name. <paramref name="Build"/> hangs the scene's entities below the root it is given;
/// it may run on a loading thread and has no world to read.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Entity> Build)
{
    /// <summary>Builds the scene's tree, detached.</summary>
    public Entity BuildTree() =>
        World.Detached(() =>
        {
            var root = Scene.NewRoot(Name);
            Build(root);
            return root;
        });
}
