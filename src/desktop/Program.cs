/*
 * Runs the process from arguments to exit code. Main parses the options and hands them to Play,
 * which opens the window, builds the world, connects the two and steps the world until the window
 * is closing. A StartupException from any of this becomes one line on the error stream and exit
 * code 1; other exceptions are not caught.
 */
using System.Diagnostics;
using Quillnox.Content;

namespace Quillnox.Desktop;

/// <summary>Plays the game in a window until it is closed.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            if (LaunchOptions.Parse(args) is { } options)
                Play(options);
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine($"quillnox: {error.Message}");
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        // Tested before the window opens, so that a bad folder fails without one flashing up.
        EnsureWritable(options.DataFolder);
        // Disposal runs in reverse: sound, world, then the window, which closes the OpenGL context
        // last.
        using var window = new GameWindow(options.Size);
        using var world = new World(
            GameContent.Settings(options.DataFolder) with
            {
                Seed = options.Seed,
                StartDate = DateTime.Now,
                TouchMode = options.Touch,
                AwaitsBackgroundWork = false,
                Host = new DesktopHost(exit: window.Close),
            }
        );
        world.Log.Output = entry => Console.Error.WriteLine(entry);
        window.Attach(world);

        // Needs the open window, whose handle the mouse reader asks for when built.
        var devices = new DeviceReader(world);

        using var sound = SoundOutput.Open(world);

        world.Scenes.Load(options.Scene);
        // Taken after the scene has loaded, so that loading time does not count towards the first
        // step.
        long last = Stopwatch.GetTimestamp();
        while (!window.IsClosing)
        {
            long now = Stopwatch.GetTimestamp();
            devices.Feed();
            world.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
        }
    }

    /// <summary>Finds out now, rather than at the first save, that nothing can be kept.</summary>
    private static void EnsureWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // A random name keeps the test off existing files, and closing the file deletes it.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{folder}\" cannot be used: {error.Message}");
        }
    }
}
