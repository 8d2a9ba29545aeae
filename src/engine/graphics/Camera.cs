namespace Quillnox.Engine;

/// <summary>A view along its transform's forward. The last one enabled that has no target fills the screen.</summary>
public sealed class Camera : Rostered<Camera>
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 150;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Layers drawn over the rest, so that held things never sink into a wall.</summary>
    public LayerMask OverlayLayers { get; set; }

    /// <summary>Draws here instead of on the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The least seconds between two pictures in the <see cref="Target"/>.</summary>
    public float Interval { get; set; }

    public Vector2 PixelSize => Target is null ? World.Display.Size : new Vector2(Target.Width, Target.Height);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>With depth from 0 to 1.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Mathx.DegToRad, Aspect, Near, Far);

    private float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the size of the view at one metre.</summary>
    private Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Mathx.DegToRad / 2);

    /// <summary>The camera that fills the screen of a world, if it has one.</summary>
    public static Camera? MainOf(World world)
    {
        var cameras = world.Roster<Camera>();
        for (int i = cameras.Count - 1; i >= 0; i--)
            if (cameras[i].Target is null)
                return cameras[i];
        return null;
    }

    /// <summary>The ray through a point of the view, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Ray ViewportRay(Vector2 point) =>
        new(Transform.Position, Transform.Rotation * new Vector3((2 * point - Vector2.One) * Spread, 1));

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / PixelSize);

    /// <summary>X and Y as for <see cref="ViewportRay"/>; Z is the depth in metres, negative behind the camera.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var local = Transform.ToLocalDirection(point - Transform.Position);
        return new((new Vector2(local.X, local.Y) / (Spread * local.Z) + Vector2.One) / 2, local.Z);
    }

    /// <summary>Like <see cref="ToViewport"/>, in pixels.</summary>
    public Vector3 ToScreen(Vector3 point) => ToViewport(point) * new Vector3(PixelSize, 1);
}
