namespace Quillnox.Content;

/// <summary>The bonus level: a sunny street on which everything is out to get you, with a doughnut at its end.</summary>
public static class CityScene
{
    public const int Tiles = 5;

    /// <summary>How far into its tile each row of traps is sprung.</summary>
    public const float TrapLine = 16;

    /// <summary>The street runs against the world's X axis, along which vehicles drive.</summary>
    private const float Heading = -90;

    public static SceneDefinition Definition { get; } =
        Level.Define("1", start: new(3, 0, 0), Heading, Furnish, CityPlayer.States);

    private static void Furnish(Level level)
    {
        const float Length = Tiles * Street.TileLength;
        const float Edge = Street.HalfWidth - 0.1f;
        CityPlayer.Fit(level);
        var screens = new CityScreens(level);

        var street = level.Root.Child("Street", euler: new(0, Heading, 0));
        Street.AddDaylight(street);
        AddCornerShop(Street.Square(street, "Start", 0, yaw: 180));
        for (int i = 0; i < Tiles; i++)
            AddTraps(Street.Tile(street, i), i);
        AddFinish(Street.Square(street, "End", Length, yaw: 0), level, screens);
        street.Adopt(
            Boundary.Along(
                20,
                new(-Edge, 0, -15.8f),
                new(-Edge, 0, Length + 15.8f),
                new(Edge, 0, Length + 15.8f),
                new(Edge, 0, -15.8f),
                new(-Edge, 0, -15.8f)
            )
        );

        var advise = level.Hint("city.advice", seconds: 4);
        var advice = Traps.Tripwire(street, "Advice", new(2 * Edge, 4, 1));
        advice.TriggerEnter += _ => advise();
    }

    private static void AddTraps(Entity tile, int index)
    {
        Entity[] road =
        [
            Traps.Explosion(isScooter: index % 2 == 0),
            Traps.Vehicle(),
            Traps.Falling(isPiano: index % 2 == 0),
        ];
        bool isMirrored = index % 2 == 1;
        var tower = Traps.Collapse(roadSide: isMirrored ? -1 : 1);
        List<Entity> lanes = [tower, .. road[(index % 3)..], .. road[..(index % 3)], Traps.StreetPost()];
        if (isMirrored)
            lanes.Reverse();
        foreach (var (lane, trap) in lanes.Index())
            tile.Adopt(trap.At(new((lane - 2) * Street.Lane, lane is 0 or 4 ? Street.Kerb : 0, TrapLine)));
        tile.Add(new TileBehavior { traps = lanes });
    }

    private static void AddFinish(Entity square, Level level, CityScreens screens)
    {
        square.Put(StreetProps.FinishArch, new(0, 0, 2));
        square.Put(StreetProps.SnackStand, new(0, 0, 11), 180);
        square.Put(Billing("city.stand"), new(0, 6.4f, 11));
        var line = Traps.Tripwire(square, "Finish", new(2 * Street.HalfWidth, 4, 1));
        var finish = new FinishTrigger
        {
            finishText = screens.Finished,
            BackgroundFadeIn = level.Hud.Fader,
            finishSound = line.Entity.Add(new AudioSource { Clip = CitySounds.Fanfare }),
        };
        line.Entity.At(new(0, 0, 3)).Add(finish);
        line.TriggerEnter += _ => finish.Trigger();
    }

    /// <summary>Words over the snack stand, which turn to whoever comes near and look up at them.</summary>
    private static Entity Billing(string key)
    {
        var billing = new Entity("Billing").AsCanvas(new(1300, 150), unit: 0.004f);
        var group = billing.Overlay("Words", alpha: 0);
        group.Entity.Add(new Image { Color = Comic.Pink });
        group.Entity.Text(key, Theme.Title.Sized(112).In(Comic.White), align: Align.Center);
        return billing.With(
            new CanvasLootAtCamera
            {
                Group = group,
                FadeDistance = 60,
                ViewportSize = new(0.8f),
                SmoothTime = 0.4f,
                InvertDirection = true,
            }
        );
    }

    /// <summary>The sign in its door lights up for whoever stands there.</summary>
    private static void AddCornerShop(Entity square)
    {
        var doorstep = square.Child("Shop door", new(Street.HalfWidth - 0.17f, 0, 4), new(0, 90, 0));
        var sign = doorstep
            .Child("Sign", new(0, 1.8f, 0))
            .AsCanvas(new(320, 110), unit: 0.0025f, resolution: 192)
            .With(new Image { Color = Theme.Night });
        var text = sign.Label("Text", Theme.Body.Sized(70).In(Comic.Pink), align: Align.Center);
        doorstep.Child("Doorstep").Covering(new(0, 1, -2), new(4, 2, 4)).Add(new Door { txt = text, open = true });
    }
}
