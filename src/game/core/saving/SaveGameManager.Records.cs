namespace Quillnox.Runtime;

public sealed partial class SaveGameManager
{
    /// <summary>A saveable component under its token.</summary>
    public readonly record struct SaveablePair(string Token, Component Instance);
}
