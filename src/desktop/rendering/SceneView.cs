namespace Quillnox.Desktop;

/// <summary>One camera's look at some layers of a world: what every pass of the picture needs to know.</summary>
internal sealed class SceneView
{
    private static readonly Atmosphere PlainAir = new();

    /// <summary>Takes a projection's depth from 0..1 to the -1..1 that OpenGL clips to.</summary>
    private static readonly Matrix4x4 DepthRange = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private Vector4 fog;

    public World World { get; private set; } = null!;
    public CellMap Map { get; private set; } = null!;
    public Atmosphere Atmosphere { get; private set; } = PlainAir;
    public Lighting Lighting { get; } = new();

    /// <summary>Of the target, in pixels.</summary>
    public Vector2Int Size { get; private set; }

    /// <summary>Radians, in the middle of the view.</summary>
    public float PixelAngle { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }

    /// <summary>The entity layers that are being drawn.</summary>
    public LayerMask Layers { get; private set; }

    /// <summary>Changes with every change of the view, so that a shader need not be given the same one twice.</summary>
    public int Version { get; private set; }

    public static Matrix4x4 Projecting(Transform from, float fieldOfView, float aspect, float near, float far) =>
        Matrix4x4.CreateLookToLeftHanded(from.Position, from.Forward, from.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * Mathx.DegToRad, aspect, near, far)
        * DepthRange;

    /// <summary>Whether a box spans less than <paramref name="radians"/> as seen from a point.</summary>
    public static bool IsSpeck(in Bounds bounds, Vector3 from, float radians) =>
        bounds.Size.LengthSquared() < Vector3.DistanceSquared(bounds.Center, from) * radians * radians;

    /// <summary>Finds what the camera sees and how it is lit.</summary>
    public void Begin(Camera camera, CellMap map, Vector2Int size)
    {
        (World, Map, Size) = (camera.World, map, size);
        (Eye, Right, Up) = (camera.Transform.Position, camera.Transform.Right, camera.Transform.Up);
        Atmosphere = World.Roster<Atmosphere>() is { Count: > 0 } all ? all[all.Count - 1] : PlainAir;
        fog = new(Atmosphere.Fog.Linear, -MathF.Log2(1 - Math.Clamp(Atmosphere.FogDensity, 0, 0.99f)));

        Select(camera, camera.Layers | camera.OverlayLayers, camera.Near);
        map.Look(Eye, ViewProjection);
        Lighting.Gather(World, map, this, Atmosphere.Ambient.Linear, withShadow: camera.Target is null);
    }

    public void Select(Camera camera, LayerMask layers, float near)
    {
        float fieldOfView = Math.Clamp(camera.FieldOfView, 1, 179);
        ViewProjection = Projecting(camera.Transform, fieldOfView, (float)Size.X / Size.Y, near, camera.Far);
        PixelAngle = 2 * MathF.Tan(fieldOfView * Mathx.DegToRad / 2) / Size.Y;
        Layers = layers;
        Version++;
    }

    public bool Sees(in Bounds bounds) => Map.Sees(bounds);

    /// <summary>The linear light on a speck in the air.</summary>
    public Vector3 LightAt(Vector3 point) => Lighting.LightAt(Map.At(point), point);

    /// <summary>Gives the shader in use the values that view.glsl declares.</summary>
    public Shader Apply(Shader shader) => shader.Set("viewProjection", ViewProjection).Set("eye", Eye).Set("fog", fog);

    /// <summary>Confines drawing to the part of the target through which a cell is seen.</summary>
    public void Confine(Cell? cell) =>
        GlState.Scissor(cell?.Window is { } window ? Rect.Between(ToPixels(window.Min), ToPixels(window.Max)) : null);

    private Vector2 ToPixels(Vector2 point) => (point + Vector2.One) / 2 * Size;
}
