/*
 * Turns vectors into the x, y and z records that SaveJson.Read takes back, and stores and restores
 * a transform's pose under fixed keys.
 */
namespace Quillnox.Runtime;

/// <summary>Vectors and poses in records.</summary>
public static class SaveableExtensions
{
    public static SaveableVector2 ToSaveable(this Vector2 vector) => new(vector);

    public static SaveableVector2Int ToSaveable(this Vector2Int vector) => new(vector);

    public static SaveableVector3 ToSaveable(this Vector3 vector) => new(vector);

    public static SaveableVector3Int ToSaveable(this Vector3Int vector) => new(vector);

    /// <summary>
    /// Add throws on a key that the record already has, so this can run once per record.
    /// </summary>
    public static StorableCollection WithTransform(
        this StorableCollection collection,
        Transform transform,
        bool withScale = false
    )
    {
        collection.Add("position", transform.Position.ToSaveable());
        collection.Add("rotation", transform.Euler.ToSaveable());
        if (withScale)
            collection.Add("scale", transform.LocalScale.ToSaveable());
        return collection;
    }

    /// <summary>
    /// Position and rotation must be in the record or Read throws; a record without a scale leaves
    /// the transform's scale as it is.
    /// </summary>
    public static void LoadTransform(this JToken data, Transform transform)
    {
        transform.Position = data.Read<Vector3>("position");
        transform.Euler = data.Read<Vector3>("rotation");
        transform.LocalScale = data.Read("scale", transform.LocalScale);
    }
}
