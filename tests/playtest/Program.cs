/*
 * Runs the playtest verb named on the command line and returns its exit code.
 */
using System.CommandLine;
using Quillnox.Desktop;
using Quillnox.Playtest;

var command = new RootCommand("Plays Quillnox as a player would.")
{
    WalkVerb.Command(),
    BenchVerb.Command(),
    MonkeyVerb.Command(),
    DamageVerb.Command(),
    ResumeVerb.Command(),
    WindowVerb.Command(),
    PlacedVerb.Command(),
};
try
{
    // The library's own handler is off so that exceptions reach the catch below; other kinds go
    // uncaught.
    return command.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is PlayException or StartupException)
{
    Console.Error.WriteLine($"playtest: {error.Message}");
    return 1;
}
