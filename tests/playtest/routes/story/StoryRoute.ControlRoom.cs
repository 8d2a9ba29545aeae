namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void ControlRoom()
    {
        EnterTheControlRoom();
        LookThroughTheWindow();
        WatchTheMonitors();
        SolveTheCircuit();
        StartThePumps();
        RunForTheElevator();
        WatchTheEnding();
    }
}
