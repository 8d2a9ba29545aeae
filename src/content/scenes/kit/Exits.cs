namespace Quillnox.Content;

/// <summary>The ways between the story's levels, each of which is found again as it was left.</summary>
public static class Exits
{
    /// <summary>A door on a wall. The player comes back a step in front of it, facing away.</summary>
    public static Entity Bulkhead(string name, string toScene, string title, string use)
    {
        var door = Props.Bulkhead.Create(name).Titled(title, use);
        return door.With(
            new LevelInteract
            {
                NextLevelName = toScene,
                LevelType = LevelInteract.LevelTypeEnum.WorldState,
                CustomTransform = true,
                TargetTransform = door.Child("Arrival", new(0, 0, 1.1f)).Transform,
            }
        );
    }
}
