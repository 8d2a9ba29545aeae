namespace Quillnox.Runtime;

/// <summary>A cable that sags between two points.</summary>
public sealed partial class ProceduralCable : Component
{
    private Transform? startTransform;
    private Transform? endTransform;
    private Entity? colliders;

    public required CableSettings settings { get; init; }

    /// <summary>Moving an end does not rebuild the cable.</summary>
    public bool manualGeneration { get; set; }

    public bool cableGenerated { get; private set; }

    public Transform StartTransform => Existing(startTransform, "Cable start transform does not exist!");
    public Transform EndTransform => Existing(endTransform, "Cable end transform does not exist!");

    /// <summary>In the cable's own space, as is <see cref="CableEnd"/>.</summary>
    public Vector3 CableStart
    {
        get => Transform.ToLocalPoint(StartTransform.Position);
        set => StartTransform.Position = Transform.ToWorldPoint(value);
    }

    public Vector3 CableEnd
    {
        get => Transform.ToLocalPoint(EndTransform.Position);
        set => EndTransform.Position = Transform.ToWorldPoint(value);
    }

    /// <summary>The point in the world that the curve bends toward.</summary>
    public Vector3 CurvatorePoint =>
        (StartTransform.Position + EndTransform.Position) / 2 + Vector3.Down * settings.Curvature;

    public MeshRenderer CableRenderer =>
        field ??= Entity.Find<MeshRenderer>() ?? Entity.Add(new MeshRenderer(new([], []), settings.CableMaterial));

    public void GenerateCable(Vector3 start, Vector3 end, bool isWorldPos)
    {
        (startTransform, endTransform) = (AddEnd("CableStart", start), AddEnd("CableEnd", end));
        cableGenerated = true;
        RegenerateCable();

        Transform AddEnd(string name, Vector3 point) =>
            Entity
                .Child(name, isWorldPos ? Transform.ToLocalPoint(point) : point)
                .Add(new ProceduralCablePoint { Cable = this })
                .Transform;
    }

    public void RegenerateCable()
    {
        if (!cableGenerated)
            return;
        CableRenderer.Mesh = GenerateMesh();
        CableRenderer.SetMaterial(0, settings.CableMaterial);
        GenerateCollider();
    }

    /// <summary>The point at a share of the curve, in the cable's own space.</summary>
    public Vector3 Eval(float t) => Transform.ToLocalPoint(EvalRaw(t));

    /// <summary>The point at a share of the curve, in the world.</summary>
    public Vector3 EvalRaw(float t) =>
        VectorE.QuadraticBezier(StartTransform.Position, EndTransform.Position, CurvatorePoint, t);

    public Vector3 PointPosition(int step) => Eval((float)step / settings.Steps);

    private static Transform Existing(Transform? end, string complaint) =>
        end is { Entity.IsAlive: true } ? end : throw new MissingReferenceException(complaint);

    public sealed class CableSettings
    {
        public required Material CableMaterial { get; set; }

        /// <summary>The number of straight pieces.</summary>
        public int Steps { get; set; } = 20;

        /// <summary>Metres by which the curve's control point hangs below the middle: twice the sag.</summary>
        public float Curvature { get; set; } = 1;

        public float Radius { get; set; } = 0.2f;

        /// <summary>Vertices in a ring, of which the last lies on the first.</summary>
        public int RadiusStep { get; set; } = 6;

        /// <summary>A multiple of <see cref="Radius"/>.</summary>
        public float ColliderRadius { get; set; } = 1;

        public bool GenerateCollider { get; set; } = true;

        /// <summary>The texture's scale along the cable and around it.</summary>
        public Vector2 uvMultiply { get; set; } = Vector2.One;
    }
}
