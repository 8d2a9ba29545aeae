/*
 * Shows a canvas on a quad in the world, by way of a texture. Repaint makes a new texture and quad
 * when the canvas's bounds differ from those last used, fills the draw list it is given, and
 * paints if that list's fingerprint has changed. Hide leaves texture and fingerprint in place, so
 * an unchanged picture can reappear without painting.
 */
namespace Quillnox.Engine;

/// <summary>The quad on which a canvas shows in the world. Its texture is painted again only when the picture changes.</summary>
internal sealed class CanvasSurface
{
    private readonly Canvas canvas;
    private readonly MeshRenderer renderer;
    private Texture? texture;
    private Rect bounds;
    private int fingerprint;

    public CanvasSurface(Canvas canvas)
    {
        this.canvas = canvas;
        var material = new Material("Canvas") { Unlit = true, Blend = BlendMode.Alpha };
        renderer = canvas.Entity.Add(
            new MeshRenderer(Quad(canvas.Rect.Bounds), material) { CastsShadow = false, Enabled = false }
        );
    }

    public void Hide() => renderer.Enabled = false;

    public void Repaint(UiDrawList list)
    {
        if (canvas.Rect.Bounds.IsEmpty)
        {
            Hide();
            return;
        }
        if (texture is null || bounds != canvas.Rect.Bounds)
            texture = Resize();

        var size = new Vector2(texture.Width, texture.Height);
        // Emptying a full atlas leaves the list's UVs stale, so the list is made once more.
        do
        {
            list.Begin(size);
            list.AddCanvas(
                canvas,
                Matrix3x2.CreateTranslation(-bounds.Min) * Matrix3x2.CreateScale(size / bounds.Size)
            );
        } while (list.MustRedo());

        renderer.Enabled = !list.Batches.IsEmpty;
        int now = list.Fingerprint();
        // Version 0 forces the first paint of a replaced texture, even if the list hashes as
        // before.
        if (renderer.Enabled && (now != fingerprint || texture.Version == 0))
        {
            fingerprint = now;
            list.PaintInto(texture);
        }
    }

    private static Mesh Quad(Rect area)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        return new Mesh(
            [.. corners.Select(at => new Vertex(new(area.At(at), 0), Vector3.Back, UiDrawList.WholeTexture.At(at)))],
            [0, 1, 2, 0, 2, 3]
        );
    }

    private Texture Resize()
    {
        bounds = canvas.Rect.Bounds;
        // The longer side gets Resolution pixels: bounds of 200 by 100 at 512 give 512 by 256.
        var size = Vector2.Round(bounds.Size * canvas.Resolution / MathF.Max(bounds.Width, bounds.Height));
        renderer.Mesh = Quad(bounds);
        return renderer.OwnMaterial().Texture = new Texture(
            canvas.Entity.Name,
            Math.Max(1, (int)size.X),
            Math.Max(1, (int)size.Y)
        )
        {
            Repeats = false,
        };
    }
}
