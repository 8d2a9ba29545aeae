namespace Quillnox.Runtime;

/// <summary>The halo of a lamp: a quad that faces the camera, turns, pulses, and fades out near and far.</summary>
public sealed class GlareEffect : Component
{
    private Material material = null!;
    private float rotateAngle;

    public string ColorParam { get; set; } = Material.BaseColorName;
    public bool GlareState { get; set; } = true;

    /// <summary>If given, the glare shows only while this shines, whatever switches it.</summary>
    public Light? Source { get; init; }

    public bool EnableDistanceScaling { get; set; } = true;

    /// <summary>The distances over which it grows to its full size.</summary>
    public MinMax ScaleDistance { get; set; }

    /// <summary>The least share of its size; not a distance.</summary>
    public float MinScaleDistance { get; set; } = 0.5f;

    public bool EnableNearFading { get; set; } = true;
    public MinMax NearFarDistance { get; set; }
    public float BlendDistance { get; set; } = 0.5f;

    public MinMax PulseScale { get; set; }

    /// <summary>Seconds of each pulse that are spent at the smallest size.</summary>
    public float MinWaitTime { get; set; } = 1;

    public float PulseSpeed { get; set; } = 1;
    public bool EnableRotation { get; set; } = true;

    /// <summary>In tens of degrees a second.</summary>
    public float RotateSpeed { get; set; } = 3;

    public void SetGlareVisibility(bool state) => GlareState = state;

    public void SetColorAlpha(float alpha) => material.SetColor(ColorParam, material.GetColor(ColorParam).Alpha(alpha));

    protected override void WhenCreated() => material = Entity.Get<MeshRenderer>().OwnMaterial();

    protected override void EachFrame()
    {
        if (Camera.MainOf(World) is not { } mainCamera)
            return;
        var toCamera = mainCamera.Transform.Position - Transform.Position;
        float distance = toCamera.Length();
        float alpha = AlphaAt(distance);
        SetColorAlpha(alpha);
        Transform.LocalScale = new(alpha > 0 ? SizeAt(distance) : 0);
        if (alpha <= 0)
            return;
        if (EnableRotation)
            rotateAngle = (rotateAngle + RotateSpeed * 10 * Clock.Delta) % 360;
        Transform.Rotation = Quaternion.LookAlong(toCamera) * Quaternion.AngleAxis(rotateAngle, Vector3.Forward);
    }

    private float AlphaAt(float distance)
    {
        var (near, far) = (NearFarDistance.RealMin, NearFarDistance.RealMax);
        float nearFade = EnableNearFading ? Mathx.InverseLerp(near, near + BlendDistance, distance) : 1;
        bool shines = Source is null or { Enabled: true, Intensity: > 0 };
        return GlareState && shines ? nearFade * Mathx.InverseLerp(far, far - BlendDistance, distance) : 0;
    }

    private float SizeAt(float distance)
    {
        float growth = Mathx.InverseLerp(ScaleDistance.RealMin, ScaleDistance.RealMax, distance);
        float pulse = GameTools.PingPong(-MinWaitTime * PulseSpeed / 2, 1, PulseSpeed);
        return (EnableDistanceScaling ? MathF.Max(growth, MinScaleDistance) : 1)
            * Mathx.Mix(PulseScale.RealMin, PulseScale.RealMax, pulse);
    }
}
