/*
 * Runs the view through the camcorder: the recording clock, the zoom, the level meters and night
 * vision with its battery. WhenCreated fetches the overlay's parts and must come before SetView,
 * which swaps the model for the overlay. OnUpdate then drives them while the item is equipped,
 * though a busy item keeps only its clock going. SetZoom keeps the field of view, the lamp's range
 * and the slider in step.
 */
using System.Globalization;

namespace Quillnox.Runtime;

// What goes on while the player looks through the camcorder.
public sealed partial class CameraItem
{
    private const string ClockFormat = @"hh\:mm\:ss\:ff";

    private Entity cameraOverlay = null!;
    private Label recordingText = null!;
    private Slider cameraZoom = null!;
    private CamcorderChannels channels = null!;
    private CustomStopwatch stopwatch = new();
    private float[] audioData = [];
    private int currentFrameCount;
    private float defaultLightRange;
    private float defaultZoom;
    private float currentZoom;
    /// <summary>
    /// Whether the zoom was between its two ends at the last update, not whether it is zoomed in.
    /// </summary>
    private bool isZoomed;

    /// <summary>The light's range at full zoom.</summary>
    public float LightZoomRange { get; set; } = 24;

    public float CameraZoomFOV { get; set; } = 30;

    /// <summary>In tens of degrees a second.</summary>
    public float CameraZoomSpeed { get; set; } = 5;

    public SoundClip? CameraZoomIn { get; set; }
    public SoundClip? CameraZoomOut { get; set; }

    public bool EnableChannels { get; set; } = true;
    public int SampleDataLength { get; set; } = 1024;

    /// <summary>Frames skipped between two readings of the levels.</summary>
    public int FrameDelay { get; set; } = 10;

    /// <summary>The level that fills a meter.</summary>
    public float MaxRMSValue { get; set; } = 0.1f;

    /// <summary>
    /// With defaultZoom at 60 and CameraZoomFOV at 30, a field of view of 45 gives 0.5.
    /// </summary>
    private float ZoomShare => Mathx.InverseLerp(defaultZoom, CameraZoomFOV, currentZoom);

    protected override void WhenCreated()
    {
        var graphics = gameManager.GraphicReferences["Camera"];
        (cameraOverlay, cameraZoom, recordingText) = (graphics[0].Entity, (Slider)graphics[1], (Label)graphics[2]);
        channels = (CamcorderChannels)graphics[6];
        channels.Entity.ActiveSelf = EnableChannels;
        audioData = new float[SampleDataLength];
        defaultZoom = currentZoom = PlayerManager.MainVirtualCamera.FieldOfView;
        defaultLightRange = CameraLight.Range;
        CreateBattery(batteryIcon: (Image)graphics[3], nightVision: (Image)graphics[4]);
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        // The option moves the wide end of the zoom, and currentZoom goes with it, so ZoomShare is
        // 0 again.
        OptionsManager.ObserveOption("fov", value => defaultZoom = currentZoom = (float)value);
    }

    protected override void OnUpdate()
    {
        if (!isEquipped)
            return;
        UpdateRecordingTime();
        if (isBusy)
            return;
        UpdateZoom(zoomsIn: CanInteract && InputManager.ReadButton(Controls.ADS));
        UpdateChannels();
        UpdateNightVision();
    }

    /// <summary>Changes between the model and the view through it.</summary>
    private void SetView(bool state)
    {
        ItemObject.ActiveSelf = !state;
        cameraOverlay.ActiveSelf = state;
        SetCameraEffects(state);
        // ShowCamera sets isEquipped only after the fade back, and until then OnUpdate would leave
        // the old time standing.
        if (state)
            UpdateRecordingTime();
        else
        {
            // The zoom acts on the player's main camera, which would otherwise stay zoomed after
            // the view is left.
            SetZoom(defaultZoom);
            CameraAudio.Stop();
        }
    }

    private void SetCameraEffects(bool state) =>
        NVComponent.Volume.Entity.ActiveSelf = CameraLight.Entity.ActiveSelf = state;

    private void UpdateRecordingTime()
    {
        Span<char> text = stackalloc char[16];
        stopwatch.Elapsed.TryFormat(text, out int length, ClockFormat, CultureInfo.InvariantCulture);
        recordingText.SetText(text[..length]);
    }

    private void UpdateZoom(bool zoomsIn)
    {
        // A speed of 5 is 50 degrees a second, so going from 60 to 30 takes 0.6 seconds.
        SetZoom(
            Mathx.MoveTowards(currentZoom, zoomsIn ? CameraZoomFOV : defaultZoom, Clock.Delta * CameraZoomSpeed * 10)
        );
        bool motorRuns = ZoomShare is > 0 and < 1;
        if (motorRuns)
            CameraAudio.SetSoundClip(zoomsIn ? CameraZoomIn : CameraZoomOut, play: true);
        else if (isZoomed)
            CameraAudio.Stop();
        isZoomed = motorRuns;
    }

    private void SetZoom(float fieldOfView)
    {
        PlayerManager.MainVirtualCamera.FieldOfView = currentZoom = fieldOfView;
        CameraLight.Range = Mathx.Mix(defaultLightRange, LightZoomRange, ZoomShare);
        cameraZoom.Value = ZoomShare;
    }

    private void UpdateChannels()
    {
        // With a delay of 10, ten frames pass and the eleventh takes a reading.
        if (!EnableChannels || currentFrameCount++ < FrameDelay)
            return;
        currentFrameCount = 0;
        CalculateRMS(CamcorderChannels.Channel.Left);
        CalculateRMS(CamcorderChannels.Channel.Right);
    }

    private void CalculateRMS(CamcorderChannels.Channel channel)
    {
        // Both channels share the buffer, so each reading is summed up before the next one
        // overwrites it.
        World.Audio.ReadSamples(audioData, (int)channel);
        float energy = 0;
        foreach (float sample in audioData)
            energy += sample * sample;
        // Samples that are all 0.05 against a maximum of 0.1 give 0.5, half a meter;
        // SetChannelValue clamps what exceeds 1.
        channels.SetChannelValue(channel, MathF.Sqrt(energy / audioData.Length) / MaxRMSValue);
    }
}
