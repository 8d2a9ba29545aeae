namespace Quillnox.Engine;

/// <summary>What an action gives, and so when it is performed.</summary>
public enum InputActionType
{
    /// <summary>Held or not; performed as it goes down.</summary>
    Button,

    /// <summary>A number; performed as it changes to anything but zero.</summary>
    Axis,

    /// <summary>A 2-vector; performed as it changes to anything but zero.</summary>
    Vector,
}
