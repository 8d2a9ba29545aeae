/*
 * Tells the guide how to judge the house's goals from the state of the world. Each chapter has a
 * goal key, a test for the whole goal, and steps with tests of their own; keys and step names must
 * match those in Goals.
 */
namespace Quillnox.Content;

public sealed partial class HouseStory
{
    private void SetObjectives()
    {
        var (gate, pumpHouse) = (grounds.Leaves.Gate, grounds.Leaves.PumpHouse);
        var generator = The<PowerGenerator>();
        // The throws unless the level holds exactly one of each.
        var (safe, maze) = (The<SafePuzzle>(), The<MazePuzzle>());
        var note = house.KeepersNote.Get<InteractableItem>();
        // Taken looks its pickup up now, while it still lies in the level, and the returned test
        // copes with its later removal.
        var (hasCamcorder, hasWheel) = (Taken(Items.Camcorder), Taken(Items.ValveWheel));

        // Carries asks what is held now, while Taken stays true once an item is used up. Steps
        // without a test, such as "padlock", rest on the chapter's own. Power also counts as done
        // once the study is open, and Camcorder once the pump house is. Descend never completes
        // here, as its test is always false.
        Guide.Chapters.AddRange([
            new(Goals.Gate, () => !gate.isLocked, new("toolbox", () => Carries(Items.GateKey)), new("padlock")),
            new(
                Goals.Power,
                () => generator.generatorRunning || !house.Leaves.Study.isLocked,
                new("canister", () => Carries(Items.FuelCanister)),
                new("fuel", () => generator.CurrentFuelLiters > 0),
                new("start")
            ),
            new(Goals.Fuse, () => Carries(Items.Fuse), new("axe", Taken(Items.Axe)), new("crate")),
            new(
                Goals.Card,
                Taken(Items.Keycard),
                new("note", () => note.IsExamined),
                new("tape", Taken(Items.VideoTape)),
                new("study", () => !house.Leaves.Study.isLocked),
                new("safe", () => safe.IsUnlocked),
                new("take")
            ),
            new(
                Goals.Camcorder,
                () => hasCamcorder() || !pumpHouse.isLocked,
                new("pins", () => Carries(Items.BobbyPins)),
                new("lock", () => !house.Leaves.Bedroom.isLocked),
                new("take")
            ),
            new(
                Goals.Wheel,
                () => maze.puzzleCompleted && hasWheel(),
                new("ball", Taken(Items.MazeBall)),
                new("maze", () => maze.puzzleCompleted),
                new("take")
            ),
            new(Goals.Descend, () => false, new("card", () => !pumpHouse.isLocked), new("stairs")),
        ]);
    }
}
