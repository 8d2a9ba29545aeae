/*
 * Moves the tape by playing the video or by winding, with currentTime as the position in both
 * cases. While playing, EachFrame copies the position from the video player; while winding, the
 * Wind routine moves it and EachFrame stands aside. EndWinding then writes the position back to
 * the player and leaves the tape paused, so PlayPlayback resumes from there. The state lies in
 * isStarted, isPaused, isWinding and isEnded, which have to change together.
 */
namespace Quillnox.Runtime;

// Playing and winding.
public sealed partial class VCRPlayer
{
    /// <summary>Within this many seconds of either end, the tape counts as being there.</summary>
    private const double Leader = 0.5;

    private double tapeDuration;
    private double currentTime;
    private bool isPaused;
    private bool isEnded;
    private bool isWinding;

    /// <summary>Seconds of tape a second, at full speed.</summary>
    public float rewindSpeed { get; set; }
    public float fastForwardSpeed { get; set; }

    /// <summary>The share of full speed that winding gains each second.</summary>
    public float windingStartupSpeed { get; set; }

    /// <summary>Seconds.</summary>
    public float timeBeforeWinding { get; set; }

    public SoundClip? play { get; set; }
    public SoundClip? stop { get; set; }

    /// <summary>For winding either way.</summary>
    public SoundClip? rewind { get; set; }

    public bool isStarted { get; private set; }
    public bool IsPlaying => isStarted && !isPaused;

    private VideoPlayer Video => monitor.videoPlayer;
    private bool IsAtEnd => tapeDuration - currentTime <= Leader;
    private bool IsReady => isPoweredOn && canEject;
    /// <summary>
    /// Rewind asks only for IsReady, because a tape at its end must still be able to go back.
    /// </summary>
    private bool CanRun => IsReady && !IsAtEnd && !isEnded;

    public void StartPausePlayback()
    {
        if (IsPlaying || isWinding)
            PausePlayback();
        else
            PlayPlayback();
    }

    public void PlayPlayback()
    {
        if (!CanRun || isWinding || IsPlaying)
            return;
        SetDisplayText(DisplayText.Play, resetTimer: false);
        monitor.SetVideoInput(outputTexture);
        PlaySound(play);
        Video.Play();
        (isStarted, isPaused) = (true, false);
    }

    public void PausePlayback()
    {
        if (!CanRun)
            return;
        if (isWinding)
        {
            // This also cuts off WindBack before it clears isStarted, so a rewind stopped halfway
            // can be wound again. The routine's own ending no longer runs, hence the call to
            // EndWinding here.
            StopAllRoutines();
            PlaySound(stop);
            EndWinding();
        }
        else if (!isPaused)
        {
            SetDisplayText(DisplayText.Pause, resetTimer: false);
            Video.Pause();
            isPaused = true;
        }
    }

    public void Rewind()
    {
        if (IsReady && isStarted && !isWinding && currentTime > Leader)
            StartRoutine(WindBack());
    }

    public void FastForward()
    {
        if (IsReady && isStarted && !isWinding && !IsAtEnd)
            StartRoutine(Wind(tapeDuration, fastForwardSpeed, DisplayTexture.FastForward, DisplayText.FastForwad));
    }

    protected override void EachFrame()
    {
        if (!isStarted || isWinding)
            return;
        if (currentTime != Video.Time)
        {
            currentTime = Video.Time;
            ShowTime();
        }
        if (!IsAtEnd || isEnded)
            return;
        Video.Pause();
        ShowStop();
        PlaySound(stop);
        // Makes the stop happen once, not on each later frame. WindBack clears it.
        isEnded = true;
    }

    private IEnumerator WindBack()
    {
        isEnded = false;
        yield return Wind(0, rewindSpeed, DisplayTexture.Rewind, DisplayText.Rewind);
        // Reached only when the tape is fully back; winding is then refused until it is played
        // again.
        isStarted = false;
    }

    private IEnumerator Wind(double end, float speed, DisplayTexture screen, DisplayText glyph)
    {
        Video.Pause();
        isWinding = true;
        if (currentTime != end)
        {
            monitor.SetDisplayTexture(screen);
            SetDisplayText(glyph, resetTimer: false);
            PlaySound(rewind);
            yield return Wait.Seconds(timeBeforeWinding);
            for (float windingMod = 0; currentTime != end; )
            {
                // The speed builds up from nothing: at a windingStartupSpeed of 0.5, full speed
                // takes two seconds.
                windingMod = Mathx.MoveTowards(windingMod, 1, Clock.Delta * windingStartupSpeed);
                double step = Clock.Delta * speed * windingMod;
                // Clamping the end to one step around the position works in both directions and
                // lands exactly on it, which the loop's test needs. Going back to 0 with a step of
                // 0.3, 10 becomes 9.7 and 0.2 becomes 0. The speed must be above zero, or the loop
                // would not finish.
                currentTime = Math.Clamp(end, currentTime - step, currentTime + step);
                ShowTime();
                yield return null;
            }
            PlaySound(stop);
        }
        EndWinding();
    }

    private void EndWinding()
    {
        ShowStop();
        (Video.Time, isWinding, isPaused) = (currentTime, false, true);
    }
}
