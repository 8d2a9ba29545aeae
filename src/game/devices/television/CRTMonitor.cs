/*
 * Chooses between a video input and a status screen, and draws the choice on the display's
 * material while the set is on. Two fields outlast a power cut: inputTexture, which wins when
 * power returns, and prevTexture, the status drawn when there is no input. The recorder supplies
 * both, and also drives videoPlayer directly once PrepareVideo has given it a clip.
 */
namespace Quillnox.Runtime;

/// <summary>A television, which shows a status screen or a recorder's picture.</summary>
public sealed class CRTMonitor : Component, ISaveable
{
    private Texture? inputTexture;
    private DisplayTexture prevTexture;

    public required VideoPlayer videoPlayer { get; init; }
    public required AudioSource videoAudio { get; init; }
    public required RendererMaterial display { get; init; }
    public required Material poweredOnMaterial { get; init; }
    public required Material poweredOffMaterial { get; init; }
    public string materialProperty { get; set; } = Material.MainTextureName;

    public Texture? noSignal { get; set; }
    public Texture? insertTape { get; set; }
    public Texture? stop { get; set; }
    public Texture? rewind { get; set; }
    public Texture? fastForward { get; set; }

    public bool IsPoweredOn { get; private set; }

    /// <summary>
    /// NoSignal ends up in the last arm, and so does a number outside the enum that came from a
    /// save, such as 9.
    /// </summary>
    private Texture? StatusScreen =>
        prevTexture switch
        {
            DisplayTexture.NoTape => insertTape,
            DisplayTexture.Stop => stop,
            DisplayTexture.Rewind => rewind,
            DisplayTexture.FastForward => fastForward,
            _ => noSignal,
        };

    public void PowerOnOff() => SetPower(!IsPoweredOn);

    public void SetPower(bool power)
    {
        // IsPoweredOn has to be set before Show, which draws nothing while it is false. The
        // picture follows the material swap because it is written to the material now on display.
        videoAudio.Enabled = IsPoweredOn = power;
        display.SetMaterial(power ? poweredOnMaterial : poweredOffMaterial);
        Show(inputTexture ?? StatusScreen);
    }

    /// <summary>None only forgets the video input.</summary>
    public void SetDisplayTexture(DisplayTexture? texture)
    {
        if (texture is not { } status)
        {
            // The screen keeps its present picture; the status takes over at the next SetPower.
            inputTexture = null;
            return;
        }
        // The input is kept, so switching the set off and on brings the video back in place of
        // this status.
        prevTexture = status;
        Show(StatusScreen);
    }

    public void SetVideoInput(Texture? texture)
    {
        Show(inputTexture = texture);
        prevTexture = texture is null ? DisplayTexture.NoTape : DisplayTexture.Stop;
    }

    public void PrepareVideo(VideoClip clip, Texture texture)
    {
        (videoPlayer.Clip, videoPlayer.Target, videoPlayer.Speaker) = (clip, texture, videoAudio);
        videoPlayer.Prepare();
    }

    public StorableCollection OnSave() =>
        new() { { "isPoweredOn", IsPoweredOn }, { "displayState", (int)prevTexture } };

    public void OnLoad(JToken data)
    {
        // Read first, since SetPower draws it when there is no input. The input picture itself is
        // not saved.
        prevTexture = (DisplayTexture)data.Read<int>("displayState");
        SetPower(data.Read<bool>("isPoweredOn"));
    }

    protected override void WhenCreated() =>
        (videoAudio.PlayOnEnable, videoAudio.SpatialBlend, videoAudio.Enabled) = (false, 1, IsPoweredOn);

    private void Show(Texture? picture)
    {
        if (IsPoweredOn)
            display.ClonedMaterial.SetTexture(materialProperty, picture);
    }
}
