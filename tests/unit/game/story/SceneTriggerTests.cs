using Quillnox.Rendering;
using static Quillnox.Runtime.DamageTrigger;

namespace Quillnox.Tests;

public sealed class SceneTriggerTests
{
    private static readonly Vector3 Spot = new(0, 0, 6);

    private readonly List<string> events = [];

    [Theory]
    [InlineData(DamageTypeEnum.Once, DamageReceiverEnum.Player, false, 95)]
    [InlineData(DamageTypeEnum.MoreTimes, DamageReceiverEnum.Player, false, 90)]
    [InlineData(DamageTypeEnum.Stay, DamageReceiverEnum.Player, false, 80)]
    [InlineData(DamageTypeEnum.Stay, DamageReceiverEnum.Enemy | DamageReceiverEnum.Breakable, true, 100)]
    [InlineData(DamageTypeEnum.Once, DamageReceiverEnum.Player, true, 0)]
    public void TwoVisitsHurtAsTheKindSays(DamageTypeEnum kind, DamageReceiverEnum receiver, bool kills, int health)
    {
        using var play = Play.In(level =>
        {
            var prop = level.Root.Child("Prop", Spot + new Vector3(0.8f, 0.2f, 0));
            prop.With(new BoxCollider { Size = new(0.2f) }).Add(new Body());
            Volume(level)
                .Add(
                    new DamageTrigger
                    {
                        DamageType = kind,
                        DamageReceiver = receiver,
                        InstantDeath = kills,
                        Damage = 5,
                        DamageRate = 1,
                    }
                );
        });
        Visit(Visit(play, seconds: 1.3f), seconds: 1.3f);
        Assert.Equal(health, play.Player.PlayerHealth.Health);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 1)]
    public void AnExitHintRaisesItsEventAsOftenAsAskedAcrossALoad(bool repeats, bool eventOnce, int raised)
    {
        using var play = Play.In(level =>
            Volume(level)
                .Add(
                    new HintTrigger
                    {
                        TriggerType = HintTrigger.TriggerTypeEnum.TriggerExit,
                        HintMessage = "*Mind the step",
                        MessageTime = 1,
                        ShowMoreTimes = repeats,
                        CallEventOnce = eventOnce,
                    }
                )
                .OnHintShowed += () => events.Add("hint")
        );
        play.Teleport(Spot).Seconds(0.2f).Expect(events.Count == 0).Teleport(Vector3.Zero).Seconds(0.2f);
        Visit(play.SaveAndLoad());
        Assert.Equal((raised, repeats), (events.Count, play.Shows("Mind the step")));
    }

    [Fact]
    public void OneTimeTriggersServeOneVisitAndAnAutosaveRemembersItself()
    {
        using var play = Play.In(level =>
        {
            var visits = Volume(level)
                .With(new AutosaveTrigger())
                .Add(
                    new TriggerEnterEvents
                    {
                        TriggerTags = ["Other", Tag.Player],
                        TriggerOnce = true,
                        TriggerStayRate = 1,
                    }
                );
            visits.TriggerEnter += _ => events.Add("in");
            visits.TriggerStay += _ => events.Add("stay");
            visits.TriggerExit += _ => events.Add("out");
        });
        int saves = 0;
        SaveGameManager.Instance.OnGameSaved += _ => saves++;
        Visit(Visit(play, seconds: 1.5f)).Until(() => !SaveGameManager.IsSaving);
        Assert.Equal(1, saves);

        play.SaveAndLoad();
        SaveGameManager.Instance.OnGameSaved += _ => saves++;
        int before = saves;
        Visit(play).Until(() => !SaveGameManager.IsSaving);
        Assert.Equal(before, saves);
        Assert.Equal(["in", "stay", "stay", "out"], events);
    }

    [Theory]
    [InlineData(LookAtTrigger.TriggerTypeEnum.Once, "at away")]
    [InlineData(LookAtTrigger.TriggerTypeEnum.MoreTimes, "at away at")]
    public void ALookCountsOnlyNearTheCentreAndEndsOutOfView(LookAtTrigger.TriggerTypeEnum kind, string expected)
    {
        using var play = Play.In(level =>
        {
            var look = level
                .Root.Child("Sight", new(6, 1.6f, 0))
                .Add(new LookAtTrigger { TriggerType = kind, ViewportOffset = new(0.3f) });
            look.OnLookAt += () => events.Add("at");
            look.OnLookAway += () => events.Add("away");
        });
        Assert.Empty(After(yaw: 55));
        After(yaw: 90);
        Assert.Equal("at", After(yaw: 55));
        After(yaw: 270);
        Assert.Equal(expected, After(yaw: 90));

        string After(float yaw)
        {
            play.Teleport(Vector3.Zero, yaw).Frames(2);
            return string.Join(' ', events);
        }
    }

    [Fact]
    public void ATimedSpotNeedsItsItemAndThenAlternatesWithItsReset()
    {
        using var play = Play.In(level =>
        {
            var spot = level.Root.Child("Spot", new(0, 1.6f, 1.5f)).With(new BoxCollider()).Titled("*Spot");
            var timed = spot.Add(
                new TimedInteractEvent
                {
                    InteractTime = 0.5f,
                    UseResetInteract = true,
                    RequireInventoryItem = true,
                    RequiredItem = Items.Battery,
                    ShowRequireItemHint = true,
                    HintMessage = "*Needs a battery",
                }
            );
            timed.OnInteract += () => events.Add("use");
            timed.OnReset += () => events.Add("reset");
        });
        Assert.True(play.Hold(Controls.USE, 1).Shows("Needs a battery"));
        play.SaveAndLoad().Inventory.AddItem(Items.Battery.GUID, 1, null);
        foreach (float seconds in (float[])[0.2f, 1, 1, 1])
            play.Frames(2).Hold(Controls.USE, seconds);
        Assert.Equal(["use", "reset", "use"], events);
    }

    [Fact]
    public void AnAnimationIsPlayedOnceAndTellsOfItsEnd()
    {
        using var play = Play.In(level =>
        {
            var graph = new AnimatorGraph().State("Default").State("Fall", new(1), then: "Default").OnTrigger("Fall");
            var fall = level.Root.Add(
                new AnimationPlayEvent
                {
                    Animator = level.Root.Add(new Animator(graph)),
                    TriggerName = "Fall",
                    StateName = "Fall",
                }
            );
            fall.OnAnimationStart += () => events.Add("start");
            fall.OnAnimationEnd += () => events.Add("end");
        });
        play.Find<AnimationPlayEvent>().PlayAnimation();
        play.Seconds(0.9f).Expect(events.Count == 1).Seconds(0.3f);
        play.SaveAndLoad().Find<AnimationPlayEvent>().PlayAnimation();
        Assert.Equal(["start", "end"], events);
    }

    [Fact]
    public void RainStaysOffUnderAdjoiningRoofsAndAcrossALoad()
    {
        using var play = Play.In(level =>
            Volume(level)
                .Covering(new(2, 1, 0), new(2))
                .With(new RainingSet { RaindropReference = new(level.Look, level.Look.IndexOf<Raindrop>()) })
                .Add(new RainingTrigger { TriggerType = RainingTrigger.TriggerTypeEnum.Stay, RainingState = false })
        );
        Assert.Equal(1, Rain());
        play.Teleport(Spot).Seconds(0.5f);
        Assert.InRange(Rain(), 0.4f, 0.6f);
        play.WalkStraight(Spot + new Vector3(2.3f, 0, 0)).Seconds(1);
        Assert.Equal(0, Rain());
        play.SaveAndLoad();
        Assert.Equal(0, Rain());
        play.Teleport(Vector3.Zero).Seconds(1.2f);
        Assert.Equal(1, Rain());

        float Rain() => play.Hub.GetStack<Raindrop>()!.Raining.Value;
    }

    [Theory]
    [InlineData(RainingTrigger.TriggerTypeEnum.Enter, 0)]
    [InlineData(RainingTrigger.TriggerTypeEnum.Exit, 1)]
    public void AOneWayVolumeStopsTheRainForGood(RainingTrigger.TriggerTypeEnum kind, float inside)
    {
        using var play = Play.In(level =>
            Volume(level)
                .With(new RainingSet { RaindropReference = new(level.Look, level.Look.IndexOf<Raindrop>()) })
                .Add(new RainingTrigger { TriggerType = kind, RainingState = false })
        );
        var rain = play.Teleport(Spot).Seconds(1.2f).Hub.GetStack<Raindrop>()!.Raining;
        Assert.Equal(inside, rain.Value);
        play.Teleport(Vector3.Zero).Seconds(1.2f);
        Assert.Equal(0, rain.Value);
    }

    [Fact]
    public void AnObjectiveTriggerCountsOneUseAcrossALoad()
    {
        using var play = Play.In(level =>
            level.Root.Add(
                new ObjectiveTrigger
                {
                    triggerType = ObjectiveTrigger.TriggerType.Interact,
                    objectiveType = ObjectiveTrigger.ObjectiveType.NewAndComplete,
                    objectiveToAdd = new(Goals.Elevator, "fuses"),
                    objectiveToComplete = new(Goals.Elevator, "fuses"),
                }
            )
        );
        play.Find<ObjectiveTrigger>().InteractStart();
        play.SaveAndLoad().Find<ObjectiveTrigger>().InteractStart();

        var line = ObjectiveManager.Instance.ActiveObjectives[Goals.Elevator].SubObjectives["fuses"];
        Assert.Equal(1, line.CompleteCount.Value);
    }

    private static Entity Volume(Level level) => level.Root.Volume("Volume", Spot, new(2));

    private static Play Visit(Play play, float seconds = 0.2f) =>
        play.Teleport(Spot).Seconds(seconds).Teleport(Vector3.Zero).Seconds(0.2f);
}
