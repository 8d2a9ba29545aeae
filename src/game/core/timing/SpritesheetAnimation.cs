/*
 * Steps an image through its sprites in a routine, wrapping from the last to the first until it is
 * stopped.
 */
namespace Quillnox.Runtime;

/// <summary>A flip-book on an interface image.</summary>
public sealed class SpritesheetAnimation : Component
{
    private int currentSpriteIndex;

    public required Image Image { get; init; }
    public required IReadOnlyList<Sprite> sprites { get; init; }
    public float FrameRate { get; set; } = 30;
    public bool PlayOnStart { get; set; } = true;

    public void SetAnimationStatus(bool playing)
    {
        // Stopping first keeps two routines from advancing the shared index together. The index
        // itself stays, so play resumes at the sprite last shown.
        StopAllRoutines();
        if (playing)
            StartRoutine(Flip());
    }

    protected override void WhenStarted()
    {
        if (PlayOnStart)
            SetAnimationStatus(true);
    }

    private IEnumerator Flip()
    {
        while (sprites.Count > 0)
        {
            Image.Sprite = sprites[currentSpriteIndex];
            yield return Wait.Seconds(1 / FrameRate);
            currentSpriteIndex = (currentSpriteIndex + 1) % sprites.Count;
        }
    }
}
