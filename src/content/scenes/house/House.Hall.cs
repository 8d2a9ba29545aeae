/*
 * Styles and furnishes the hall while the constructor runs, before the walls are raised.
 * FurnishHall cuts the windows, places the flight by StairHead and StairRun, and then works round
 * the room. It also sets HallTable, which LeavePapers needs for the keeper's note. Lamps that go
 * through Hall.Wired come under the hall's wall switch in WireLights, while a Plugged lamp gets
 * its own.
 */
namespace Quillnox.Content;

public sealed partial class House
{
    /// <summary>How far north the stairs reach the landing.</summary>
    private const float StairHead = 2.9f;

    /// <summary>
    /// The flight climbs 3.6 - 0.45 = 3.15 over this length, so it rises 0.75 for each metre north.
    /// </summary>
    private const float StairRun = 4.2f;

    /// <summary>The console table, whose top is at 0.8.</summary>
    public Entity HallTable { get; private set; } = null!;

    private static RoomStyle HallStyle =>
        new()
        {
            Walls = Materials.DamaskWallpaper,
            Wainscot = Materials.DarkWood,
            WainscotHeight = 1.05f,
            Panelled = true,
        };

    private void FurnishHall()
    {
        var endWindow = Hall.Window("End window", Wall.North, -0.6f, width: 1.5f, height: 1.5f, sill: 0.95f);
        Hall.Window("Porch window", Wall.South, 1.3f, width: 0.7f, height: 1.1f, sill: 1.2f);
        var carpet = new Finish(Materials.Fabric, Tints.Oxblood);
        var flight = Stairs.Flight(
            1.2f,
            UpperFloor - GroundFloor,
            StairRun,
            Materials.DarkWood,
            Finish.Paint(Tints.Cream),
            carpet
        );
        // The foot is at z 2.9 - 4.2 = -1.3, which brings the head to StairHead, where the
        // stairwell ends.
        Hall.Place(flight, 1.6f, StairHead - StairRun);
        Hall.Place(Props.Runner(6.4f, width: 1.1f), -0.5f, -0.2f);
        // Hangs west of the stairwell, which opens the ceiling from x -0.1 eastwards.
        Hall.Hang(Hall.Wired(Lamps.Pendant(), brightness: 0.45f), -0.9f, -2.2f);

        // By the front door
        Hall.Place(Props.CoatStand, -1.8f, -4.05f, yaw: 30);
        Hall.Place(Props.UmbrellaStand, 0.38f, -4.28f);
        Hall.Stand(Wall.South, 1.35f, Props.Bench).Holding(Props.Hat, x: 0.25f, y: 0.45f);
        Hall.Place(Props.Boots, 1.9f, -3.7f, yaw: -70);
        var post = Props.Letters.Create();
        post.Examinable("note.post.title", distance: 0.3f, facing: new(90, 180, 0)).Saying("note.post");
        Hall.Place(post, -0.3f, -3.9f, yaw: 20);

        // Along the west wall
        HallTable = Hall.Stand(Wall.West, -0.3f, Props.ConsoleTable)
            .Holding(Plugged(Lamps.Table()), x: -0.38f, z: 0.03f)
            .Holding(Curios.Telephone(), x: 0.38f, yaw: 20);
        Hall.Mount(Wall.West, -0.3f, 1.75f, Props.WallMirror);
        Hall.Mount(Wall.West, -1.3f, 1.7f, Props.Barometer);
        // The sound sits 1.7 up the clock, and Loop sets its MinDistance to 7 / 4 = 1.75.
        Hall.Stand(Wall.West, 1.3f, Props.LongcaseClock)
            .Child("Escapement", Vector3.Up * 1.7f)
            .Add(Ambiences.Loop(AmbientSounds.ClockTick, 1, reach: 7));

        // Up the stairs
        Hall.Mount(Wall.East, -1.45f, 1.8f, Props.Framed(Artwork.Crew, 0.6f));
        // At z -0.45 the steps have climbed 0.85 * 0.75 = 0.64, so the heights along this wall go
        // up with the stairs.
        Hall.Mount(Wall.East, -0.45f, 2.15f, Props.Framed(Artwork.Portrait, 0.55f, gilt: true));
        Hall.Mount(Wall.East, 0.35f, 2.5f, Hall.Wired(Lamps.Sconce()));

        // At the far end
        Hall.Curtain(endWindow, Tints.Oxblood);
        Hall.Mount(Wall.North, -0.6f, 0, Props.Radiator);
        Hall.Place(Props.DeadPlant, 0.65f, 2.3f);
        Hall.Mount(Wall.North, 1.35f, 1.8f, Props.Framed(Artwork.Waterworks, 0.8f));
        Hall.Cobweb(Wall.North);
        Hall.Cobweb(Wall.South);
    }
}
