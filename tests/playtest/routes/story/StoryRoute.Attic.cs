namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Attic()
    {
        ClimbToTheAttic();
        PushTheTrunkAside();
        play.ClimbDown("Attic ladder").ClimbUp("Attic ladder");
        RideTheZipline();
    }
}
