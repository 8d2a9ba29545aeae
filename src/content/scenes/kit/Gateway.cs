namespace Quillnox.Content;

/// <summary>A gap in a fence or a free-standing wall, in which a gate can be hung.</summary>
public sealed class Gateway
{
    public Gateway(Entity parent, string name, Vector3 threshold, float yaw, Vector2 size)
    {
        Size = size;
        Anchor = parent.Child(name, threshold, new(0, yaw, 0));
        Hinge = Anchor.Child("Hinge", new(-size.X / 2, 0, 0));
    }

    public Vector2 Size { get; }

    /// <summary>At the middle of the threshold, with +Z the way that the story leads through it.</summary>
    public Entity Anchor { get; }

    /// <summary>At the foot of a post. A shut leaf below it reaches along +X, and swings onward as its yaw falls.</summary>
    public Entity Hinge { get; }
}
