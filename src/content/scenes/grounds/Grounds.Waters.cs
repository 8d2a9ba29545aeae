/*
 * Builds the reservoir and its quay, the spillway along the yard's west side and the tower out in
 * the water, with their railings, boundaries and sound. BuildWaters leaves a gap in the railings
 * at Breach, where BrokenRails hangs, and a fall through it ends on the spillway's bed. The weir's
 * audio source goes on to FitSluice, whose wheel changes its pitch. Positions derive from
 * Landscape's edges and heights, so a change there moves the water with the yard.
 */
using static Quillnox.Content.Landscape;

namespace Quillnox.Content;

public sealed partial class Grounds
{
    private const float WaterLevel = LowerYard - 0.7f;
    /// <summary>
    /// How far the quay and the spillway's walls rise above the ground beside them. Railings stand
    /// at that height: 0.04 by the upper yard, -2.56 by the lower.
    /// </summary>
    private const float Kerb = 0.04f;

    /// <summary>Where the spillway's railing has given way, from south to north.</summary>
    private static readonly (float From, float To) Breach = (16.8f, 19.2f);

    private void BuildWaters()
    {
        Entity.Put(Reservoir()).Get<MeshRenderer>().IsOutdoors = true;
        Entity.Put(Spillway());
        // The model's foot is at the water's surface, 21 beyond the quay, and its lit window is on
        // the side toward the yard.
        Entity.Put(ValveTower(), new(-9, WaterLevel, 50));

        // On top of the near wall, 0.1 back from its inner face at -16.05.
        const float Brink = West - 0.95f;
        // Stands 0.15 clear of the far wall's face at -20.95, so the boundary runs inside the
        // channel.
        const float FarBrink = West - SpillwayWidth + 1.2f;
        const float Low = LowerYard + Kerb;
        Guard(new(Brink, Kerb, South), new(Brink, Kerb, BankFoot));
        // The railing drops to Low at BankFoot, where the spillway's wall drops too. Neither
        // railing nor boundary spans z 16.8 to 19.2, and a trodden track leads to the middle of
        // that gap.
        Guard(new(Brink, Low, BankFoot), new(Brink, Low, Breach.From));
        Guard(new(Brink, Low, Breach.To), new(Brink, Low, North));
        Guard(new(Brink, Low, North), new(-1.8f, Low, North));
        Guard(new(3.8f, Low, North), new(East, Low, North));
        // Starts at the bed, so it needs 16 + 12 = 28 to reach the same top as a boundary that
        // starts at 0. It closes the north end and the far side; the south end has the spillway's
        // end wall and the yard's boundary.
        Entity.Adopt(
            Boundary.Along(
                BoundaryHeight - SpillwayBed,
                new(Brink, SpillwayBed, North),
                new(FarBrink, SpillwayBed, North),
                new(FarBrink, SpillwayBed, South)
            )
        );
        // The rails start 1.2 to either side of this point, which fits the breach's width of 2.4.
        // If Breach is widened, BrokenRails must follow.
        Entity.Put(BrokenRails(), new(Brink, Low, (Breach.From + Breach.To) / 2));
        Entity.Put(Props.Sign(Signs.DeepWater, 0.7f), new(Brink + 0.04f, Low + 0.8f, Breach.To + 0.7f), 90);
        Entity.Put(Props.Sign(Signs.DeepWater, 0.7f), new(8, Low + 0.8f, North - 0.04f), 180);
        var weir = Entity
            .Child("Weir", new(West - 3, LowerYard - 3, North - 3))
            .Add(Ambiences.Loop(AmbientSounds.RainOutside, 1, reach: 24, pitch: 0.55f));
        FitSluice(weir);

        void Guard(Vector3 from, Vector3 to)
        {
            Entity.Put(Props.Railing(from, to, bay: 2.4f));
            Entity.Adopt(Boundary.Along(BoundaryHeight, from, to));
        }
    }

    /// <summary>The further the wheel is turned, the harder the weir roars.</summary>
    private void FitSluice(AudioSource weir)
    {
        var headstock = new ModelBuilder("Headstock")
            .Use(Materials.Concrete, Tints.Grey)
            .Block(0.6f, 0.3f, 0.6f, 0.02f)
            .At(y: -0.15f)
            .Use(Materials.Rust)
            .Lathe([(0.2f, 0.15f), (0.19f, 0.2f), (0.1f, 0.26f), (0.07f, 0.95f), (0.11f, 1)], 8)
            .Solid()
            .Box(0.26f, 0.26f, 0.22f, 0.04f)
            .At(y: 1.12f)
            .Cylinder(0.022f, 0.55f, 6)
            .At(y: 1.2f)
            .Create();
        var sluice = Fixtures.Valve("Sluice wheel", "fixture.sluice", Drive.Mouse, radius: 0.26f);
        // As a child of the headstock, the wheel takes its place and yaw from the Place call that
        // follows.
        headstock.Put(sluice.Entity, new(0, 1.12f, 0.08f));
        Place(headstock, West + 0.5f, 14.6f, yaw: 90);
        // Read once, before the handler is added, so that each change starts from the calm pitch
        // and turns do not add up: 0.55 becomes 0.88 at an open value of 1.
        float calm = weir.Pitch;
        sluice.Moving.onValueChange += open => weir.Pitch = calm * (1 + 0.6f * open);
    }

    /// <summary>
    /// The water's middle is 60 beyond North and its depth 120, so its near edge meets the quay.
    /// The two quay boxes cover the terrain's edge and leave x -22 to -15 open for the spillway.
    /// </summary>
    private static Entity Reservoir() =>
        new ModelBuilder("Reservoir")
            .Use(Materials.Water)
            .Quad(240, 120, new(0, 0, 240, 120))
            .Turn(x: -90)
            .At(0, WaterLevel, North + 60)
            .Use(Materials.Concrete, Tints.Grey)
            .Box(new(West, WaterLevel - 1, North - 0.4f), new(40, LowerYard + Kerb, North + 0.4f))
            .Upright()
            .Box(new(-40, WaterLevel - 1, North - 0.4f), new(West - SpillwayWidth, LowerYard + Kerb, North + 0.4f))
            .Upright()
            .Create();

    /// <summary>A channel with sheer walls, from the weir to a culvert under the lane's hills.</summary>
    private static Entity Spillway()
    {
        // The parts are built around x 0 so that MirrorX can make the far wall from the near one.
        // The final At shifts only x, so y and z are world values throughout. Race, at 2.5, goes
        // 0.05 past the walls' inner faces, which leaves no gap beside the water.
        const float Half = SpillwayWidth / 2;
        const float Race = Half - 1;
        const float Surface = SpillwayBed + 0.25f;
        return new ModelBuilder("Spillway")
            .Group(channel =>
                channel
                    .Use(Materials.WetStone)
                    .Box(new(Race - 0.05f, SpillwayBed - 1, South), new(Half + 0.05f, Kerb, BankFoot))
                    .Upright()
                    .Solid()
                    .MirrorX()
                    .Box(
                        new(Race - 0.05f, SpillwayBed - 1, BankFoot),
                        new(Half + 0.05f, LowerYard + Kerb, North + 0.4f)
                    )
                    .Upright()
                    .Solid()
                    .MirrorX()
                    .Box(new(-Half, SpillwayBed - 1, South - 0.2f), new(Half, WallHeight, South + 1.05f))
                    .Upright()
                    .Solid()
                    .Collider(new(0, SpillwayBed - 0.5f, (South + North) / 2), new(SpillwayWidth, 1, North - South))
                    .Use(Materials.WhiteWater)
                    .Polygon(
                        new(Race, WaterLevel, North),
                        new(Race, WaterLevel - 0.6f, North - 1),
                        new(-Race, WaterLevel - 0.6f, North - 1),
                        new(-Race, WaterLevel, North)
                    )
                    .Polygon(
                        new(Race, WaterLevel - 0.6f, North - 1),
                        new(Race, Surface, North - 3.5f),
                        new(-Race, Surface, North - 3.5f),
                        new(-Race, WaterLevel - 0.6f, North - 1)
                    )
                    .Quad(2 * Race, North - South, new(0, 0, 2 * Race, North - South))
                    .Turn(-90, 180)
                    .At(0, Surface, (South + North) / 2)
            )
            .At(West - Half)
            .Create();
    }

    /// <summary>What hangs over the brink on either side of the breach.</summary>
    private static Entity BrokenRails() =>
        new ModelBuilder("Broken railing")
            .Use(Materials.PaintedMetal, Tints.Ochre)
            .Tube([new(0, 1.05f, 1.2f), new(-0.15f, 1, 0.85f), new(-0.75f, 0.6f, 0.7f)], 0.024f, 6)
            .Tube([new(0, 0.55f, 1.2f), new(-0.2f, 0.5f, 0.9f), new(-0.7f, -0.1f, 0.85f)], 0.024f, 6)
            .Tube([new(0, 1.05f, -1.2f), new(-0.3f, 0.9f, -0.9f), new(-0.6f, 0.1f, -0.8f)], 0.024f, 6)
            .Tube([new(0, 0.55f, -1.2f), new(-0.2f, 0.52f, -0.9f)], 0.024f, 6)
            .Tube([new(0, 0, 0), new(-0.05f, 0.12f, 0), new(-0.95f, 0.2f, 0.15f)], 0.024f, 6)
            .Create();

    /// <summary>Stands far out in the reservoir, with one window lit.</summary>
    private static Entity ValveTower() =>
        new ModelBuilder("Valve tower")
            .Use(Materials.WetStone)
            .Lathe([(3, 0), (2.5f, 1.5f), (2.3f, 7), (2.8f, 7.5f), (2.8f, 10)], 10)
            .Upright()
            .Box(40, 0.7f, 1.6f)
            .At(-22, 3.5f)
            .Block(1, 3.4f, 1.4f)
            .At(-8)
            .Repeat(5, new(-7, 0, 0))
            .Use(Materials.Slate)
            .Lathe([(3.3f, 10), (1.2f, 12), (0.1f, 15), (0, 17)], 10)
            .Use(Materials.Bulb)
            .Box(0.5f, 1, 0.4f)
            .At(0.6f, 8.7f, -2.6f)
            .Create();
}
