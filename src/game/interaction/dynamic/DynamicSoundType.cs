namespace Quillnox.Runtime;

/// <summary>The sounds of a <see cref="DynamicObject"/>.</summary>
public enum DynamicSoundType
{
    Open,
    Close,
    Locked,
    Unlock,
}
