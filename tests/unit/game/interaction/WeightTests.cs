/*
 * Checks what counts as resting on something: weights and the player on pressure plates, and loose
 * things carried by a moving platform. Levels are built with the objects slightly above or on
 * their support, and the tests then wait for physics to settle before reading totals. Several look
 * their components up again after a load, so that they read the restored state.
 */
using Quillnox.Content;

namespace Quillnox.Tests;

public sealed class WeightTests
{
    private static readonly Vector3 Scale = new(0, 0, 4);

    [Fact]
    public void AStackWeighsOnThePlateAlsoAfterALoadUntilItsFootIsPulledOut()
    {
        List<string> events = [];
        using var play = Play.In(level =>
        {
            var plate = Weighing.Scale(level.Root, "Plate", Scale, yaw: 180);
            plate.OnWeightTrigger += () => events.Add("down");
            plate.OnWeightRelease += () => events.Add("up");
            // Centres are 0.18 apart, at 0.07, 0.25 and 0.43 above the plate, so the weights form
            // a stack and only the lowest is next to the plate.
            for (int i = 0; i < 3; i++)
                level.Root.Put(Weighing.Weight($"Weight {i}"), Scale + Vector3.Up * (0.07f + 0.18f * i));
            // Stands off to the side and must not count: the stack alone gives 3 × 20 = 60.
            level.Root.Put(Weighing.Weight("Beside"), Scale + new Vector3(0, 0, -0.85f));
        });
        // Each reading waits 1.5 seconds first, so that weights moved just before have time to
        // fall and settle.
        float Load() => play.Seconds(1.5f).Find<PressurePlateTrigger>().totalWeight;

        Assert.Equal(60, Load());
        play.SaveAndLoad();
        Assert.Equal(60, Load());
        // The lowest weight carries the two above it, 2 × 20, without its own 20.
        Assert.Equal(40, play.Find<WeightObject>("Weight 0").StackedWeight);

        // Cleared so that only events from the changes below are compared.
        events.Clear();
        // Taking out the foot drops the other two onto the plate, which leaves 40.
        play.Find("Weight 0").Transform.Position = Vector3.Right * 3;
        Assert.Equal(40, Load());
        play.Find("Weight 2").Destroy();
        Assert.Equal(20, Load());
        // The load falls twice, to 40 and then 20, but the release may be told only once.
        Assert.Equal(["up"], events);
    }

    [Fact]
    public void WeightsSetDownOnThePlatesFrameCountAndStayCounted()
    {
        using var play = Play.In(level =>
        {
            Weighing.Scale(level.Root, "Plate", Scale, yaw: 180);
            // Points 0.74 from the centre on three sides, where the weights land on the rim and
            // not the middle.
            Vector3[] edges = [new(0.74f, 0.25f, 0), new(-0.74f, 0.25f, 0.2f), new(0.1f, 0.25f, 0.74f)];
            foreach (var (i, edge) in edges.Index())
                level.Root.Put(Weighing.Weight($"Weight {i}"), Scale + edge, yaw: 90 * i);
        });
        var plate = play.Find<PressurePlateTrigger>();

        Assert.Equal(60, play.Seconds(2).Find<PressurePlateTrigger>().totalWeight);
        // Twenty more seconds at rest must not lose a weight from the count.
        Assert.True(play.Seconds(20).Find<PressurePlateTrigger>().isTriggered);
        Assert.Equal(60, plate.totalWeight);
    }

    [Fact]
    public void TheShutterOpensWithoutWeightsOnlyForWhoeverIsBehindIt()
    {
        using var play = Play.In(
            Level.Define("Corridor", new(-7.9f, 0, 16), yaw: 0, level => new Works(level.Root).AddObstacles())
        );
        var shutter = play.Find<DynamicObject>("Shutter");
        // Walking at the shutter from the starting side for three seconds must leave it shut.
        play.Move(Vector2.UnitY, 3);
        Assert.False(shutter.IsOpened);

        // From the far side the player comes up to it, waits for it to open, then walks through to
        // the starting point.
        play.Teleport(new(-7.9f, 0, 19.5f)).WalkStraight(new Vector3(-7.9f, 0, 17.5f)).Seconds(3);
        play.WalkStraight(new Vector3(-7.9f, 0, 16));
        Assert.True(shutter.IsOpened);
    }

    [Theory]
    [InlineData(PressurePlateTrigger.WeightTypeEnum.Player, true)]
    [InlineData(PressurePlateTrigger.WeightTypeEnum.Objects, false)]
    public void ThePlayerWeighsOnlyOnAPlateThatCountsPlayers(PressurePlateTrigger.WeightTypeEnum kind, bool counts)
    {
        using var play = Play.In(level => Weighing.Scale(level.Root, "Plate", Scale, yaw: 180).WeightType = kind);
        var plate = play.Find<PressurePlateTrigger>();

        Assert.Equal(counts, play.WalkStraight(Scale).Find<PressurePlateTrigger>().isTriggered);
        // Stepping off must bring both kinds of plate back to zero and untriggered.
        play.WalkStraight(Vector3.Zero);
        Assert.Equal((false, 0), (plate.isTriggered, plate.totalWeight));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoadRidesAPlatformThroughASaveAndIsReleasedWhenItFallsOff(bool isDroppedItem)
    {
        var (near, far) = (new Vector3(0, 1, 4), new Vector3(5, 1, 4));
        using var play = Play.In(level =>
        {
            // The tray is 0.2 thick, so the load set 0.1 above its centre starts at its top
            // surface.
            level
                .Root.Child("Tray", near)
                .With(new BoxCollider { Size = new(2, 0.2f, 2) })
                .With(new RigidbodyParenter())
                .With(new ShuttlePlatform { NearStop = near, FarStop = far });
            if (!isDroppedItem)
                level.Root.Put(Throwables.Bottle(), near + Vector3.Up * 0.1f);
        });
        // The dropped item is created after play has begun and is not part of the level's own
        // build, so loading has to bring it back from the save.
        if (isDroppedItem)
            SaveGameManager.InstantiateSaveable(Items.Battery.ItemObject!, near + Vector3.Up * 0.1f, default);
        // Found anew at each call, as loading may replace the entity. Single also fails if the
        // load leaves two items.
        Entity Load() =>
            isDroppedItem ? play.World.Scenes.All<InteractableItem>().Single().Entity : play.Find("Bottle");

        // Saved in mid-ride, with the tray past x = 1 and the load already its child.
        play.Until(() => play.Find("Tray").Transform.Position.X > 1).Expect(Load().Parent is not null).SaveAndLoad();
        var (tray, bottle) = (play.Find("Tray"), Load());
        play.Until(() => tray.Transform.Position == far);
        Assert.Equal(tray, bottle.Parent);
        Near.Equal(far + Vector3.Up * 0.1f, bottle.Transform.Position, 0.25f);

        // A speed of 5 along Z takes the load off a tray that reaches only 1 from its centre,
        // after which both the parent link and the tray's list must be clear.
        bottle.Get<Body>().Velocity = new(0, 2, 5);
        play.Seconds(2);
        Assert.Null(bottle.Parent);
        Assert.Empty(tray.Get<RigidbodyParenter>().ParentedObjects);
    }
}
