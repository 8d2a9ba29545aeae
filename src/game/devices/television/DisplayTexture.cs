namespace Quillnox.Runtime;

/// <summary>The television's status screens.</summary>
public enum DisplayTexture
{
    NoSignal,
    NoTape,
    Stop,
    Rewind,
    FastForward,
}
