/*
 * Plays the city level, small levels built around its traps, and a bare world for the tool that
 * copies collider sizes. A play test opens a level, finds or builds the object, sets it going by
 * walking up to it or by calling it, lets game time pass and then checks the outcome. The order
 * matters in the trap tests: a trigger kills by contact or, failing that, after
 * DeathTrigger.LastChance, so the time of death tells the two apart.
 */
using System.Globalization;

namespace Quillnox.Tests;

public sealed class CityTests
{
    [Theory]
    [InlineData("Collapse")]
    [InlineData("Explosion")]
    [InlineData("Falling object")]
    [InlineData("Vehicle")]
    [InlineData("Street post")]
    public void ATrapKillsByItsOwnVolumeEvenAtARunningJumpAlongItsEdge(string name)
    {
        using var play = Play.In(CityScene.Definition);
        var trap = play.World.Scenes.FindNamed(name)!;
        // A trap at positive X is approached from its negative X side and the other way round, so
        // the run goes along the trap's inner edge, 1.3 from its origin.
        float inward = trap.Transform.LocalPosition.X > 0 ? -1 : 1;
        // With its neighbours on the tile switched off, a death can come from no other trap of
        // that tile.
        foreach (var other in trap.Parent!.Get<TileBehavior>().traps)
            other.ActiveSelf = other == trap;

        play.Teleport(trap.Transform.ToWorldPoint(new(inward * 1.3f, 0.1f, -7)), yaw: -90)
            .Set(Controls.SPRINT, true)
            .Steer(Vector2.UnitY);
        play.Until(() => trap.Transform.ToLocalPoint(play.Position).Z > -1.9f).Press(Controls.JUMP);
        // Control is lost before the death. A press of pause in that gap must not open the menu
        // over the dying player.
        play.Until(() => !play.IsInControl).Press(Controls.PAUSE).Expect(!play.Hub.IsPaused);
        // Dying at least a second before LastChance shows that the trap's volume did it, since the
        // fallback kills later.
        play.Until(() => play.Hub.PlayerDied, within: DeathTrigger.LastChance - 1).Seconds(4);

        Assert.True(play.Shows(trap.FindBelow<DeathTrigger>(includeInactive: true)!.deathTexts[0]));
        Assert.InRange(play.Position.Y, -1, 20);
        // Up.Y is the cosine of the tilt, so less than 0.9 means a lean of more than about 26
        // degrees.
        Assert.True(play.Player.Transform.Up.Y < 0.9f, "The body has fallen over.");
    }

    [Fact]
    public void ATrapThatMissesStillKillsAndALaterOneLeavesTheCaption()
    {
        var (caption, first, lorry) = (new Label(), new DeathTrigger(), new Body { UseGravity = false });
        var second = new MovingTrigger { deathTexts = ["Run over"], movingRb = lorry };
        using var play = Play.In(level =>
        {
            level.Root.Child("Caption").With(caption).Tag = DeathTrigger.CaptionTag;
            // Hung 5 up with gravity off, the lorry hits nobody, which leaves the kill to the
            // fallback timer.
            level.Root.Child("Traps", new(0, 5, 0)).With(first).With(second).With(lorry);
        });

        first.Trigger();
        play.Seconds(DeathTrigger.LastChance + 0.1f).Expect(play.Hub.PlayerDied);
        // The player is already dead here, so "Run over" must not replace the caption of the first
        // death.
        second.Trigger();
        Assert.Equal("你倒下了", caption.Text);
    }

    [Fact]
    public void AVehicleStopsASecondAfterTheDeath()
    {
        var lorry = new Body { UseGravity = false };
        var trap = new MovingTrigger { movingRb = lorry };
        using var play = Play.In(level =>
            level.Root.Child("Lorry", new(0, 5, 0)).With(new BoxCollider()).With(lorry).With(trap)
        );

        trap.Trigger();
        // The death comes 0.5 s into the drive. At 0.95 s after it the lorry still does 20, and at
        // 1.05 s it stands, so the delay runs from the death and not from the trigger.
        play.Seconds(0.5f).Player.PlayerHealth.ApplyDamageMax();
        play.Seconds(0.95f);
        Assert.Equal(20, lorry.Velocity.X, 0.01f);
        play.Seconds(0.1f);
        Assert.Equal(Vector3.Zero, lorry.Velocity);
    }

    [Fact]
    public void AShatteredTowerComesDownInPiecesAndOnlyOnce()
    {
        using var play = Play.In(CityScene.Definition);
        var tower = play.World.Scenes.Find<PreFractured>()!;

        tower.Shatter();
        tower.Shatter();
        play.Seconds(5);

        var pieces = tower.Pieces.AllBelow<Body>();
        Assert.False(tower.Whole.IsActive);
        Assert.Equal(tower.Pieces.Transform.ChildCount, pieces.Count);
        // After five seconds a centre of mass above 5 would mean a piece still aloft, and one
        // below 0 a piece sunk through the ground.
        Assert.All(pieces, piece => Assert.InRange(piece.CenterOfMass.Y, 0, 5));
    }

    [Theory]
    [InlineData(false, "<Keyboard>/e")]
    [InlineData(true, "<Touchscreen>/input.action.use")]
    public void TheShopDoorsSignNamesTheUseControlOfThePresentMode(bool touch, string control)
    {
        using var play = Play.In(CityScene.Definition, touch: touch);
        var door = play.Find<Door>();
        // The player stands 2.5 out on the door's negative Z side, and a few frames pass so that
        // the door can notice and write its sign.
        play.Teleport(door.Transform.ToWorldPoint(new(0, 0, -2.5f))).Frames(3);
        Assert.True(door.trig);
        Assert.Equal("Open " + Glyphs.Asset.GetGlyphPath(control), door.txt.Text);
    }

    [Fact]
    public void TheCityHasNoInventoryAndNoSaving()
    {
        using var play = Play.In(CityScene.Definition);
        Assert.False(play.Press(Controls.INVENTORY).Hub.IsInventoryShown);
        Assert.Null(play.Pause().Control("menu.save"));
    }

    [Fact]
    public void ColliderSizesSurviveADecimalCommaAndABadPieceChangesNothing()
    {
        using var test = new TestWorld();
        BoxCollider[] boxes = [new() { Size = new(0.5f, 1.25f, 3) }, new() { Size = new(2, 2, 2.5f) }];
        var tool = test.Spawn(
            new BoxColliderManager { targetObjects = [new Entity("Boxes").With(boxes[0]).With(boxes[1])] }
        );
        var culture = CultureInfo.CurrentCulture;
        // With a decimal comma, 0.5 would come out as "0,5" and be split like two numbers, so the
        // tool has to write and read a point whatever the culture.
        CultureInfo.CurrentCulture = new("") { NumberFormat = new() { NumberDecimalSeparator = "," } };
        tool.GetBoxCollidersSize();
        // The sizes are spoilt first, so the last comparison of sizes also proves that they were
        // read back from the text.
        boxes[0].Size = boxes[1].Size = Vector3.One;
        tool.SetBoxCollidersSize();
        // Put back before the first assert, so that a failing one can't leave the changed culture
        // behind.
        CultureInfo.CurrentCulture = culture;
        Assert.Equal(" 0.5,1.25,3 /  2,2,2.5 / ", tool.sizes);

        // The first piece doesn't parse, and the good 4,4,4 after it must not be applied either:
        // both boxes keep the sizes they had.
        tool.sizes = "1,x,1 / 4,4,4";
        tool.SetBoxCollidersSize();
        Assert.Equal([new(0.5f, 1.25f, 3), new(2, 2, 2.5f)], boxes.Select(box => box.Size));
        Assert.Equal(2, test.Logged.Count(line => line == "对撞机尺寸数据格式不正确."));
        test.ExpectError("对撞机");
    }
}
