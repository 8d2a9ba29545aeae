/*
 * Wraps a tag's string, converts both ways, and matches an entity by comparing the strings.
 */
namespace Quillnox.Runtime;

/// <summary>One entity tag.</summary>
public readonly record struct Tag(string tag)
{
    public static Tag Player => "Player";

    public static implicit operator Tag(string tag) => new(tag);

    public static implicit operator string(Tag tag) => tag.tag;

    public bool CompareTag(Entity entity) => entity.Tag == tag;
}
