namespace Quillnox.Desktop;

/// <summary>A renderer that is drawn by itself, with what follows from its pose kept until it moves.</summary>
internal sealed class Mover(MeshRenderer renderer)
{
    private int version = -1;
    private Mesh? mesh;

    public MeshRenderer Renderer => renderer;
    public Placement Placement { get; private set; }
    public Bounds Bounds { get; private set; }

    /// <summary>Where its centre is.</summary>
    public Cell Cell { get; private set; } = null!;

    /// <summary>It reaches out of <see cref="Cell"/>, as a door or a creature in a doorway does.</summary>
    public bool Straddles { get; private set; }

    public int PartCount => Math.Min(renderer.Mesh.Parts.Length, renderer.Materials.Length);

    public void Follow(CellMap map)
    {
        if (version == renderer.Transform.Version && mesh == renderer.Mesh)
            return;
        (version, mesh) = (renderer.Transform.Version, renderer.Mesh);
        Placement = new(renderer.Transform.Matrix);
        Bounds = renderer.WorldBounds;
        Cell = renderer.IsOutdoors ? map.Outdoors : map.At(Bounds.Center);
        Straddles = !renderer.IsOutdoors && !map.Holds(Cell, Bounds);
    }
}
