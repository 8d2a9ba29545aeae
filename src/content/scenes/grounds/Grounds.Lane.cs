/*
 * Lays out the lane south of the gate: the van, fences, signboard, puddles and telegraph line,
 * with a boundary around them. The constructor runs BuildLane once, and that call fills Van and
 * ToolboxSpot. Place takes its height from the terrain, while Entity.Put and Child use the point
 * they are given.
 */
using static Quillnox.Content.Landscape;

namespace Quillnox.Content;

public sealed partial class Grounds
{
    private const float LaneEnd = -30.4f;
    /// <summary>
    /// Half the fenced width. The fences stand at x -5 and 4, and IntoHills starts half a unit
    /// beyond them.
    /// </summary>
    private const float Verge = 4.5f;

    /// <summary>Where a new game begins, beside the van and facing the gate.</summary>
    public static Vector3 Start => new(1.3f, 0, -26.5f);

    public Entity Van { get; private set; } = null!;

    /// <summary>On the ground in the headlamps' light, facing the start.</summary>
    public Entity ToolboxSpot { get; private set; } = null!;

    private void BuildLane()
    {
        ToolboxSpot = Entity.Child("Toolbox spot", new(0.2f, 0, -21.4f), new(0, 160, 0));
        Van = Place(Props.Van, -1.3f, -25.5f, yaw: 5);
        Van.Child("Headlamps", new(0, 0.9f, 2.3f), new(3, 0, 0))
            .Add(
                new Light
                {
                    Kind = LightKind.Spot,
                    Color = Color.Hex(0xffe2b0),
                    Intensity = 12,
                    Range = 19,
                    SpotAngle = 85,
                    InnerSpotAngle = 30,
                }
            );

        // Starting half a step in gives six panels a side, at z -29.2 to -17.2, whose 2.4 slots
        // fill the lane from -30.4 to -16.
        for (float z = LaneEnd + 1.2f; z < South; z += 2.4f)
        {
            Place(Props.Fence, Lane - Verge, z, yaw: 90);
            Place(Props.Fence, Lane + Verge, z, yaw: -90);
        }
        Place(Props.Signboard(Signs.Waterworks), 2.3f, -17.4f, yaw: 195);
        Place(Props.Puddle, 0.6f, -19.3f, 20, 1.2f);
        Place(Props.Puddle, -2.6f, -20.8f, 140, 0.9f);
        Place(Props.Puddle, 2, -23.6f, 250, 0.8f);
        BuildTelegraphLine(At(-4.4f, -46), At(-4.4f, -32), At(-4.4f, -18));

        // The storm has brought a tree down behind the van.
        Entity.Put(
            new ModelBuilder("Fallen tree").Add(Props.BareTrees[0]).Scale(1.5f).Turn(z: 86).At(y: 0.45f).Create(),
            new(Lane + Verge + 0.8f, 0, LaneEnd - 0.6f)
        );
        // Left open at South, where the yard's own boundaries and the gateway take over.
        Entity.Adopt(
            Boundary.Along(
                BoundaryHeight,
                new(Lane - Verge, 0, South),
                new(Lane - Verge, 0, LaneEnd),
                new(Lane + Verge, 0, LaneEnd),
                new(Lane + Verge, 0, South)
            )
        );
    }

    private void BuildTelegraphLine(params Vector3[] poles)
    {
        foreach (var pole in poles)
            Entity.Put(Props.TelegraphPole, pole);
        // Pairs each pole with the next, so three poles give two spans of two wires, and a single
        // pole gives none.
        foreach (var (from, to) in poles.Zip(poles.Skip(1)))
        foreach (var insulator in new Vector3[] { new(-0.66f, 6.75f, 0.12f), new(0.66f, 6.75f, 0.12f) })
            Cables.Between(Entity, "Telegraph wire", from + insulator, to + insulator, sag: 0.6f);
    }
}
