namespace Quillnox.Runtime;

/// <summary>What puzzles share across their bases.</summary>
internal static class PuzzleTools
{
    /// <summary>Moves a puzzle to another layer, if asked with its direct children, but never anything deeper.</summary>
    public static void MoveToLayer(this Entity puzzle, Layer layer, bool includeChild)
    {
        puzzle.Layer = layer;
        if (includeChild)
            foreach (var child in puzzle.Transform.Children)
                child.Entity.Layer = layer;
    }

    public static void SwapColliders(List<Collider> onInUse, List<Collider> offInUse, bool inUse)
    {
        foreach (var collider in onInUse)
            collider.Enabled = inUse;
        foreach (var collider in offInUse)
            collider.Enabled = !inUse;
    }

    /// <summary>Plays on the audio source of the puzzle's entity, if it has one.</summary>
    public static void PlaySound(this Component puzzle, SoundClip? sound) =>
        puzzle.Entity.Find<AudioSource>().PlayOneShotSoundClip(sound);

    public static void SubscribeGloc(this ControlsContext[] contexts)
    {
        foreach (var context in contexts)
            context.SubscribeGloc();
    }

    /// <summary>The examine action was pressed, or the player has died. Ask in every frame, or an old press looks new.</summary>
    public static bool IsToldToLeave(this Component puzzle) =>
        InputManager.ReadButtonOnce(puzzle, Controls.EXAMINE) || GameManager.Instance.PlayerDied;
}
