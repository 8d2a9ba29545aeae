namespace Quillnox.Runtime;

/// <summary>Sets a camera's field of view from an option.</summary>
public sealed class OptionCameraFOV : OptionObserverType
{
    public VirtualCamera? VirtualCamera { get; init; }

    public override string Name => "Camera FOV";

    public override void OptionUpdate(object? value)
    {
        if (value is not null)
            VirtualCamera?.FieldOfView = (float)value;
    }
}
