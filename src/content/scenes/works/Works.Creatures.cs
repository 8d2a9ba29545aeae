namespace Quillnox.Content;

public sealed partial class Works
{
    private const float GrilleHeight = 2.1f;

    /// <summary>At the mouth of each beat's catwalk. Opening one raises it, and pens in whatever is beyond.</summary>
    public IReadOnlyList<DynamicObject> Grilles { get; private set; } = [];

    public void AddCreatures(Level level)
    {
        const float Pitch = HidingPlaces.LockerWidth + 0.01f;
        Lobby.Stand(Wall.East, -0.4f, HidingPlaces.Locker("First locker", Tints.Green));
        Lobby.Stand(Wall.East, -0.4f + Pitch, HidingPlaces.Locker("Second locker", Tints.Green));
        Lobby.Place(HidingPlaces.OpenLocker("Open locker", Tints.Green), 3.7f, -0.4f + 2 * Pitch, yaw: -90);
        Deck.Put(HidingPlaces.OpenLocker("Bay locker", Tints.Blue), new(3.4f, 0, HallSouth + 0.3f));
        Deck.Put(HidingPlaces.Locker("Far locker", Tints.Blue), new(6.4f, 0, HallNorth - 0.31f), 180);

        HallDoor.Hang(Doors.SteelWithPane);
        var (south, north) = (Patrol("South", SouthBeat), Patrol("North", NorthBeat));
        var penned = level.Hint("hint.grille.penned", 4);
        Grilles =
        [
            Grille("South", new(0, 0, SumpSouth + 0.2f), 0, SouthLeverPost(), leverYaw: 180, south, penned),
            Grille(
                "North",
                new(SumpSide - 0.2f, 0, 22),
                -90,
                new(-3.55f, 1.25f, HallNorth),
                leverYaw: 180,
                north,
                penned
            ),
        ];
        level.CreatureRange = new(new(-HallSide, -0.3f, 0), new(HallSide, MiddleFloor + 0.3f, HallNorth));

        Transform Patrol(string side, IReadOnlyList<Vector3> beat)
        {
            Patrols.Round(Deck, $"{side} beat", [.. beat]);
            return new Drowned(Deck, $"{side} creature", beat[0], yaw: 0, FootstepSounds.MetalSteps).Entity.Transform;
        }
    }

    /// <summary>
    /// Where the south grille's lever faces the hall's door, on a post to the left of whoever comes in: the leaf swings
    /// to the right, and would hide a lever on the wall. It is in reach from the doorway, so that nobody need step into
    /// the creature's sight to pull it.
    /// </summary>
    private Vector3 SouthLeverPost()
    {
        const float Side = 0.16f;
        var foot = new Vector3(-1.4f, 0, HallSouth + 1.4f);
        Deck.Put(
            new ModelBuilder("Lever post")
                .Use(Materials.PaintedMetal, Tints.Ochre)
                .Block(Side, 2.05f, Side, 0.01f)
                .Solid()
                .Use(Materials.Steel)
                .Box(0.34f, 0.03f, 0.34f, 0.005f)
                .At(y: 0.015f)
                .Create(),
            foot
        );
        return foot + new Vector3(0, 1.25f, -Side / 2);
    }

    /// <summary>Its lever is thrown once, and says so when it has penned <paramref name="creature"/> beyond it.</summary>
    private DynamicObject Grille(
        string side,
        Vector3 mouth,
        float yaw,
        Vector3 lever,
        float leverYaw,
        Transform creature,
        Action penned
    )
    {
        const float Half = CatwalkWidth / 2;
        var guides = new ModelBuilder($"{side} grille guides")
            .Use(Materials.PaintedMetal, Tints.Ochre)
            .Block(0.09f, 2 * GrilleHeight + 0.1f, 0.14f, 0.01f)
            .At(Half + 0.03f, -GrilleHeight)
            .MirrorX()
            .Box(CatwalkWidth + 0.15f, 0.12f, 0.14f, 0.01f)
            .At(y: GrilleHeight + 0.16f);
        var well = Deck.Put(guides.Create(), mouth, yaw).Child("Well", Vector3.Down * (GrilleHeight + 0.03f));
        var bars = new ModelBuilder("Bars")
            .Use(Materials.Rust)
            .Cylinder(0.014f, GrilleHeight, 5)
            .At(0.07f - Half)
            .Repeat(12, new(0.16f, 0, 0))
            .Box(CatwalkWidth, 0.06f, 0.04f)
            .At(y: 0.07f)
            .Repeat(3, new(0, 1, 0))
            .Collider(Vector3.Up * GrilleHeight / 2, new(CatwalkWidth, GrilleHeight, 0.05f));
        var grille = Fixtures.Moving(
            well,
            $"{side} grille",
            bars.Build(),
            DynamicObject.DynamicType.Pullable,
            Drive.Dynamic
        );
        (grille.pullable.pullAxis, grille.pullable.openLimits, grille.pullable.openSpeed) = (
            Axis.Y,
            new(0, GrilleHeight),
            2
        );
        grille.Sounding(DoorSounds.GateOpen, DoorSounds.GateClose).Scripted();

        // Thrown back by a second press, it would let out what it had just penned.
        var control = Fixtures.Lever($"{side} grille lever", "works.grille_lever", once: true);
        var mouthway = well.Transform;
        control.Moving.useEvent1 += () =>
        {
            grille.SetOpenState();
            if (Vector3.Dot(creature.Position - mouthway.Position, mouthway.Forward) > 0)
                penned();
        };
        Deck.Put(control.Entity, lever, leverYaw);
        Deck.Put(Props.Sign(Signs.Label("CATWALK GRILLE"), 0.8f), lever + Vector3.Up * 0.55f, leverYaw);
        return grille;
    }
}
