namespace Quillnox.Engine;

/// <summary>A vector at a time of a clip, written as <c>(time, x, y, z)</c> or <c>(time, vector)</c>.</summary>
public readonly record struct VectorKey(float Time, Vector3 Value)
{
    public static implicit operator VectorKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator VectorKey((float Time, Vector3 Value) key) => new(key.Time, key.Value);
}
