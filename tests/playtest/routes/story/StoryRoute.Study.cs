namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Study()
    {
        TypeTheStudyCode();
        play.Open("Study door");
        TakeSatchel();
        CrackTheStudySafe();
        TryThermometer();
        TryTheMazeWithoutItsBall();
        SearchTheKeepsakeBox();
    }
}
