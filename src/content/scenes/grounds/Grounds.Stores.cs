/*
 * Adds the shed's crates and the power cables between shed and house. The constructor calls
 * neither method; that is left to the code that owns the Grounds, which passes StackCrates the
 * Level for its hint.
 */
namespace Quillnox.Content;

public sealed partial class Grounds
{
    public void StackCrates(Level level)
    {
        var explain = level.Hint("crate.hint", seconds: 3);
        Stack(Crates.Of("Empty crate"), -0.7f, yaw: -7);
        Stack(Crates.Of("Fuse crate", Items.Fuse), 0.3f, yaw: 5);
        Stack(
            Crates.OfAny("Supply crate", (Items.Battery, 50), (Items.Cloth, 30), (Items.Spirit, 20)),
            1.35f,
            yaw: -12
        );

        // The crates stand side by side, not piled. An offset of -2.02 from the room's middle is
        // about half a unit from the south wall.
        void Stack(Entity crate, float x, float yaw) => Shed.Place(crate, x, -2.02f, yaw).WhenUsed(explain);
    }

    /// <summary>The generator's feed, from the shed's eave to the kitchen's gable.</summary>
    public void HangCables()
    {
        var insulator = new ModelBuilder("Insulator")
            .Use(Materials.Ceramic, Tints.Linen)
            .Lathe([(0.015f, 0), (0.015f, 0.08f), (0.045f, 0.09f), (0.025f, 0.12f), (0.04f, 0.14f), (0.01f, 0.17f)], 8)
            .Turn(x: 90)
            .Build();
        foreach (var (z, sag) in new[] { (0f, 0.3f), (-0.25f, 0.42f) })
        {
            var shed = Entity.Put(insulator, new(12, 2.4f, 2.8f + z), -90).Transform;
            var house = Entity.Put(insulator, new(7.3f, 3.5f, 1.9f + z), 90).Transform;
            // The lathe's waist is 0.12 along its axis. ToWorldPoint applies each insulator's yaw,
            // so the cables run from x 11.88 to 7.42.
            var groove = Vector3.Forward * 0.12f;
            Cables.Between(Entity, "Power cable", shed.ToWorldPoint(groove), house.ToWorldPoint(groove), sag, 0.016f);
        }
    }
}
