namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Lobby()
    {
        LookInOnTheHouse();
        ReadTheDutyBoard();
        FitTheFuses();
        TryTheLockers();
        CutOpenTheSack();
        FillLantern();
    }
}
