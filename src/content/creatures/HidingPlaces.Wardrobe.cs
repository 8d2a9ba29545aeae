/*
 * Builds a wardrobe with two doors that can be hidden in by interacting with it. The view's clips
 * come from Stepping; the loop hangs each door and adds its turns to those same clips, so both
 * doors and the view run on one clock. Staged then binds the clips, sounds and standing places
 * together. Sides are given as -1 for left and 1 for right, and this sign sets the hinge, the
 * swing and the mirroring of each door.
 */
namespace Quillnox.Content;

public static partial class HidingPlaces
{
    private const float WardrobeLeaf = 0.56f;

    /// <summary>Dark oak with louvred doors, which the hider leaves a crack apart. 1.25 by 2.15 by 0.62.</summary>
    public static Entity Wardrobe(string name)
    {
        var place = new Entity(name).With(
            new BoxCollider { Center = new(0, 1.05f, 0), Size = new(1.22f, 2.1f, 0.64f) }
        );
        place.Put(WardrobeCarcass());
        // The eyes end up level with the louvres, whose slats run from about 1.13 to 1.87 above
        // the floor once the door is hung at 0.14.
        var (hide, unhide) = Stepping(from: 1.15f, inside: 0.1f, eyeHeight: 1.56f);
        foreach (var (leaf, side) in ((string, int)[])[("Left door", -1), ("Right door", 1)])
        {
            // Hinged 0.56 out on either side and 0.56 wide, the shut leaves meet at x 0. The names
            // must match those turned in the clips below.
            place.Child(leaf, new(side * WardrobeLeaf, 0.14f, 0.3f)).Add(WardrobeDoor(side).Renderer());
            float wide = side * 95;
            // Hiding ends at this angle and leaving starts from it; the graph changes clips
            // without a fade, so a mismatch would show as a jump. At 17 degrees each leaf spans
            // 0.535 of its 0.56, which leaves a crack of about 5 cm to look through.
            float ajar = side * 17;
            hide = hide.Turn(leaf, (0, 0, 0, 0), (0.35f, 0, wide, 0), (0.85f, 0, wide, 0), (1.4f, 0, ajar, 0));
            unhide = unhide.Turn(leaf, (0, 0, ajar, 0), (0.25f, 0, wide, 0), (0.7f, 0, wide, 0), (ClimbOut, 0, 0, 0));
        }
        var sounds = (DoorSounds.CupboardOpen, DoorSounds.CupboardClose);
        return Staged(place, hide.Event(0.02f, "Open"), unhide.Event(0.95f, "Close"), new(0, 0, 0.15f), Outside, sounds)
            .Titled("hide.wardrobe", "hide.use.hide");
    }

    /// <summary>
    /// The parts stack up from the floor: base to 0.14, sides from there to 2.04, top board from
    /// 1.98 to 2.08 and cornice to 2.15. The coats hang near the sides at x 0.54, clear of the
    /// view, which stays at x 0.
    /// </summary>
    private static Model WardrobeCarcass() =>
        new ModelBuilder("Carcass")
            .Use(Materials.DarkWood)
            .Block(1.24f, 0.14f, 0.63f, 0.015f)
            .Block(0.04f, 1.9f, 0.6f, 0.008f)
            .At(0.58f, 0.14f)
            .MirrorX()
            .Block(1.2f, 0.1f, 0.6f)
            .At(y: 1.98f)
            .Block(1.3f, 0.07f, 0.68f, 0.025f)
            .At(0, 2.08f, 0.02f)
            .Block(1.16f, 1.9f, 0.02f)
            .At(0, 0.14f, -0.29f)
            .Tint(Color.Grey(0.45f))
            .Use(Materials.Brass)
            .Rod(new(-0.56f, 1.9f, -0.05f), new(0.56f, 1.9f, -0.05f), 0.01f, 6)
            .Add(Props.Coat)
            .Turn(y: -90)
            .At(0.54f, 1.86f, -0.02f)
            .MirrorX()
            .Build();

    /// <summary>From its hinge on one side it reaches to the middle.</summary>
    private static Model WardrobeDoor(int side) =>
        new ModelBuilder("Wardrobe door")
            .Group(door =>
                door.Use(Materials.DarkWood)
                    .Block(0.05f, 1.84f, 0.026f, 0.005f)
                    .At(0.025f)
                    .Repeat(2, new(WardrobeLeaf - 0.052f, 0, 0))
                    .Block(0.46f, 0.09f, 0.024f)
                    .At(WardrobeLeaf / 2)
                    .Repeat(3, new(0, 0.875f, 0))
                    .Block(0.46f, 0.8f, 0.008f)
                    .At(WardrobeLeaf / 2, 0.08f)
                    .Block(0.35f, 0.66f, 0.022f, 0.01f)
                    .At(WardrobeLeaf / 2, 0.15f)
                    .Box(0.46f, 0.005f, 0.03f)
                    .Turn(x: 32)
                    .At(WardrobeLeaf / 2, 0.99f)
                    .Repeat(19, new(0, 0.041f, 0))
                    .Use(Materials.Brass)
                    .Sphere(0.016f, 8)
                    .At(WardrobeLeaf - 0.028f, 0.92f, 0.028f)
            )
            .Scale(-side, 1, 1)
            .Build();
}
