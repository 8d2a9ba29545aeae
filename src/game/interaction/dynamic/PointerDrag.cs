namespace Quillnox.Runtime;

/// <summary>The pointer's up and down movement, eased in and out, as it drives a drawer, lever or valve.</summary>
internal struct PointerDrag
{
    private float input;

    public float Smoothed { get; private set; }

    public void Hold(Vector2 mouseDelta, float scale) => input = Math.Clamp(mouseDelta.Y, -1, 1) * scale;

    public void Release() => input = 0;

    public float Advance(float speed, float damping, float seconds) =>
        Smoothed = Mathx.MoveTowards(Smoothed, input, seconds * (input == 0 ? damping : speed));
}
