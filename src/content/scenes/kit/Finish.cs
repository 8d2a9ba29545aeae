namespace Quillnox.Content;

/// <summary>A material in a colour.</summary>
public sealed record Finish(Material Material, Color Tint)
{
    public static implicit operator Finish(Material material) => new(material, Color.White);

    public static Finish Paint(Color tint) => new(Materials.PaintedWood, tint);

    public static Finish Plaster(Color tint) => new(Materials.Plaster, tint);
}

/// <summary>Lets a model be drawn in a <see cref="Finish"/>.</summary>
public static class Finishes
{
    public static ModelBuilder Use(this ModelBuilder model, Finish finish) => model.Use(finish.Material, finish.Tint);
}
