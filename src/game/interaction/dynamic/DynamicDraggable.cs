namespace Quillnox.Runtime;

/// <summary>A drawer, lever or valve, which can be driven by the pointer's up and down movement.</summary>
public abstract class DynamicDraggable : DynamicObjectType
{
    private float input;
    private float smoothed;

    /// <summary>How quickly it loses speed when the pointer rests.</summary>
    public float damping { get; set; } = 1;

    /// <summary>The input that an upward movement gives.</summary>
    protected abstract float DragScale { get; }

    public override void OnDynamicHold(Vector2 mouseDelta)
    {
        base.OnDynamicHold(mouseDelta);
        input = Math.Clamp(mouseDelta.Y, -1, 1) * DragScale;
    }

    public override void OnDynamicEnd()
    {
        base.OnDynamicEnd();
        input = 0;
    }

    /// <summary>Eases toward the pointer's pace by one frame, and answers the speed reached.</summary>
    protected float AdvanceDrag(float acceleration) =>
        smoothed = Mathx.MoveTowards(smoothed, input, Delta * (input == 0 ? damping : acceleration));

    /// <summary>Eases as <see cref="AdvanceDrag"/> does, and answers how far that speed goes in this frame.</summary>
    /// <remarks>A speed is so many units for each sixtieth of a second, as the pointer's pace is.</remarks>
    protected float DragStep(float acceleration) => AdvanceDrag(acceleration) * Delta * InputManager.PaceFrame;
}
