namespace Quillnox.Runtime;

// Whether leaving the level now would lose anything that a save could have kept.
public sealed partial class SaveGameManager
{
    /// <summary>Seconds of play too few to count as anything done, such as a resume and a pause straight after.</summary>
    private const float MomentOfPlay = 1;

    /// <summary>Seconds played in this scene since the player first had the controls.</summary>
    private float played;

    private float playedWhenSaved;
    private bool hasBegun;

    /// <summary>False in a level that is never saved, where leaving loses nothing that a save could have kept.</summary>
    public bool KeepsSaves { get; set; } = true;

    /// <summary>Play has gone on since the level was loaded or last saved, and a save could have kept it.</summary>
    public bool HasUnsavedPlay => KeepsSaves && played - playedWhenSaved > MomentOfPlay;

    private GameManager Hub => field ??= Entity.Get<GameManager>();

    /// <summary>Time behind the pause menu is no play: nothing can be done there.</summary>
    private void CountPlay()
    {
        hasBegun |= PlayerPresence.PlayerIsUnlocked;
        if (hasBegun && !Hub.IsPaused)
            played += Clock.Delta;
    }
}
