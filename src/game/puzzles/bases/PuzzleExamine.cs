namespace Quillnox.Runtime;

/// <summary>A viewing spot: use leans in for a closer look, and the examine action steps back.</summary>
public sealed class PuzzleExamine : PuzzleBaseBlend;
