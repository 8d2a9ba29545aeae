/*
 * Gets through the locked pump house door by offering the card reader the visitor card before the
 * keycard, then takes the way down and waits until the works scene is playing.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void PumpHouse()
    {
        SwipeTheKeycard();
        play.Open("Pump house door");
        GoDownToTheWorks();
    }

    private void SwipeTheKeycard()
    {
        play.TryLocked("Pump house door")
            .Use("VisitorCard")
            .StandBefore("Card reader")
            .Use("Card reader")
            .Pick(Items.VisitorCard)
            .Seconds(0.6f);
        Checkpoint("Wrong card");
        // The pause after the wrong card gives the reader time to answer before the lock is
        // checked.
        play.Expect(play.IsLocked("Pump house door")).Use("Card reader").Pick(Items.Keycard).Seconds(0.6f);
        Checkpoint("Right card");
        play.Drop(Items.VisitorCard);
    }

    private void GoDownToTheWorks() => play.Use("Way down").UntilPlaying(WorksScene.Name);
}
