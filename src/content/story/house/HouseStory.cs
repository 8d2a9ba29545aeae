using static Quillnox.Runtime.DialogueTrigger;

namespace Quillnox.Content;

/// <summary>The story's first half: from the van, through the keeper's house, to the stairs of the pump house.</summary>
public sealed partial class HouseStory : Telling
{
    private readonly House house;
    private readonly Grounds grounds;

    /// <summary>Call it last: it reads the locks and pickups that the level already has.</summary>
    public HouseStory(Level level, House house, Grounds grounds)
        : base(level)
    {
        (this.house, this.grounds) = (house, grounds);
        OpenInTheVan();
        SetObjectives();
        TeachTheControls();
        AddVoices();
        AddRain();
        HauntTheYard();
        HauntTheHouse();
        AddNightLight();
        PointRoundToTheFront();

        Autosave("yard", new(-0.5f, 0, -13), new(12, 3, 2));
        Autosave("hall", house.Hall.Origin, house.Hall.Size with { Y = 2 });
        Autosave("bedroom", house.Bedroom.Origin, house.Bedroom.Size with { Y = 2 });
        Autosave("attic", house.Attic.Origin + new Vector3(0, 0, 2.6f), new(6, 2, 1));
        // Whoever dies to the keeper starts again as it breaks in, not from the search for the camcorder.
        house.Intruder.OnLetIn += Stage.Child("Autosave: intruder").Add(new AutosaveTrigger()).TriggerAutosave;
        Stage.Volume("Brink", new(-14.2f, Landscape.LowerYard, 18), new(3, 2, 5)).Add(Warning("hint.spillway"));

        // The fall is fatal, but a game that was saved on the way down forgets how far it has come.
        Stage
            .Volume("Race", new(-18.5f, Landscape.SpillwayBed, 6.5f), new(Landscape.SpillwayWidth, 1, 45))
            .Add(
                new DamageTrigger
                {
                    DamageType = DamageTrigger.DamageTypeEnum.Stay,
                    Damage = 20,
                    DamageRate = 0.5f,
                }
            );
    }

    /// <summary>
    /// The shed is nearer the back door, which is locked from inside; whoever comes up to it is sent round. The shed's
    /// door faces it across the yard, so only looking at it from close by counts: passing on the way to the shed does not.
    /// </summary>
    private void PointRoundToTheFront()
    {
        var outside = House.KitchenWing.Max.X;
        var doorway = Stage.Child("Outside the back door", house.BackDoor.Bounds.Center with { X = outside + 0.1f });
        var pointer = doorway.Add(
            new HintTrigger
            {
                TriggerType = HintTrigger.TriggerTypeEnum.Event,
                HintMessage = "hint.front_door",
                MessageTime = LessonSeconds,
            }
        );
        var look = doorway.Add(
            new LookAtTrigger
            {
                CullMask = Layers.Solid,
                ViewportOffset = new(0.4f, 0.8f),
                UseDistance = true,
                TriggerDistance = 2.6f,
            }
        );
        // From the kitchen the shut door is in the way; once it is unlocked there is nothing to say.
        look.OnLookAt += pointer.TriggerHint;
        Watch(Goals.Card, "note").OnObjectiveCompleted += pointer.DisableTrigger;
        house.Leaves.Back.unlockedEvent += pointer.DisableTrigger;
    }

    private void AddVoices()
    {
        Watch(Goals.Power, "canister").OnObjectiveAdded += Radio("Mains call", Speeches.MainsDown);
        Watch(Goals.Power, "start").OnObjectiveCompleted += Radio("Taps call", Speeches.TapsRunning);
        Watch(Goals.Card, "take").OnObjectiveCompleted += Radio("Wheel call", Speeches.MissingWheel);

        var hall = new Intercom("Hall intercom", Binder);
        house.Hall.Mount(Wall.East, -3.75f, 1.55f, hall.Entity);
        Stage
            .Volume("Doormat", new(0, House.GroundFloor, -3), new(4.2f, 2, 2.6f))
            .Add(hall.Says(Speeches.Welcome, TriggerTypeEnum.Trigger, range: 9));

        var bedroom = new Intercom("Bedroom intercom", Binder);
        house.Bedroom.Mount(Wall.East, 1.6f, 1.45f, bedroom.Entity);
        house.Intruder.OnLetIn += Interrupting(
            bedroom.Entity.Add(bedroom.Says(Speeches.FrontDoor, TriggerTypeEnum.Event))
        );
    }

    private void AddRain()
    {
        Stage.Add(new RainingSet { RaindropReference = new(Level.Look, Level.Look.IndexOf<Rendering.Raindrop>()) });
        var roofs = Stage.Child("Roofs");
        Bounds[] dry =
        [
            House.Porch,
            House.MainBlock.Including(House.MainBlock.Max with { Y = House.AtticFloor + 2 }),
            House.KitchenWing,
            Inside(grounds.Shed),
            Inside(grounds.PumpHouse),
        ];
        // Drawn in by the player's girth, so that brushing an outer wall is no shelter.
        foreach (var space in dry)
            roofs.Covering(space.Center, space.Size - new Vector3(0.3f, 0, 0.3f));
        roofs.Add(
            new RainingTrigger
            {
                TriggerType = RainingTrigger.TriggerTypeEnum.Stay,
                RainingState = false,
                BlendTime = 1.5f,
            }
        );

        static Bounds Inside(Room room) => Bounds.Around(room.Origin + Vector3.Up * room.Size.Y / 2, room.Size);
    }

    private void AddNightLight()
    {
        var candle = new ModelBuilder("Night light")
            .Add(Props.Candlestick)
            .Collider(new(0, 0.18f, 0), new(0.2f, 0.36f, 0.2f))
            .Create()
            .Titled("vigil.title", use: "vigil.light");
        var wick = candle.Child("Wick", new(0, 0.33f, 0)).WithSavedPresence();
        Gear.Flame(wick, 0.045f);
        wick.Child("Light", new(0, 0.1f, 0.2f)).Add(new Light { Color = Gear.Firelight, Range = 4 });
        wick.ActiveSelf = false;

        var lighting = candle.Add(
            new TimedInteractEvent
            {
                InteractTime = 1.2f,
                UseResetInteract = true,
                RequireInventoryItem = true,
                RequiredItem = Items.Lighter,
                ShowRequireItemHint = true,
                HintMessage = "vigil.hint",
                InteractSound = GearSounds.LighterFlick,
                ResetSound = GearSounds.CandleBlow,
            }
        );
        lighting.OnInteract += () => wick.ActiveSelf = true;
        lighting.OnReset += () => wick.ActiveSelf = false;

        lighting.TitledBy(nameof(lighting.IsResetState), "vigil.title", "vigil.light", "vigil.snuff");
        house.Landing.Place(candle, 1.95f, -3.4f, yaw: -90, y: 0.8f);
    }
}
