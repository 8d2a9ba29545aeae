namespace Quillnox.Engine;

/// <summary>Blends for particular pairs of virtual cameras. The row that names the pair most exactly holds.</summary>
public sealed class BlendTable(params BlendTable.Row[] rows)
{
    /// <summary>A missing camera stands for any.</summary>
    public readonly record struct Row(VirtualCamera? From, VirtualCamera? To, BlendDefinition Blend);

    internal BlendDefinition? Find(VirtualCamera from, VirtualCamera to) =>
        Exactly(from, to) ?? Exactly(null, to) ?? Exactly(from, null) ?? Exactly(null, null);

    private BlendDefinition? Exactly(VirtualCamera? from, VirtualCamera? to)
    {
        foreach (var row in rows)
            if (row.From == from && row.To == to)
                return row.Blend;
        return null;
    }
}
