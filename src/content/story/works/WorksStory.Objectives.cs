/*
 * Fills the guide with the chapters of the works, in the order they are played. Each chapter or
 * step is mostly a test that reads the level's present state, such as a lock, a gate or the steam,
 * so progress follows the world and needs no separate flags. It needs the pump cutscene from
 * AddFinale, whose having played ends the last chapter.
 */
namespace Quillnox.Content;

public sealed partial class WorksStory
{
    /// <summary>The way out has only one order, so the chase sets its own objective.</summary>
    private void SetObjectives(CutsceneTrigger pumpStart)
    {
        var fuses = The<FuseboxPuzzle>();
        // Taken before play, so fuses already in place do not count: with two fitted at first and
        // three now, the step shows one.
        int fittedAtFirst = Fitted();

        Guide.Chapters.AddRange([
            new(Goals.Descend, () => true),
            new(Goals.Wheel, () => !works.Steam.ActiveSelf),
            new(
                Goals.Elevator,
                () => fuses.FusesConnected,
                new ObjectiveGuide.Step("fuses", Count: () => Fitted() - fittedAtFirst)
            ),
            new(
                Goals.Key,
                Taken(Items.ControlRoomKey),
                new("door", () => !works.ColdStoreLeaf.isLocked),
                new("cage", () => !works.CageGate.isLocked),
                new("take")
            ),
            new(
                Goals.Hall,
                () => !works.ControlRoomLeaf.isLocked,
                new("first", () => works.Gates[0].IsOpened),
                // Weights that fall off shut it again, so only going under it ends the step.
                new("plate", () => works.HasPassedShutter),
                new("valve", () => !works.Steam.ActiveSelf),
                new("second", () => works.Gates[1].IsOpened),
                new("third", () => works.Gates[2].IsOpened),
                new("control")
            ),
            new(Goals.Pumps, () => pumpStart.IsPlayed, new("circuit", () => works.Circuit.isConnected), new("starter")),
        ]);

        // Counts afresh at each call, so a fuse taken out lowers the number.
        int Fitted()
        {
            int fitted = 0;
            foreach (var socket in fuses.Fuses)
                fitted += socket.IsInserted ? 1 : 0;
            return fitted;
        }
    }
}
