/*
 * Gives the steps shortcuts to instruments and effects, a way to stand before something on a wall,
 * and a way to break crates blow by blow.
 */
using Quillnox.Rendering;

namespace Quillnox.Playtest;

// What the steps of several places need.
public sealed partial class StoryRoute
{
    private EMFMeterItem Meter => play.Find<EMFMeterItem>();

    private ThermometerItem Thermometer => play.Find<ThermometerItem>();

    private float RainOnTheLens => play.Hub.GetStack<Raindrop>()!.Raining.Value;

    /// <summary>
    /// Reads the flag from the trigger's save data, so it depends on that key keeping its name.
    /// </summary>
    private bool Scared(string name) => (bool)play.Find<JumpscareTrigger>(name).OnSave()["jumpscareStarted"]!;

    private Play FaceWallAt(string onWall, float distance = 1.4f)
    {
        // Keeps the player's own height: a sign at (2, 1.6, 0) facing +Z gives x 2 and z 1.4, not
        // a spot in the air.
        var spot = play.Find(onWall).Transform;
        return play.GoTo((spot.Position + spot.Forward * distance) with { Y = play.Position.Y }).LookAt(spot.Position);
    }

    /// <summary>The route does nothing out of turn, so there is never more than one thing to do either.</summary>
    private void ExpectSomethingToDo()
    {
        if (play.IsInControl)
            play.Expect(
                play.ObjectiveLines.Count == 1,
                $"one objective, not [{string.Join(", ", play.ObjectiveLines)}]"
            );
    }

    private void Break(string name, string action, string picture)
    {
        Strike(name, action);
        Checkpoint(picture);
        while (!play.Find<BreakableCrate>(name).isBroken)
            Strike(name, action);
        play.Seconds(1.5f);
    }

    private void Strike(string name, string action)
    {
        var target = play.Seconds(1).LookAt(name).Find<BreakableCrate>(name);
        int health = target.Health;
        // Held until health drops below the value read before the blow, so a miss fails instead of
        // passing as a hit.
        play.Holding(action, () => play.Until(() => target.Health < health, within: 3));
    }
}
