/*
 * Adds what tells the story: cutscene and rain modules, a voice source, subtitles and scares.
 */
namespace Quillnox.Content;

public sealed partial class Level
{
    /// <summary>Takes the models of the level's scares.</summary>
    public JumpscareDirect ScareModels { get; private set; } = null!;

    private void AddStorytelling()
    {
        Hub.Modules.ManagerModules.AddRange([new CutsceneModule(), new RainingModule()]);
        // The subtitles panel is given this source, so it has to be made first.
        var voice = Managers.Child("Voice").Add(new AudioSource { Bus = AudioBus.Voice });
        Managers.Add(StoryPanels.Subtitles(Hud, voice));
        Managers.Add(StoryPanels.Scares(Hud));
        // This goes on the player's entity, unlike the managers above.
        ScareModels = Player.Entity.Add(new JumpscareDirect());
    }
}
