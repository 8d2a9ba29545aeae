using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quillnox.Playtest;

/// <summary>The shipped program in a process and a window of its own, worked from outside by xdotool.</summary>
public sealed class RealProgram : IDisposable
{
    private readonly ConcurrentQueue<string> log = new();
    private readonly Process process;

    public RealProgram(params string[] arguments)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "quillnox.dll");
        process = Process.Start(
            new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardError = true }
        )!;
        process.ErrorDataReceived += (_, line) => log.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    public IEnumerable<string> Log => log;

    public void Send(string command)
    {
        using var tool = Process.Start("xdotool", command);
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new PlayException($"xdotool could not \"{command}\".");
    }

    /// <summary>Gives the program up to so many real seconds, and says whether it came to pass.</summary>
    public bool Within(float seconds, Func<bool> done)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < seconds; Thread.Sleep(50))
        {
            if (done())
                return true;
            if (process.HasExited)
                throw new PlayException($"The program ended with code {process.ExitCode}:\n{string.Join('\n', log)}");
        }
        return false;
    }

    /// <summary>Sends a command again every few seconds until it has its effect: a fade or a cutscene may be in the way.</summary>
    public void Insist(string command, Func<bool> done, string what)
    {
        for (int attempt = 0; attempt < 40; attempt++)
        {
            Send(command);
            if (Within(4, done))
                return;
        }
        throw new PlayException($"The program would not {what}.");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
