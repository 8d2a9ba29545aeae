namespace Quillnox.Runtime;

/// <summary>A wireless that plays the channel under its needle, and static between channels.</summary>
public sealed class Radio : Component, ISaveable
{
    private RadioChannel? lastChannel;
    private int lastTune = -1;
    private bool isSwitched;

    public enum ChannelTypeEnum
    {
        /// <summary>A message that is gone once it has been heard to its end.</summary>
        Once,
        Loop,
    }

    public RadioChannel[] RadioChannels { get; init; } = [];
    public required RadioTuner RadioTuner { get; init; }

    /// <summary>The needle.</summary>
    public required Transform TunerRod { get; init; }

    public Axis TunerMoveAxis { get; set; } = Axis.X;

    /// <summary>Where the needle is at the knob's two ends.</summary>
    public MinMax TunerLimits { get; set; }

    /// <summary>Half the width of a channel on the scale.</summary>
    public float TuneRange { get; set; } = 0.005f;

    public string EmissionKeyword { get; set; } = Material.EmissionKeyword;
    public required AudioSource AudioSource { get; init; }
    public SoundClip? RadioStatic { get; set; }
    public IReadOnlyList<AudioClip> TuneSounds { get; set; } = [];
    public float TuneVolume { get; set; } = 1;

    public void SwitchRadio(bool state)
    {
        isSwitched = state;
        Entity.Find<MeshRenderer>()?.OwnMaterial().SetKeyword(EmissionKeyword, state);
        if (state)
            Receive(withNoise: false);
        else
        {
            LeaveChannel();
            AudioSource.Pause();
        }
    }

    /// <summary>Puts the needle a share of the way along the scale.</summary>
    public void UpdateTuner(float t)
    {
        float position = float.Lerp(TunerLimits.min, TunerLimits.max, Mathx.Clamp01(t));
        TunerRod.LocalPosition = TunerMoveAxis.SetComponent(TunerRod.LocalPosition, position);
        if (isSwitched)
            Receive(withNoise: true);
    }

    public StorableCollection OnSave()
    {
        var channels = new StorableCollection();
        foreach (var (index, channel) in RadioChannels.Index())
            channels.Add("channel_" + index, channel.isPlayed);
        return new() { { "channelData", channels }, { "tunerAngle", RadioTuner.TunerAngle } };
    }

    public void OnLoad(JToken data)
    {
        foreach (var (index, channel) in RadioChannels.Index())
            channel.isPlayed = data.Part("channelData").Read<bool>("channel_" + index);
        RadioTuner.TunerAngle = data.Read<float>("tunerAngle");
    }

    private RadioChannel? ChannelUnderNeedle()
    {
        float needle = TunerMoveAxis.Component(TunerRod.LocalPosition);
        foreach (var channel in RadioChannels)
            if (GameTools.IsApproximate(channel.TunerPosition, needle, TuneRange))
                return channel is { ChannelType: ChannelTypeEnum.Once, isPlayed: true } ? null : channel;
        return null;
    }

    private void Receive(bool withNoise)
    {
        var channel = ChannelUnderNeedle();
        if (channel != lastChannel)
            LeaveChannel();
        if (channel is null)
        {
            AudioSource.Loop = true;
            AudioSource.SetSoundClip(RadioStatic, play: true);
        }
        else if (lastChannel is null)
            Play(channel, withNoise);
    }

    private void LeaveChannel()
    {
        StopAllRoutines();
        lastChannel?.playbackTime = AudioSource.Time;
        lastChannel = null;
    }

    private void Play(RadioChannel channel, bool withNoise)
    {
        if (withNoise && TuneSounds.Count > 0)
        {
            lastTune = GameTools.RandomUnique(0, TuneSounds.Count, lastTune);
            GameTools.PlayOneShot3D(Transform.Position, TuneSounds[lastTune], TuneVolume);
        }
        lastChannel = channel;
        AudioSource.Stop();
        (AudioSource.Clip, AudioSource.Volume) = (channel.ChannelAudio, channel.Volume);
        (AudioSource.Time, AudioSource.Loop) = (channel.playbackTime, channel.ChannelType == ChannelTypeEnum.Loop);
        AudioSource.Play();
        if (channel.ChannelType == ChannelTypeEnum.Once)
            StartRoutine(HearOut(channel));
    }

    /// <summary>Waits for silence, since no frame need fall in the clip's last instant.</summary>
    private IEnumerator HearOut(RadioChannel message)
    {
        yield return Wait.While(() => AudioSource.IsPlaying);
        message.isPlayed = true;
        Receive(withNoise: false);
    }

    /// <summary>One place on the scale, and what is heard there.</summary>
    public sealed class RadioChannel
    {
        public ChannelTypeEnum ChannelType { get; init; }

        /// <summary>The needle's local position along its axis.</summary>
        public float TunerPosition { get; init; }

        public required AudioClip ChannelAudio { get; init; }
        public float Volume { get; init; } = 1;
        public bool isPlayed { get; set; }

        /// <summary>Seconds at which it was left.</summary>
        public float playbackTime { get; set; }
    }
}
