/*
 * Builds the bench command, which plays the story route and prints its figures as one line of
 * JSON. MeasureWindow runs only with --window and MeasureSimulation in either case; both write
 * into the same JObject. FrameLog supplies the frames that the speeds, percentiles and draw calls
 * are worked out from.
 */
using System.CommandLine;
using System.Diagnostics;
using Quillnox.Desktop;

namespace Quillnox.Playtest;

/// <summary>Measures the story route, and ends with the figures as one line of JSON.</summary>
public static class BenchVerb
{
    public static Command Command()
    {
        var window = new Option<bool>("--window") { Description = "Also measure drawing, at 1280x720." };
        var every = new Option<int>("--every")
        {
            Description = "With --window, draw and time one frame in this many.",
            DefaultValueFactory = _ => 10,
        };

        var command = new Command("bench", "Measure the story route.") { window, every };
        command.SetAction(given =>
        {
            var figures = new JObject();
            // The window goes first because its start time and peak memory are those of the whole
            // process, and a simulation run before it would be counted in both. An interval of 0
            // or less becomes 1.
            if (given.GetValue(window))
                MeasureWindow(figures, Math.Max(1, given.GetValue(every)));
            MeasureSimulation(figures);
            Console.WriteLine(figures.ToString(Newtonsoft.Json.Formatting.None));
        });
        return command;
    }

    private static void MeasureSimulation(JObject figures)
    {
        var frames = FrameLog.Record(new StoryRoute(), window: null).Played;
        // Takes 60 frames as one second of play: 3600 frames simulated in 4 seconds give 60 / 4 =
        // 15 times real time.
        figures["sim_x_realtime"] = Math.Round(frames.Count / 60.0 / frames.Sum(frame => frame.Seconds), 1);
        figures["alloc_bytes_per_frame"] = Math.Round(frames.Average(frame => frame.Bytes));
        foreach (int props in new[] { 20, 200 })
            figures[$"sim_ms_props_{props}"] = Math.Round(PropBench.FrameTime(props), 3);
    }

    private static void MeasureWindow(JObject figures, int every)
    {
        using var window = new GameWindow(new(1280, 720));
        var menuShownAt = ShowMenu(window);
        var log = FrameLog.Record(new StoryRoute(), window, every);
        // Frames without draw calls were not drawn and would pull the times down. Sorting lets an
        // index serve as a percentile: of 200 frames, number 100 is the median and 190 the 95th.
        // At least one drawn frame is needed.
        var drawn = log.Played.Where(frame => frame.DrawCalls > 0).OrderBy(frame => frame.Seconds).ToList();
        using var process = Process.GetCurrentProcess();

        figures["frame_ms_p50"] = Math.Round(drawn[drawn.Count / 2].Seconds * 1000, 1);
        figures["frame_ms_p95"] = Math.Round(drawn[drawn.Count * 95 / 100].Seconds * 1000, 1);
        figures["draw_calls_max"] = drawn.Max(frame => frame.DrawCalls);
        figures["start_s"] = Math.Round((menuShownAt - process.StartTime).TotalSeconds, 2);
        figures["level_load_s"] = Math.Round(log.LongestLoad, 2);
        // Shifting by 20 bits turns bytes into units of 1,048,576.
        figures["peak_mb"] = process.PeakWorkingSet64 >> 20;
    }

    /// <summary>Starts as "--scene MainMenu" does, whatever the route opens with, and says when the first frame was up.</summary>
    private static DateTime ShowMenu(GameWindow window)
    {
        using var folder = new DataFolder(given: null);
        // Frames runs before the clock is read. On return the play is disposed before the folder
        // that holds its settings.
        using var play = new Play(GameContent.Settings(folder.Path), MainMenuScene.Definition.Name, window).Frames();
        return DateTime.Now;
    }
}
