/*
 * Builds three obstacles of the pump hall and wires up what clears them. Weight on a plate raises
 * the shutter, a valve that lacks its wheel throttles the steam, and a platform shuttles between
 * the dock and the far side of the sump. The shutter, the valve and the jets hang on Shutter,
 * ValveSpot and SteamVents, which BuildSteamCorridor sets, so the hall must be built before
 * AddObstacles is called.
 */
using static Quillnox.Content.Materials;
using static Quillnox.Runtime.FeatureDisableTrigger;

namespace Quillnox.Content;

// What bars the way round the sump between the gates: the shutter, the steam and the water.
public sealed partial class Works
{
    public DynamicObject ShutterLeaf { get; private set; } = null!;

    /// <summary>The player has stood under or beyond the shutter since the level was loaded.</summary>
    public bool HasPassedShutter { get; private set; }

    /// <summary>Its first use event says that it has been shut.</summary>
    public DynamicObject SteamValve { get; private set; } = null!;

    /// <summary>In world space. It is switched off, with all below it, once the valve has been shut.</summary>
    public Entity Steam { get; private set; } = null!;

    public void AddObstacles()
    {
        BuildScale();
        BuildSteamValve();
        BuildPlatform();
    }

    private void BuildScale()
    {
        ShutterLeaf = Doors.Shutter(Shutter.Anchor, "Shutter", GateSize.X, GateSize.Y);
        var plate = Weighing.Scale(Deck, "Pressure plate", new(-5.9f, 0, 15.4f), yaw: 180);
        // The plate alone would shut the leaf as soon as the weight comes off; the volume below
        // overrides that for a player who is already through.
        plate.OnWeightTrigger += ShutterLeaf.SetOpenState;
        plate.OnWeightRelease += ShutterLeaf.SetCloseState;
        // Nobody who takes a weight off and slips under is shut in with the steam.
        Deck.Volume("Behind the shutter", new(-7.9f, 0, CorridorSouth + 1), new(2, 2, 1))
            .Add(new TriggerEnterEvents { TriggerTags = [Tag.Player] })
            .TriggerStay += _ =>
        {
            // Handled on stay and not just on entry, so a shutter that closes while the player
            // stands here opens again. The test of IsOpened avoids repeating the call while it is
            // open.
            HasPassedShutter = true;
            if (!ShutterLeaf.IsOpened)
                ShutterLeaf.SetOpenState();
        };
        // Leads from the plate, at x -5.9, to just beside the shutter's jamb, at -7.9 + 0.8 =
        // -7.1, to show that the two are linked.
        Deck.Put(
            Props.Pipe([new(-5.9f, 1.45f, 16.24f), new(-5.9f, 1.45f, 16.95f), new(-7.05f, 1.45f, 16.95f)], 0.025f)
        );

        // Two to spare, for whoever carries one off through the shutter
        (float X, float Z, float Yaw)[] places =
        [
            (-8.5f, 13.4f, 80),
            (-8.45f, 12.7f, 97),
            (-8.4f, 12, 72),
            (-8.3f, 11.2f, 120),
            (-5.1f, 11.4f, -50),
        ];
        foreach (var (index, (x, z, yaw)) in places.Index())
            Deck.Put(Weighing.Weight($"Weight {index + 1}"), new(x, 0, z), yaw);
    }

    private void BuildSteamValve()
    {
        var valve = Fixtures.Valve("Steam valve", "valve.steam", Drive.Mouse, radius: 0.2f);
        ValveSpot.Put(valve.Entity);
        // Separate from the valve's moving part. The profile is turned about the upright axis,
        // then tipped by 90 degrees to point along the spot's +Z, into the corridor; the steel end
        // begins at 0.17, where the brass stops.
        ValveSpot.Put(
            new ModelBuilder("Spindle")
                .Use(Brass)
                .Lathe(
                    [(0.1f, -0.05f), (0.1f, 0.02f), (0.075f, 0.03f), (0.062f, 0.1f), (0.02f, 0.11f), (0.02f, 0.17f)],
                    8
                )
                .Turn(x: 90)
                .Use(Steel)
                .Box(0.03f, 0.03f, 0.06f)
                .At(z: 0.2f)
                .Create()
        );
        Deck.Put(Props.Sign(Signs.Label("STEAM SHUT-OFF"), 0.7f), new(-HallSide, 1.9f, 19), 90);

        SteamValve = valve.Moving;
        SteamValve.rotable.lockOnRotate = true;
        SteamValve.unlockSound = ImpactSounds.MetalImpacts[1];
        var repair = new DynamicBrokenFix
        {
            DisabledRenderer = SteamValve.Entity.Get<MeshRenderer>(),
            FixableItem = Items.ValveWheel,
            ShowHintText = true,
            NoFitHintText = "valve.no_fit",
            HintTime = 3,
        };
        // The repair acts as the valve's lock, so the wheel has to be fitted before the valve can
        // be turned.
        SteamValve.LockedBy(SteamValve.Entity.Add(repair));
        repair.TitledBy(nameof(repair.isFixed), "valve.steam", "valve.fit", "door.use.drag_upright");

        // Parent of each jet and its hiss, so one switch silences them together. The jets take the
        // vents' world positions as their own below it, so it must not be moved or turned.
        Steam = Deck.Child("Steam").WithSavedPresence();
        SteamValve.useEvent1 += () => Steam.ActiveSelf = false;
        foreach (var vent in SteamVents)
        {
            var jet = Steam.Child("Jet", vent.Transform.Position, vent.Transform.Euler).Add(Particles.Steam());
            var hiss = jet.Entity.Add(Ambiences.Loop(HandlingSounds.Hiss, 1, reach: 11));
            float fullRate = jet.Rate;
            // The full rate is read once beforehand, as scaling the current rate would compound
            // with each change. At a value of 0.25 the jet and its hiss keep three quarters of
            // their strength, and at 1 they have none.
            SteamValve.onValueChange += shut => (jet.Rate, hiss.Volume) = (fullRate * (1 - shut), 1 - shut);
        }
    }

    private void BuildPlatform()
    {
        // The stops work out at x -1.55 and 3.45, a run of 5 metres.
        var (near, far) = PlatformStops;
        Deck.Put(
            new ModelBuilder("Platform track")
                .Use(Rust)
                .Box(new(DockEdge, -0.52f, Crossing + 0.72f), new(SumpSide, -0.36f, Crossing + 0.88f))
                .Box(new(DockEdge, -0.52f, Crossing - 0.88f), new(SumpSide, -0.36f, Crossing - 0.72f))
                .Use(Iron)
                .Rod(new(DockEdge, -0.2f, Crossing), new(SumpSide, -0.2f, Crossing), 0.015f, 4)
                .Create()
        );

        // The top lies at height 0, flush with the decks. The collider reaches 1.03 from the
        // middle, which leaves 0.02 to the quay at either stop. Railings stand on the two Z sides,
        // with the X ends open for stepping on and off.
        var platform = new ModelBuilder("Platform")
            .Use(TreadPlate)
            .Box(new(-1, -0.06f, -1), new(1, 0, 1))
            .Collider(new(0, -0.15f, 0), new(2.06f, 0.3f, 2))
            .Use(PaintedMetal, Tints.Ochre)
            .Group(edge => edge.Box(2.04f, 0.2f, 0.1f, 0.01f).At(0, -0.097f, 0.97f))
            .Around(4)
            .Use(Iron)
            .Rod(new(0.7f, -0.24f, 0.74f), new(0.7f, -0.24f, 0.86f), 0.12f, 10)
            .MirrorX()
            .MirrorZ()
            .Add(Props.Railing(new(-0.95f, 0, 0.97f), new(0.95f, 0, 0.97f)))
            .MirrorZ()
            .Create();
        // Starts at volume 0 and is handed to the ShuttlePlatform as its Machinery.
        var machinery = platform.Add(Ambiences.Loop(HandlingSounds.Rumble, 0, reach: 14));
        platform
            .With(new AutoPlayerParent())
            .With(new RigidbodyParenter())
            .With(
                new ShuttlePlatform
                {
                    NearStop = near,
                    FarStop = far,
                    Machinery = machinery,
                }
            );
        Deck.Put(platform, near);
        Deck.Put(Throwables.Bucket("Dock bucket"), new(-3.5f, 0, 27.5f), 30);

        // Centred between the stops and 5 + 1.2 = 6.2 long, so it reaches 0.6 past the platform's
        // middle at either end. Saving, running and jumping are disabled by it for the ride.
        Deck.Child("Crossing", (near + far) / 2 + Vector3.Up)
            .Covering(default, new(far.X - near.X + 1.2f, 1.6f, 2))
            .With(new FeatureDisableTrigger { FeaturesToDisable = Features.SaveGame | Features.Run | Features.Jump });
    }
}
