namespace Quillnox.Engine;

/// <summary>
/// A button that changes at most once a frame. Changes that come faster wait their turn, so a tap between two frames
/// is held for one frame and released in the next.
/// </summary>
internal struct LatchedButton
{
    private const int LongestQueue = 4;

    private bool fed;
    private bool down;
    private bool swallowed;
    private int waiting;

    public readonly bool IsHeld => down && !swallowed;
    public bool WasPressed { get; private set; }

    public void Set(bool held)
    {
        if (held == fed)
            return;
        fed = held;
        waiting += waiting < LongestQueue ? 1 : -1;
    }

    public void Latch()
    {
        bool wasHeld = IsHeld;
        if (waiting > 0)
        {
            waiting--;
            down = !down;
            swallowed = false;
        }
        WasPressed = IsHeld && !wasHeld;
    }

    /// <summary>Hides the present press from everyone.</summary>
    public void Swallow() => (swallowed, WasPressed) = (true, false);
}
