/*
 * Starts the built program as a separate process and checks its exit code and what it prints. Run
 * launches it with an empty DISPLAY and collects both streams; AssertRefused adds the rule for
 * failures: exit code 1 and a single line of error that holds the reason. Each test has its own
 * temporary data folder, removed with Dispose.
 */
using System.Diagnostics;

namespace Quillnox.Tests;

/// <summary>Runs the real program, with no display.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly TempFolder data = new();

    [Theory]
    [InlineData("", "no display")]
    [InlineData("--scene Nowhere", "no scene named \"Nowhere\"")]
    [InlineData("--size big", "not a window size")]
    [InlineData("--size 0x720", "not a window size")]
    [InlineData("--size 99999x720", "not a window size")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--fly", "--fly")]
    public async Task AFailureToStartIsOneClearLine(string arguments, string reason) =>
        await AssertRefused(
            ["--data", data.Path, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)],
            reason
        );

    [Fact]
    public async Task AFileIsNoDataFolderAndIsLeftAlone()
    {
        string file = Path.Combine(data.Path, "notes.txt");
        File.WriteAllText(file, "kept");
        await AssertRefused(["--data", file], "cannot be used");
        await AssertRefused(["--data", ""], "cannot be used");
        // Being refused is not enough: the file's text must also have survived the attempt.
        Assert.Equal("kept", File.ReadAllText(file));
    }

    [Fact]
    public async Task HelpNamesEveryOption()
    {
        var (exit, output, _) = await Run(["--help"]);
        Assert.Equal(0, exit);
        Assert.All(["--scene", "--data", "--size", "--seed", "--touch"], option => Assert.Contains(option, output));
    }

    public void Dispose() => data.Dispose();

    private static async Task AssertRefused(string[] arguments, string reason)
    {
        var (exit, _, errors) = await Run(arguments);
        // Only the trailing line break is trimmed, so a second line, such as a stack trace, makes
        // Assert.Single fail.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(1, exit);
    }

    private static async Task<(int Exit, string Output, string Errors)> Run(string[] arguments)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "quillnox.dll"), .. arguments]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "" },
        };
        using var program = Process.Start(start)!;
        // Both reads begin before the wait. A program that filled an unread pipe would block, and
        // the wait would never end.
        var (output, errors) = (program.StandardOutput.ReadToEndAsync(), program.StandardError.ReadToEndAsync());
        await program.WaitForExitAsync();
        return (program.ExitCode, await output, await errors);
    }
}
