namespace Quillnox.Content;

/// <summary>The city's look: flat, bright colours that are given by tint.</summary>
public static class Comic
{
    public static Material Paint { get; } = new("Flat paint") { Gloss = 0.05f };
    public static Material Gloss { get; } = new("Gloss paint") { Gloss = 0.55f };
    public static Material Lamp { get; } = new("Signal lamp") { Unlit = true, Color = Color.Grey(1.35f) };

    /// <summary>The sun casts no shadows, so they are laid on the ground.</summary>
    public static Material Shadow { get; } =
        new("Shadow")
        {
            Unlit = true,
            Blend = BlendMode.Alpha,
            Color = Color.Hex(0x141c3c, 0.52f),
        };

    public static Color White => Color.Hex(0xf6f1e6);
    public static Color Ink => Color.Hex(0x2a2d3a);
    public static Color Steel => Color.Hex(0x9aa5b1);
    public static Color Red => Color.Hex(0xe5483d);
    public static Color Orange => Color.Hex(0xf58a34);
    public static Color Yellow => Color.Hex(0xffcb3d);
    public static Color Green => Color.Hex(0x3fa866);
    public static Color Teal => Color.Hex(0x27b0ae);
    public static Color Blue => Color.Hex(0x3a7fd9);
    public static Color Pink => Color.Hex(0xf07fa8);
    public static Color Wood => Color.Hex(0x94613c);
    public static Color Pane => Color.Hex(0x35608c);
    public static Color Glint => Color.Hex(0xa5d8f2);

    /// <summary>A level rectangle that faces up.</summary>
    public static ModelBuilder Patch(this ModelBuilder model, float width, float length) =>
        model.Group(patch => patch.Quad(width, length).Turn(x: -90));

    /// <summary>A level oval that faces up.</summary>
    public static ModelBuilder Blot(this ModelBuilder model, float radiusX, float radiusZ) =>
        model.Polygon([
            .. Enumerable
                .Range(0, 14)
                .Select(i =>
                    Quaternion.Euler(0, i * 360f / 14, 0) * Vector3.Forward * new Vector3(radiusX, 0, radiusZ)
                ),
        ]);

    /// <summary>Glass facing +Z, with the sky in its upper part.</summary>
    public static ModelBuilder Glazing(this ModelBuilder model, float width, float height) =>
        model.Group(pane =>
            pane.Use(Paint)
                .Quad(width, height)
                .Shade(p => Color.Mix(Pane, Glint, 0.4f + 0.7f * p.Y / height + 0.2f * p.X / width))
        );
}
