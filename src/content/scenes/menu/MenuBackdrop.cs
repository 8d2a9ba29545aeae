/*
 * Fills the given root with a night exterior: picture settings, fog, moon, rain, sound and a
 * swaying camera, then the buildings and the road. Build is the way in and hands the same root to
 * Waterworks and Road, so their positions share one space, with the camera near the origin and the
 * house fronts beyond z 22. Window, Watcher, Door and Chimney make models about their own origin,
 * and Waterworks sets them in place. The windows and door take their positions from the two house
 * bounds, while the chimney and the things along the road have fixed numbers that must be moved by
 * hand.
 */
namespace Quillnox.Content;

/// <summary>The waterworks seen from its road on the night of the storm. It is only outsides, so it is quick to build.</summary>
internal static class MenuBackdrop
{
    /// <summary>
    /// The corners are the least and the greatest, so this is 11 wide, 9 high and 18 deep. The
    /// boiler house begins at x 13, where this one ends, and its front stands 3 further back.
    /// </summary>
    private static readonly Bounds EngineHouse = new(new(2, 0, 22), new(13, 9, 40));
    private static readonly Bounds BoilerHouse = new(new(13, 0, 25), new(25, 5.5f, 34));

    /// <summary>
    /// The last key repeats the first, so the loop closes at 40 without a jump.
    /// </summary>
    private static readonly AnimatorGraph Drift = new AnimatorGraph().Loop(
        "Drift",
        new AnimationClip(40).Move("", (0, 0, 0, 0), (20, 0.7f, 0.1f, 0.9f), (40, 0, 0, 0))
    );

    /// <summary>
    /// The base colour is black so that the pane shows its warm glow and next to nothing of the
    /// moonlight.
    /// </summary>
    private static readonly Material LitGlass = new("Lit window")
    {
        Color = Color.Black,
        Emission = new(1.05f, 0.72f, 0.36f),
        Emits = true,
    };

    public static void Build(Entity root)
    {
        var look = root.Child("Look").Add(Looks.Standard());
        look.Entity.Add(GameOptions.ForPicture(look));
        root.Child("Weather")
            .Add(
                new Atmosphere
                {
                    Clouds = 1,
                    FogDensity = 0.016f,
                    Fog = new(0.16f, 0.2f, 0.27f),
                    Sky = new(0.09f, 0.12f, 0.19f),
                }
            );
        root.Child("Moon", euler: new(35, 70, 0))
            .Add(
                new Light
                {
                    Kind = LightKind.Directional,
                    Color = Color.Hex(0x9db8f0),
                    Intensity = 0.4f,
                }
            );
        root.Child("Rain", new(0, 6, 0)).Add(Particles.Rain());
        root.Child("Drone").Add(Ambiences.Bed(AmbientSounds.MenuDrone));
        root.Child("Rainfall").Add(Ambiences.Bed(AmbientSounds.RainOutside, 0.45f));
        // A negative pitch tips the view upwards and a positive yaw turns it towards positive x,
        // where the buildings are.
        root.Child("Camera", new(0, 1.4f, -3), new(-12, 5, 0))
            .With(new Camera { FieldOfView = 48 })
            .With(new AudioListener())
            .With(new Animator(Drift));

        Waterworks(root);
        Road(root);
    }

    private static void Waterworks(Entity root)
    {
        var building = new Building(root, "Waterworks");
        building.Wrap(
            new("Engine house", EngineHouse)
            {
                Pitch = 36,
                Gables = Materials.Brick,
                StringCourse = 3.4f,
            }
        );
        building.Wrap(
            new("Boiler house", BoilerHouse)
            {
                Pitch = 32,
                Front = Wall.East,
                IsWing = true,
            }
        );
        building.Raise();

        // With the present bounds the middle is x 7.5 and the front is z 22.
        var (middle, front) = (EngineHouse.Center.X, EngineHouse.Min.Z);
        // Each pass adds one window to three walls: the engine house's front at x 4.3, 7.5 and
        // 10.7, its west side at z 26, 31 and 36, and the boiler house's front at x 15.6, 19 and
        // 22.4. A model faces positive z until turned, so 180 faces it to the road and -90 to the
        // west.
        for (int i = -1; i <= 1; i++)
        {
            root.Put(Window(3.2f, lit: i < 1), new(middle + i * 3.2f, 4, front), 180);
            root.Put(Window(3.2f, lit: false), new(EngineHouse.Min.X, 4, EngineHouse.Center.Z + i * 5), -90);
            root.Put(Window(1.8f, lit: i == 0), new(BoilerHouse.Center.X + i * 3.4f, 1.6f, BoilerHouse.Min.Z), 180);
        }
        // This shares its place with the front's middle window, which is lit because i is 0 there.
        // The figure is 0.19 deep against the glass's 0.16, so it shows as a dark shape before the
        // light; with that window unlit it would hardly be seen.
        root.Put(Watcher(), new(middle, 4, front), 180);
        root.Put(Door(), new(middle, 0, front), 180);
        root.Put(Lamps.Caged().Entity, new(middle + 1.9f, 2.5f, front), 180);
        // This stands 1.6 out from the wall, beside the lamp's model, so that its light falls back
        // on the door and front as well as on the ground.
        root.Child("Door light", new(middle + 1.2f, 2.8f, front - 1.6f))
            .Add(
                new Light
                {
                    Color = Color.Hex(0xffb866),
                    Intensity = 3,
                    Range = 12,
                }
            );
        // The boiler house ends at z 34 and the foot has a radius of 1.7, which leaves 1.3 between
        // them.
        root.Put(Chimney(), new(24.5f, 0, 37));
    }

    private static void Road(Entity root)
    {
        // Boxes are centred on their position, so the grass has its top at -0.02 and the gravel at
        // 0, and the two surfaces don't flicker through each other. The gravel is 30 long and
        // turned by 14 degrees about (4, 8), so its far end comes to about x 7.6, z 22.6, at the
        // door, and its near end passes close to the camera.
        root.Put(
            new ModelBuilder("Ground")
                .Use(Materials.Grass)
                .Box(240, 1, 240)
                .At(y: -0.52f)
                .Use(Materials.Gravel)
                .Box(4.4f, 0.1f, 30)
                .Turn(y: 14)
                .At(4, -0.05f, 8)
                .Create()
        );
        root.Put(Lamps.Post().Entity, new(6.6f, 0, 9), -90);
        root.Put(Props.Van, new(1.6f, 0, 14), 48);
        root.Put(Props.Signboard(Signs.Waterworks), new(8.9f, 0, 10.2f), 205);
        // Each length is 3 further on and 0.2 nearer, which matches the turn of 4 degrees (3 × tan
        // 4° is 0.21), so the pieces run on as one wall.
        for (int i = 0; i < 5; i++)
            root.Put(Props.StoneWall, new(9.2f + i * 3, 0, 12 - i * 0.2f), 4);
        for (int i = 0; i < 6; i++)
            root.Put(Props.Fence, new(-0.4f - i * 2.4f, 0, 10));
        root.Put(Props.BareTrees[0], new(13.5f, 0, 14), 40);
        root.Put(Props.BareTrees[1], new(-5, 0, 24));
        root.Put(Props.BareTrees[2], new(-13, 0, 18), 100);
        // The second argument of the hash names a separate draw: 1 and 2 here, 3 and 4 for the
        // grass. Being a hash, it gives the same wood on each build.
        for (int i = 0; i < 16; i++)
            root.Put(Props.Conifer, new(-44 + i * 6 + 3 * Noise.Hash(i, 1), 0, 46 + 12 * Noise.Hash(i, 2)), i * 50);
        for (int i = 0; i < 70; i++)
        {
            // The remainder makes side -1 for even i and 1 for odd, so tufts fall by turns on the
            // left and right of the road.
            var (z, side) = (3 + 12 * Noise.Hash(i, 3), i % 2 * 2 - 1);
            root.Put(Props.GrassTuft, new(2 + z / 4 + side * (2.2f + 3 * Noise.Hash(i, 4)), 0, z), i * 37);
        }
    }

    /// <summary>
    /// The height is that of the upright sides alone. The half circle adds its radius, so glass of
    /// 3.2 reaches 3.95.
    /// </summary>
    private static Entity Window(float height, bool lit)
    {
        const float Half = 0.75f;
        var glass = lit ? LitGlass : Materials.Iron;
        // Each layer is deeper than the one before, 0.12 for the surround, 0.16 for the glass and
        // 0.22 for the bars, so each shows in front of the last. The number of crossbars follows
        // the height: 3.2 / 0.62 rounds to 5, and one more for the foot makes 6, with the top one
        // at 3.1, just under the arch.
        return new ModelBuilder("Window")
            .Use(Materials.Concrete)
            .Extrude(Arch(Half + 0.2f, height), 0.12f)
            .Box(2.1f, 0.16f, 0.4f)
            .Use(glass)
            .Extrude(Arch(Half, height), 0.16f)
            .Use(Materials.Iron)
            .Block(0.06f, height + 0.7f, 0.22f)
            .At(0.25f)
            .MirrorX()
            .Box(2 * Half, 0.06f, 0.22f)
            .Repeat((int)MathF.Round(height / 0.62f) + 1, new(0, 0.62f, 0))
            .Create();
    }

    /// <summary>Somebody's shadow on the glass.</summary>
    private static Entity Watcher() =>
        new ModelBuilder("Watcher")
            .Use(Materials.Rubber, Color.Grey(0.2f))
            .Extrude([(0, 0), (0.2f, 0), (0.24f, 1.35f), (0.05f, 1.5f), (0.05f, 1.7f), (0, 1.7f)], 0.19f)
            .MirrorX()
            .Tube([new(0.2f, 1.33f, 0.08f), new(0.38f, 0.95f, 0.08f), new(0.42f, 0.4f, 0.08f)], 0.06f, 5)
            .Tube([new(-0.2f, 1.33f, 0.08f), new(-0.5f, 1.2f, 0.08f), new(-0.56f, 1.8f, 0.08f)], 0.06f, 5)
            .Ellipsoid(0.18f, 0.22f, 0.04f)
            .At(0.03f, 1.78f, 0.09f)
            .Create();

    /// <summary>
    /// It is layered as the windows are, with boards proud of the surround and iron proud of the
    /// boards. The boards reach 1.9 + 1.1 = 3, which is the height of the upright strip.
    /// </summary>
    private static Entity Door() =>
        new ModelBuilder("Door")
            .Use(Materials.Concrete)
            .Extrude(Arch(1.35f, 1.9f), 0.3f)
            .Use(Materials.WeatheredBoards)
            .Extrude(Arch(1.1f, 1.9f), 0.36f)
            .Use(Materials.Iron)
            .Block(0.04f, 3, 0.4f)
            .Box(2.2f, 0.08f, 0.4f)
            .At(y: 0.6f)
            .Repeat(2, new(0, 1.2f, 0))
            .Create();

    /// <summary>
    /// The profile lists radius and height from the ground up: a taper from 1.7 to 1.05, then a
    /// wider collar near the top, turned in 8 sides.
    /// </summary>
    private static Entity Chimney() =>
        new ModelBuilder("Chimney")
            .Use(Materials.Brick)
            .Lathe([(1.7f, 0), (1.05f, 19), (1.4f, 19.5f), (1.4f, 20.1f), (1.05f, 20.4f), (1.05f, 21)], 8)
            .Flat()
            .Upright()
            .Create();

    /// <summary>An outline with upright sides of a height, closed by a half circle.</summary>
    private static (float, float)[] Arch(float radius, float height) =>
        [
            (-radius, 0),
            (radius, 0),
            .. Enumerable
                .Range(0, 11)
                .Select(i => (radius * MathF.Cos(i * MathF.PI / 10), height + radius * MathF.Sin(i * MathF.PI / 10))),
        ];
}
