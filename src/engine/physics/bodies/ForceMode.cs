namespace Quillnox.Engine;

/// <summary>How a push is measured.</summary>
public enum ForceMode
{
    /// <summary>Newtons, through the next physics step.</summary>
    Force,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,

    /// <summary>Metres a second squared, through the next physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Metres a second, at once, whatever the mass.</summary>
    VelocityChange,
}
