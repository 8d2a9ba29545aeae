namespace Quillnox.Engine;

/// <summary>Where a layer of an animator is.</summary>
/// <param name="Length">Seconds that one pass takes at the state's own speed.</param>
/// <param name="NormalizedTime">Passes since the state began; it goes on past 1 whether or not the state loops.</param>
public readonly record struct AnimatorState(string Name, float Length, float NormalizedTime);
