/*
 * Writes the recorder's state glyph and tape counter to its panel. The playing and winding code
 * calls SetDisplayText when the state changes and ShowTime as currentTime moves, while ShowStop
 * updates the panel and the television together. The counter text is rebuilt only when the whole
 * second differs from shownSeconds.
 */
namespace Quillnox.Runtime;

// The front panel.
public sealed partial class VCRPlayer
{
    private const string NoTime = "-- : --";

    /// <summary>None while the time is blank.</summary>
    private int? shownSeconds;

    public enum DisplayText
    {
        Play,
        Pause,
        Stop,
        Eject,
        FastForwad,
        Rewind,
        None,
    }

    public RendererMaterial emissionMaterial { get; set; }
    public string emissionKeyword { get; set; } = Material.EmissionKeyword;
    public required Label timeText { get; init; }
    public required Label stateText { get; init; }

    /// <summary>Shown while there is power.</summary>
    public required Entity displayParent { get; init; }

    /// <summary>Shown while a tape is inside.</summary>
    public required Entity VHSIcon { get; init; }

    /// <summary>For minutes and seconds.</summary>
    public string displayFormat { get; set; } = "<mspace=0.5em>{0:D2}:{1:D2}</mspace>";

    public string fastForwardSymbol { get; set; } = ">";
    public string rewindSymbol { get; set; } = "<";
    public string playSymbol { get; set; } = "€";
    public string stopSymbol { get; set; } = "€";
    public string pauseSymbol { get; set; } = "™";
    public string ejectSymbol { get; set; } = "®";

    public void SetDisplayText(DisplayText? text, bool resetTimer)
    {
        // Null hides the label, while None leaves it active with empty text.
        stateText.Entity.ActiveSelf = text is not null;
        stateText.Text = text switch
        {
            DisplayText.Play => playSymbol,
            DisplayText.Pause => pauseSymbol,
            DisplayText.Stop => stopSymbol,
            DisplayText.Eject => ejectSymbol,
            DisplayText.FastForwad => fastForwardSymbol,
            DisplayText.Rewind => rewindSymbol,
            _ => "",
        };
        // Clearing shownSeconds along with the text makes the next ShowTime write, even if the
        // second is the same as before.
        if (resetTimer)
            (timeText.Text, shownSeconds) = (NoTime, null);
    }

    private void ShowTime()
    {
        // The fraction is dropped: 125.7 becomes 125 and shows as 02:05 in the default format.
        // Minutes are not carried into hours, so 6000 seconds shows as 100:00.
        int seconds = (int)currentTime;
        if (seconds != shownSeconds)
            (timeText.Text, shownSeconds) = (string.Format(displayFormat, seconds / 60, seconds % 60), seconds);
    }

    private void ShowStop()
    {
        SetDisplayText(DisplayText.Stop, resetTimer: false);
        monitor.SetDisplayTexture(DisplayTexture.Stop);
    }
}
