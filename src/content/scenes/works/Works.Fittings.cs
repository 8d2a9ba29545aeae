/*
 * Dresses the pump hall and lights it. FitOutHall repeats the roof trusses and pilasters along its
 * length, then adds pipes, tanks and loose props at fixed places. LightHall hangs a few wide lamps
 * from the roof and adds small ones on the walls and a glow from below. Positions are in the
 * deck's space, and those tied to a wall or the roof use the hall's constants, so they follow if
 * it changes size.
 */
namespace Quillnox.Content;

public sealed partial class Works
{
    private const float BayLength = 4;

    private void FitOutHall()
    {
        // Both are made once and put in each bay. The truss takes its span from the hall's width.
        var (truss, pilasters) = (Props.Truss(2 * HallSide), Pilasters());
        // Starting half a bay in puts the first pair 2 from the south wall and the next at 6, and
        // the loop stops short of the north wall.
        for (float z = HallSouth + BayLength / 2; z < HallNorth; z += BayLength)
        {
            Deck.Put(truss, new(0, HallRoof, z));
            Deck.Put(pilasters, new(0, 0, z));
        }
        Deck.Put(Props.Pipe([new(-8.5f, 5.5f, HallSouth), new(-8.5f, 5.5f, HallNorth)], 0.2f, Tints.Blue));
        Deck.Put(
            Props.Pipe(
                [new(8.6f, 0, 27.4f), new(8.6f, 4, 27.4f), new(8.6f, 4, 20.3f), new(8.6f, HallRoof, 20.3f)],
                0.18f,
                Tints.Oxblood
            )
        );
        // The first point lies over the tank at (-7.7, 5.3), so the pipe seems to rise from it;
        // move the two together.
        Deck.Put(
            Props.Pipe(
                [new(-7.7f, 2.9f, 5.3f), new(-7.7f, 4.1f, 5.3f), new(-2.2f, 4.1f, 5.3f), new(-2.2f, 4.1f, HallSouth)],
                0.15f
            )
        );
        Deck.Put(Props.Sign(Signs.Waterworks, 3), new(0.6f, 5.2f, HallNorth), 180);

        Deck.Put(Props.Tank, new(-7.7f, 0, 5.3f), 20);
        Deck.Put(Props.Tank, new(5.7f, 0, 11.2f), -30);
        Deck.Put(Props.Workbench, new(-4.8f, 0, HallSouth + 0.4f));
        Deck.Put(Props.OilDrum, new(8.3f, 0, 5));
        Deck.Put(Props.OilDrum, new(7.6f, 0, 4.8f), 50);
        Deck.Put(Props.OilDrum, new(-8.4f, 0, 27.6f), 120);
        Deck.Put(Props.Lifebuoy, new(-2, 1.6f, HallSouth));
        Deck.Put(Props.Puddle, new(-1.2f, 0, 7.6f), 40);
        Deck.Put(Props.Puddle, new(-7.6f, 0, 24.6f), 170);
        Deck.Put(Props.Puddle, new(6.4f, 0, 24), 260);
    }

    private void LightHall()
    {
        // Few and wide, as only so many lights reach one surface.
        HighBay(new(-5, HallRoof - 1.1f, 10.2f));
        HighBay(new(1.5f, HallRoof - 1.1f, 10.2f));
        // Over the far end of the south catwalk too, where its creature lingers, so that it is seen there from the door.
        HighBay(new(2.5f, HallRoof - 1.1f, 18.2f));

        Deck.Put(Lamps.Caged().Entity, new(-6.75f, 2.9f, HallNorth), 180);
        Deck.Put(Lamps.Caged().Entity, new(HallSide, MiddleFloor + 2.1f, 5.2f), -90);
        var warning = Lamps.Caged();
        (warning.Light.Color, warning.Light.Intensity) = (Color.Hex(0xff6a40), 2.2f);
        Deck.Put(warning.Entity, new(-6.9f, 2, 19.2f), -90);
        // The light sits below the deck's level, so that it shines up from the water.
        Deck.Child("Glow from the water", new(0.6f, -0.9f, 25.8f))
            .Add(
                new Light
                {
                    Color = Color.Hex(0x58e0b8),
                    Intensity = 7,
                    Range = 13,
                }
            );

        void HighBay(Vector3 hook)
        {
            // The workshop lamp is made over into a spot. The wide gap between the inner angle of
            // 40 and the outer of 125 gives its pool a soft edge.
            var lamp = Lamps.Workshop();
            (lamp.Light.Kind, lamp.Light.Intensity, lamp.Light.Range) = (LightKind.Spot, 14, 20);
            (lamp.Light.SpotAngle, lamp.Light.InnerSpotAngle) = (125, 40);
            // A light shines along its forward axis, so a pitch of 90 points it straight down.
            lamp.Light.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
            // The model is enlarged to suit the height of the hall, while its range is set in the
            // light above.
            Deck.Put(lamp.Entity, hook).Transform.LocalScale = new(2.2f);
        }
    }

    /// <summary>
    /// One model holds both sides, mirrored across the hall's middle, so a single placement serves
    /// a bay. Each shaft is centred on the wall's face, so about 0.12 of its 0.24 stands out, with
    /// a wider block 2.55 below the roof.
    /// </summary>
    private static Model Pilasters() =>
        new ModelBuilder("Pilasters")
            .Use(Materials.Concrete, Tints.Linen)
            .Block(0.24f, HallRoof, 0.55f)
            .Upright()
            .At(HallSide)
            .MirrorX()
            .Box(0.5f, 0.3f, 0.7f, 0.04f)
            .At(HallSide, HallRoof - 2.55f)
            .MirrorX()
            .Build();
}
