namespace Quillnox.Engine;

/// <summary>A group of sounds that share one volume.</summary>
public enum AudioBus
{
    Effects,

    /// <summary>Music and ambience.</summary>
    Music,

    /// <summary>Speech, under which the loops of the other buses are turned down.</summary>
    Voice,
}
