namespace Quillnox.Runtime;

/// <summary>Runs the camera's procedural motion.</summary>
public sealed class MotionController : PlayerComponent
{
    public float BobWave { get; private set; }
}
