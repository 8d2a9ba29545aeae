namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Attic()
    {
        ClimbToTheAttic();
        BeLungedAt();
        PushTheTrunkAside();
        TakeTheMazeBall();
        play.ClimbDown("Attic ladder");
        SolveTheMaze();
        play.ClimbUp("Attic ladder");
        RideTheZipline();
    }
}
