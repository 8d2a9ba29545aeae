namespace Quillnox.Engine;

/// <summary>A value along a horizontal track, set by dragging or by left and right; or, not interactable, a gauge.</summary>
public sealed class Slider : Selectable, IPointerDrag, IFocusMove
{
    private float value;

    public float Min
    {
        get;
        set => SetLimit(ref field, value);
    }

    public float Max
    {
        get;
        set => SetLimit(ref field, value);
    } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>How far a key moves the value; a twentieth of the range when 0.</summary>
    public float Step { get; set; }

    /// <summary>Stretched over its parent from the left edge to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value along its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Allowed(value);
        set
        {
            float before = Value;
            SetSilently(value);
            if (Value != before)
                OnValueChanged?.Invoke(Value);
        }
    }

    /// <summary>The value as a part of the range, from 0 to 1.</summary>
    public float Fraction
    {
        get => Mathx.InverseLerp(Min, Max, Value);
        set => Value = Mathx.Mix(Min, Max, value);
    }

    public event Action<float>? OnValueChanged;

    /// <summary>Sets the value without raising <see cref="OnValueChanged"/>.</summary>
    public void SetSilently(float value)
    {
        this.value = value;
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!pointer.FromKeys)
            OnPointerDrag(pointer);
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left || !IsUsable)
            return;
        var track = (Handle ?? Fill)?.Transform.Parent?.UiRect ?? Rect;
        Fraction = Mathx.InverseLerp(track.Bounds.Min.X, track.Bounds.Max.X, track.ToLocal(pointer.Position).X);
    }

    public bool OnMove(Vector2Int direction)
    {
        float step = Step > 0 ? Step : (Max - Min) / 20;
        Value += direction.X * (WholeNumbers ? MathF.Max(1, MathF.Round(step)) : step);
        return direction.X != 0;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (!HasTints && Handle?.Entity.Find<Graphic>() is { } knob)
            Tint(knob, ControlTints.Default);
        ShowValue();
    }

    private float Allowed(float wanted) => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(wanted) : wanted));

    private void SetLimit(ref float limit, float to)
    {
        limit = to;
        ShowValue();
    }

    private void ShowValue()
    {
        Fill?.AnchorMin = Fill.AnchorMin with { X = 0 };
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
