namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Parlour()
    {
        WatchTheTape();
        ListenToTheRadio();
        LeaveTheParlour();
        StirTheParlourFire();
    }
}
