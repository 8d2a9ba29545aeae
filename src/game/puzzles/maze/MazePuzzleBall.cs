namespace Quillnox.Runtime;

/// <summary>Marks the one thing that a maze's holes take notice of.</summary>
public sealed class MazePuzzleBall : Component;
