namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Parlour()
    {
        StirTheParlourFire();
        WatchTheTape();
        ListenToTheRadio();
    }
}
