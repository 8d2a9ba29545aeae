namespace Quillnox.Runtime;

// Vectors as they appear in save files: the member names are the JSON keys.

public readonly record struct SaveableVector2(float x, float y)
{
    public SaveableVector2(Vector2 vector)
        : this(vector.X, vector.Y) { }
}

public readonly record struct SaveableVector2Int(int x, int y)
{
    public SaveableVector2Int(Vector2Int vector)
        : this(vector.X, vector.Y) { }
}

public readonly record struct SaveableVector3(float x, float y, float z)
{
    public SaveableVector3(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z) { }
}

public readonly record struct SaveableVector3Int(int x, int y, int z)
{
    public SaveableVector3Int(Vector3Int vector)
        : this(vector.X, vector.Y, vector.Z) { }
}
