namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Study()
    {
        play.Open("Study door");
        TakeSatchel();
        SearchTheKeepsakeBox();
    }
}
