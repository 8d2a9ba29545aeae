namespace Quillnox.Content;

/// <summary>The story's objectives.</summary>
public static class Goals
{
    public static ObjectivesAsset All() => new();
}
