namespace Quillnox.Engine;

/// <summary>The keys, as they stand in this frame.</summary>
public sealed class Keyboard : ButtonDevice<Key>;
