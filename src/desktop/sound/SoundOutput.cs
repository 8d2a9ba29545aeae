using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillnox.Desktop;

/// <summary>Carries a world's sound to the sound card, which draws on the mixer from a thread of its own.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>Undoes what raylib takes from a stream that is panned to the centre.</summary>
    private const float CentrePanMakeUp = 1 / 0.6875f;

    // The device's callback carries no argument by which to find its owner.
    private static volatile Mixer? mixer;

    private readonly Audio audio;
    private readonly AudioStream stream;

    private SoundOutput(Audio audio)
    {
        this.audio = audio;
        mixer = audio.ConnectDevice();
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamVolume(stream, CentrePanMakeUp);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null without a sound card: the game plays on in silence.</summary>
    public static SoundOutput? Open(World world)
    {
        QuietAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundOutput(world.Audio);
        world.Log.Info("No sound device was found; playing without sound.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        audio.DisconnectDevice();
        mixer = null;
    }

    /// <summary>On Linux, the search for a card that is not there would print some thirty lines of errors.</summary>
    private static void QuietAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => mixer?.Render(new Span<float>(buffer, 2 * (int)frames));
}
