/*
 * Searches a plain list in order, by GUID text or by template, so of two entries with one GUID the
 * first is found.
 */
namespace Quillnox.Scriptable;

/// <summary>The templates whose instances a saved game brings back.</summary>
public sealed class ObjectReferences
{
    public List<ObjectReference> References { get; init; } = [];

    public ObjectReference? GetObjectReference(string guid) => References.FirstOrDefault(pair => pair.GUID == guid);

    public bool HasReference(string guid) => GetObjectReference(guid) is not null;

    public bool HasReference(Template template) => References.Any(pair => pair.Object == template);
}
