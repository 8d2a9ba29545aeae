namespace Quillnox.Runtime;

/// <summary>Carries an examined item back to where it was picked from, and then removes itself.</summary>
public sealed class ExaminePutter : Component
{
    private PutSettings? settings;
    private Vector3 startPosition;
    private Quaternion startRotation;
    private (float Value, float Velocity) moved;
    private (float Value, float Velocity) turned;

    public void Put(PutSettings putSettings)
    {
        settings = putSettings;
        (startPosition, startRotation) = putSettings.PoseOf(Transform);
    }

    protected override void EachFrame()
    {
        if (settings is not { TransformData: var target, CurveData: var curves } put)
            return;
        curves.PositionCurve.Advance(ref moved, Clock.Delta);
        curves.RotationCurve.Advance(ref turned, Clock.Delta);
        if (moved.Value * turned.Value >= 0.99f)
        {
            put.Restore(Transform);
            Destroy();
        }
        else
        {
            put.Place(
                Transform,
                VectorE.QuadraticBezier(startPosition, target.Position, target.ControlOffset, moved.Value),
                Quaternion.Mix(startRotation, target.Rotation, turned.Value)
            );
        }
    }

    /// <summary>Where an item belongs, and how it gets back there.</summary>
    public readonly struct PutSettings
    {
        /// <summary>The target is the transform's present pose; only the control offset of the settings is used.</summary>
        public PutSettings(
            Transform transform,
            TransformSettings transformSettings,
            PutCurve positionCurve,
            PutCurve rotationCurve,
            RigidbodySettings? rigidbodySettings,
            bool isLocalSpace
        )
        {
            (CurveData, RigidbodySettings, IsLocalSpace) = (
                new(positionCurve, rotationCurve),
                rigidbodySettings,
                isLocalSpace
            );
            var (position, rotation) = PoseOf(transform);
            TransformData = new(position, rotation, position + transformSettings.ControlOffset);
        }

        /// <summary>The target pose, and the control point of the curve that leads to it.</summary>
        public TransformSettings TransformData { get; }

        public CurveSettings CurveData { get; }
        public RigidbodySettings? RigidbodySettings { get; }

        /// <summary>Poses are in the space of the item's parent, which may itself be moving.</summary>
        public bool IsLocalSpace { get; }

        /// <summary>Puts the item in its place at once, and hands it back to physics.</summary>
        public void Restore(Transform item)
        {
            Place(item, TransformData.Position, TransformData.Rotation);
            RigidbodySettings?.Restore();
        }

        internal (Vector3, Quaternion) PoseOf(Transform item) =>
            IsLocalSpace ? (item.LocalPosition, item.LocalRotation) : (item.Position, item.Rotation);

        internal void Place(Transform item, Vector3 position, Quaternion rotation)
        {
            if (IsLocalSpace)
                (item.LocalPosition, item.LocalRotation) = (position, rotation);
            else
                item.SetPose(position, rotation);
        }
    }

    public readonly record struct TransformSettings(Vector3 Position, Quaternion Rotation, Vector3 ControlOffset);

    public readonly record struct CurveSettings(PutCurve PositionCurve, PutCurve RotationCurve);

    /// <summary>A smoothing time in seconds that varies with the progress made.</summary>
    public sealed record PutCurve(Curve Curve, float EvalMultiply = 1, float CurveTime = 0.1f)
    {
        public float Eval(float t) => Curve.Evaluate(t) * EvalMultiply;

        /// <summary>Eases a progress toward 1.</summary>
        public void Advance(ref (float Value, float Velocity) progress, float delta) =>
            progress.Value = Mathx.SmoothDamp(
                progress.Value,
                1,
                ref progress.Velocity,
                Eval(progress.Value) + CurveTime,
                delta
            );
    }

    /// <summary>A body's flags as they were when this was made.</summary>
    public sealed class RigidbodySettings(Body body)
    {
        public bool IsKinematic { get; } = body.IsKinematic;
        public bool UseGravity { get; } = body.UseGravity;

        public void Restore() => (body.IsKinematic, body.UseGravity) = (IsKinematic, UseGravity);
    }
}
