/*
 * Plays from the first screen to the finish of the city and back to the main menu, failing where a
 * control, a reward or a death does not turn out as expected. Walk is the only leg and sets the
 * order of the stages. In the city, Spring and Cross both reach a lane through Approach, one to
 * set a trap off and the other to pass where it is missing. DieBy ends by loading the street anew,
 * so tiles are looked up afresh through Tiles.
 */
namespace Quillnox.Playtest;

/// <summary>From the splash through the home screen's rewards to the city: one death by each kind of trap, then the finish.</summary>
public sealed class CityRoute : Route
{
    private const string City = "1";

    /// <summary>
    /// Must match the names of child entities on each tile, because DieBy and Spring look the traps
    /// up by them.
    /// </summary>
    private static readonly string[] Traps = ["Collapse", "Explosion", "Falling object", "Vehicle", "Street post"];

    public override string FirstScene => GameContent.FirstScene;

    /// <summary>Nothing is saved in the city.</summary>
    protected override Action[] Legs => [Walk];

    private void Walk()
    {
        Opening();
        Home();
        // The calls before Expect run before its argument is read, so this is the stamina left
        // after the start.
        play.Choose("home.start").Until(() => play.Scene == City).Seconds(0.5f).Expect(AdMore.Ins.Stamina == 9);
        Checkpoint("Loading card");
        play.UntilPlaying(City).Seconds(0.5f);
        Checkpoint("The street");
        CornerShop();
        foreach (string trap in Traps)
            DieBy(trap);
        Finish();
    }

    private void Opening()
    {
        play.Until(() => play.Control("policy.read") is not null).Frames(2);
        Checkpoint("Splash");
        play.Choose("policy.read").Until(() => play.Scene == "Policy").Seconds(0.2f);
        Checkpoint("Policy");
        play.Choose("policy.agree").UntilMainMenu();
        Checkpoint("Main menu");
        play.Choose("menu.bonus").Until(() => play.Scene == "Home").Seconds(0.3f);
    }

    private void Home()
    {
        Checkpoint("Calendar");
        var rewards = AdMore.Ins;
        play.Choose("Day 1", "双倍领取").Expect(rewards.Coins == 10);
        Checkpoint("Signed in");
        play.Choose("关闭", "home.wheel", "开始抽奖").Until(() => rewards.a is null);
        Checkpoint("Wheel");
        play.Until(() => play.Control("单倍领取") is not null).Frames(2);
        Checkpoint("Prize");
        play.Choose("单倍领取").Expect(rewards.Coins > 10).Choose("关闭", "home.stamina");
        Checkpoint("Stamina");
        play.Choose("关闭", "home.rest").Expect(play.World.Clock.Scale == 0);
        Checkpoint("Eye rest");
        play.Choose("menu.resume").Expect(play.World.Clock.Scale == 1);
        Checkpoint("Home");
    }

    private void CornerShop()
    {
        var door = play.Find<Door>();
        play.WalkStraight(door.Transform.ToWorldPoint(new(0, 0, -2.5f)))
            .LookAt(door.txt.Transform.Position)
            .Expect(door.trig);
        Checkpoint("Corner shop");
    }

    private void DieBy(string name)
    {
        // Where this trap is the one that is missing, its lane leads on to the next tile.
        var tiles = Tiles();
        int armed = tiles.FindIndex(tile => tile.FindChild(name)!.ActiveSelf);
        // No tile has this trap armed. Each tile lacks exactly one trap, so here it is this one,
        // and another can kill instead: Explosion for Collapse, Collapse for the rest. Trying
        // again loads the street anew, and the search repeats until some tile has the trap.
        if (armed < 0)
        {
            Spring(tiles[0], Traps.First(other => other != name));
            TryAgain();
            DieBy(name);
            return;
        }

        // On tiles before the armed one this very trap is missing, so Cross takes its empty lane:
        // with the trap armed at index 2, tiles 0 and 1 are crossed first.
        tiles[..armed].ForEach(Cross);
        var trap = Spring(tiles[armed], name);
        Checkpoint($"{name} strikes");
        play.Until(() => play.Hub.PlayerDied, within: DeathTrigger.LastChance - 1, $"the kill volume of {name}");
        play.Seconds(2).Expect(play.Shows(trap.deathTexts[0]));
        Checkpoint($"Death by {name}");
        TryAgain();
    }

    private DeathTrigger Spring(Entity tile, string name)
    {
        var trap = tile.FindChild(name)!;
        var behaviour = trap.FindBelow<DeathTrigger>()!;
        Approach(tile, trap);
        play.LookAt(trap.Transform.ToWorldPoint(new(0, 3, 10))).Steer(Vector2.UnitY);
        // The player's state machine being switched off is the sign that the trap has sprung;
        // DieBy then waits for the death itself.
        play.Until(() => !play.Player.PlayerStateMachine.isEnabled).Steer(Vector2.Zero).Seconds(0.35f);
        return behaviour;
    }

    private void TryAgain()
    {
        // Compared as an object, because the reloaded scene has the same name as the old one.
        var scene = play.World.Scenes.Active;
        play.Choose("city.again").Until(() => play.World.Scenes.Active != scene).UntilPlaying(City);
    }

    private void Finish()
    {
        foreach (var (index, tile) in Tiles().Index())
        {
            play.WalkStraight(On(tile, 0, 4)).LookAt(On(tile, 0, 30) + Vector3.Up * 3);
            Checkpoint($"Tile {index + 1}");
            play.Holding(Controls.SPRINT, () => Cross(tile));
        }
        play.LookAt(play.Find("Snack stand").Transform.Position + Vector3.Up * 3);
        Checkpoint("Finish line");
        // Logged is never emptied, so a line from an earlier finish in the same play would end
        // this wait at once.
        play.Steer(Vector2.UnitY).Until(() => play.Logged.Contains("通关")).Steer(Vector2.Zero).Seconds(0.6f);
        Checkpoint("Finished");
        play.UntilMainMenu();
        Checkpoint("Back in the menu");
    }

    private void Cross(Entity tile)
    {
        // Single throws unless exactly one trap is missing, and that trap's lane is the open one.
        var missing = tile.Get<TileBehavior>().traps.Single(trap => !trap.ActiveSelf);
        Approach(tile, missing);
        play.WalkStraight(On(tile, missing.Transform.LocalPosition.X, 33), On(tile, 0, 36));
    }

    /// <summary>Passes between the parked cars, and gets into a trap's lane.</summary>
    private void Approach(Entity tile, Entity trap)
    {
        // Only a player still short of the tile goes to its start; in Finish they already stand 4
        // into it and go straight on to 9.
        if (tile.Transform.ToLocalPoint(play.Position).Z < 0)
            play.WalkStraight(On(tile, 0, 0));
        play.WalkStraight(On(tile, 0, 9), On(tile, trap.Transform.LocalPosition.X, CityScene.TrapLine - 3.5f));
    }

    private List<Entity> Tiles() => play.World.Scenes.All<TileBehavior>().ConvertAll(tile => tile.Entity);

    private static Vector3 On(Entity tile, float x, float z) => tile.Transform.ToWorldPoint(new(x, 0, z));
}
