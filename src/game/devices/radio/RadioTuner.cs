namespace Quillnox.Runtime;

/// <summary>A radio's tuning knob, which is dragged sideways with the examine pointer.</summary>
public sealed class RadioTuner : Component, IExamineDragHorizontal
{
    /// <summary>Kept here, since angles read back from a transform wrap round.</summary>
    private float currAngle;

    public Axis RotateAxis { get; set; }

    /// <summary>Degrees.</summary>
    public MinMax RotateLimits { get; set; }

    /// <summary>Degrees for each unit of drag.</summary>
    public float RotateAmount { get; set; }

    /// <summary>The most drag that counts in one frame.</summary>
    public float MaxRotateSpeed { get; set; }

    public bool FlipMouse { get; set; }

    /// <summary>Setting it turns the knob and retunes.</summary>
    public float TunerAngle
    {
        get => currAngle;
        set
        {
            Transform.LocalEuler = RotateAxis.SetComponent(RestAngles, currAngle = value);
            Entity.FindAbove<Radio>()?.UpdateTuner(Mathx.InverseLerp(RotateLimits.min, RotateLimits.max, value));
        }
    }

    private Vector3 RestAngles { get; set; }

    public void OnExamineDragHorizontal(float delta)
    {
        delta = Math.Clamp(FlipMouse ? -delta : delta, -MaxRotateSpeed, MaxRotateSpeed);
        TunerAngle = RotateLimits.Clamp(currAngle + delta * RotateAmount);
    }

    protected override void WhenCreated()
    {
        RestAngles = Transform.LocalEuler;
        TunerAngle = RotateLimits.Clamp(RotateAxis.Component(RestAngles));
    }
}
