namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Hall()
    {
        WalkToThePorch();
        play.Open("Front door");
        play.GoTo(new(-0.5f, 0.45f, -3.5f));
        Checkpoint("Hall");
        BeWelcomed();
        StoreInChest();
        ReadTheKeepersNote();
    }
}
