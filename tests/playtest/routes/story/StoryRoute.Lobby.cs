namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Lobby()
    {
        LookInOnTheHouse();
        HearTheKeeperOut();
        ReadTheDutyBoard();
        FitTheFuses();
        TryTheLockers();
        CutOpenTheSack();
        FillLantern();
    }
}
