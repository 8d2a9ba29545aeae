namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Menu()
    {
        play.UntilPlaying("House");
    }
}
