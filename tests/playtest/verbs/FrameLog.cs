using System.Diagnostics;
using Quillnox.Desktop;

namespace Quillnox.Playtest;

/// <summary>What each frame of a route cost the game. The work of the route itself, between frames, is not counted.</summary>
public sealed class FrameLog(int drawEvery)
{
    private double loading;

    /// <summary>Every frame but those that load a scene.</summary>
    public List<Frame> Played { get; } = [];

    /// <summary>Seconds from leaving a scene to the end of the next one's first frame, less the loading screen's fade.</summary>
    public double LongestLoad { get; private set; }

    public static FrameLog Record(Route route, GameWindow? window, int drawEvery = 1)
    {
        var log = new FrameLog(drawEvery);
        using var folder = new DataFolder(given: null);
        using var play = new Play(GameContent.Settings(folder.Path), route.FirstScene, window) { Stepper = log.Step };
        route.Run(play);
        return log;
    }

    private void Step(Play play)
    {
        bool loads = play.World.Scenes.IsLoading;
        bool draws = loads || Played.Count % drawEvery == 0;
        play.Window?.IsDrawing = draws;

        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        play.World.Step(play.FrameTime);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;

        if (loads || play.World.Scenes.IsLoading)
            LongestLoad = Math.Max(LongestLoad, loading += seconds);
        else
        {
            if (play.Scene != SaveGameManager.LMS)
                loading = 0;
            Played.Add(new(seconds, bytes, draws ? play.Window?.DrawCalls ?? 0 : 0));
        }
    }

    public readonly record struct Frame(double Seconds, long Bytes, int DrawCalls);
}
