namespace Quillnox.Engine;

/// <summary>A cell of a grid in space.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
