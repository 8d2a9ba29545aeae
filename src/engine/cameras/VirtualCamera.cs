namespace Quillnox.Engine;

/// <summary>
/// A point of view for the <see cref="CameraRig"/>, which follows the running one of the highest priority; among equals,
/// the one enabled last.
/// </summary>
public sealed class VirtualCamera : Rostered<VirtualCamera>
{
    public int Priority { get; set; } = 10;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    internal CameraView View => new(Transform.Position, Transform.Rotation, FieldOfView);
}
