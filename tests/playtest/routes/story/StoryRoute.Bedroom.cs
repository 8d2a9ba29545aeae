namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Bedroom()
    {
        play.Open("Bedroom door");
    }
}
