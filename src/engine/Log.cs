namespace Quillnox.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the exception behind it when there was one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? Message : $"{Message}\n{Exception}";
}

/// <summary>A world's diagnostic log.</summary>
public sealed class Log
{
    /// <summary>Every entry, whatever <see cref="OutputEnabled"/> says; tests listen here.</summary>
    public event Action<LogEntry>? Written;

    /// <summary>Where entries are shown.</summary>
    public Action<LogEntry>? Output { get; set; }

    /// <summary>Switches <see cref="Output"/> off for everything but exceptions.</summary>
    public bool OutputEnabled { get; set; } = true;

    public void Info(string message) => Write(new(LogLevel.Info, message));

    public void Warning(string message) => Write(new(LogLevel.Warning, message));

    public void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>Logs an exception that escaped from <paramref name="source"/>.</summary>
    public void Exception(Exception error, object source) =>
        Write(new(LogLevel.Error, $"{source}: {error.Message}", error));

    private void Write(LogEntry entry)
    {
        Written?.Invoke(entry);
        if (OutputEnabled || entry.Exception is not null)
            Output?.Invoke(entry);
    }
}
