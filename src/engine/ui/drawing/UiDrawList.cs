using System.Runtime.InteropServices;

namespace Quillnox.Engine;

/// <summary>A run of triangles with one texture, or none for plain colour, cut to a rectangle of pixels.</summary>
public readonly record struct UiBatch(Texture? Texture, Rect Clip, int FirstIndex, int IndexCount);

/// <summary>An interface as triangles, back to front, in pixels from the bottom left and with straight alpha.</summary>
public sealed partial class UiDrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<UiBatch> batches = [];
    private Rect clip;
    private bool redone;

    internal UiDrawList() { }

    public UiAtlas Atlas { get; } = new();
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Begin(Vector2 size)
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        clip = Rect.Between(default, size);
    }

    /// <summary>If the atlas ran out of room, empties it and asks, once, for the list to be made again.</summary>
    internal bool MustRedo()
    {
        redone = Atlas.IsFull && !redone;
        if (redone)
            Atlas.Clear();
        return redone;
    }

    internal void AddCanvas(Canvas canvas, Matrix3x2 toPixels)
    {
        float alpha = 1;
        for (var above = canvas.Entity.Parent; above is not null; above = above.Parent)
            alpha *= CanvasGroup.On(above)?.Alpha ?? 1;
        AddTree(canvas.Entity, toPixels, alpha);
    }

    internal bool Shows(Rect area, in Matrix3x2 toPixels) => !area.Transformed(toPixels).Intersection(clip).IsEmpty;

    /// <summary>An upright quad lands on whole pixels. <paramref name="uv"/> runs from its bottom left corner.</summary>
    internal void AddQuad(Texture? texture, Rect area, Rect uv, in Matrix3x2 toPixels, Color color)
    {
        if (area.IsEmpty || !Shows(area, toPixels))
            return;
        var min = Vector2.Transform(area.Min, toPixels);
        var max = Vector2.Transform(area.Max, toPixels);
        var topLeft = Vector2.Transform(area.At(Vector2.UnitY), toPixels);
        if (toPixels.IsUpright)
        {
            (min, max) = (Vector2.Round(min), Vector2.Round(max));
            max += Vector2.Equals(min, max) & Vector2.One; // A hairline keeps one pixel.
            topLeft = new(min.X, max.Y);
        }

        int first = vertices.Count;
        uint packed = color.Packed;
        AddVertex(min, uv.Min, packed);
        AddVertex(topLeft, uv.At(Vector2.UnitY), packed);
        AddVertex(max, uv.Max, packed);
        AddVertex(min + max - topLeft, uv.At(Vector2.UnitX), packed);
        AddIndices(texture, [first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    /// <summary>A triangle within a quad, given by its corners' fractions of the quad's width and height.</summary>
    internal void AddTriangle(
        Texture? texture,
        Rect area,
        Rect uv,
        in Matrix3x2 toPixels,
        Color color,
        ReadOnlySpan<Vector2> corners
    )
    {
        int first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(Vector2.Transform(area.At(corner), toPixels), uv.At(corner), color.Packed);
        AddIndices(texture, [first, first + 1, first + 2]);
    }

    /// <summary>Where to read a sprite from when each of its units covers <paramref name="density"/> pixels.</summary>
    internal (Texture Texture, Rect Uv) Source(Sprite sprite, float density)
    {
        // Sizes come in steps, so that a sprite that grows is not painted anew in every frame.
        density =
            sprite.Border > 0
                ? MathF.Ceiling(density * 12 - 0.01f) / 12
                : float.Exp2(MathF.Ceiling(MathF.Log2(density) * 4) / 4);
        var size = sprite.PixelsAt(density);
        return sprite.IsDrawing && Math.Max(size.X, size.Y) <= UiAtlas.LargestSprite
            ? (Atlas.Texture, Atlas.Get(sprite, size))
            : (sprite.Texture, WholeTexture);
    }

    internal static Rect WholeTexture => new(0, 1, 1, -1);

    private void AddTree(Entity entity, in Matrix3x2 toPixels, float alpha)
    {
        if (CanvasGroup.On(entity) is { } group)
        {
            if (group.IsClear)
                return;
            alpha *= group.Alpha;
        }

        var outerClip = clip;
        if (entity.Find<UiClip>() is { IsRunning: true } cut)
            clip = clip.Intersection(cut.Rect.Bounds.Transformed(toPixels));
        entity.Find<Selectable>()?.ShowState();
        foreach (var graphic in entity.All<Graphic>())
            if (graphic.IsRunning && graphic.Alpha * graphic.Tint.A * alpha > 0.002f)
                graphic.Draw(this, toPixels, graphic.Tint with { A = graphic.Tint.A * alpha });

        foreach (var child in entity.Transform.Children)
            if (Ui.IsBranch(child.Entity))
                AddTree(child.Entity, ToParent(child) * toPixels, alpha);
        clip = outerClip;
    }

    private static Matrix3x2 ToParent(Transform transform)
    {
        var matrix = Matrix3x2.CreateScale(transform.LocalScale.AsVector2());
        if (!transform.LocalRotation.IsIdentity)
            matrix *= Matrix4x4.CreateFromQuaternion(transform.LocalRotation).Flat;
        matrix.Translation = transform.LocalPosition.AsVector2();
        return matrix;
    }

    private void AddVertex(Vector2 position, Vector2 uv, uint color) =>
        vertices.Add(new(new(position, 0), default, uv, color));

    private void AddIndices(Texture? texture, ReadOnlySpan<int> added)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { IndexCount = last.IndexCount + added.Length };
        else
            batches.Add(new(texture, clip, indices.Count, added.Length));
        indices.AddRange(added);
    }
}
