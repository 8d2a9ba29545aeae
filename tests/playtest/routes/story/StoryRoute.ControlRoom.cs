namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void ControlRoom()
    {
        EnterTheControlRoom();
        WatchTheMonitors();
        SolveTheCircuit();
    }
}
