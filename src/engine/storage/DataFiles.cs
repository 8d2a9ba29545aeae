namespace Quillnox.Engine;

/// <summary>
/// The player's files. Every change is whole or not at all, wherever the process is killed. The operations block, and
/// may be called from any thread; <see cref="InTurn{T}"/> takes them off the frame.
/// </summary>
public sealed class DataFiles(string root, Disk disk, BackgroundWork background)
{
    private const string Staged = ".new-";
    private const string Displaced = ".old-";
    private const string Discarded = ".gone-";

    private Task lastInLine = Task.CompletedTask;

    /// <summary>The application's data folder.</summary>
    public string Root => root;

    /// <summary>Whether a name from outside stays inside the folder that it is joined to.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name[0] != '.' && !name.Any(c => c is '/' or '\\' or ':' or < ' ');

    /// <summary>Runs file work in the background, after all that was asked for before it.</summary>
    public Task<T> InTurn<T>(Func<T> work)
    {
        var (before, turn) = (lastInLine, new TaskCompletionSource());
        lastInLine = turn.Task;
        return background.Run(() =>
        {
            before.Wait();
            try
            {
                return work();
            }
            finally
            {
                turn.SetResult();
            }
        });
    }

    public Task InTurn(Action work) =>
        InTurn(() =>
        {
            work();
            return true;
        });

    public void CreateFolder(string path) => disk.CreateFolder(path);

    /// <summary>Writes a file, and the folders above it.</summary>
    public void ReplaceFile(string path, ReadOnlySpan<byte> bytes)
    {
        disk.CreateFolder(Path.GetDirectoryName(path)!);
        disk.Write(Beside(path, Staged), bytes);
        disk.Move(Beside(path, Staged), path);
    }

    /// <summary>Writes a folder that holds exactly these files.</summary>
    public void ReplaceFolder(string path, params ReadOnlySpan<(string Name, byte[] Bytes)> files)
    {
        var (staged, displaced) = (Beside(path, Staged), Beside(path, Displaced));
        Restore(path);
        disk.DeleteFolder(displaced);
        disk.DeleteFolder(staged);
        disk.CreateFolder(staged);
        foreach (var (name, bytes) in files)
            disk.Write(Path.Combine(staged, name), bytes);
        disk.FlushNames(staged);

        if (Directory.Exists(path))
            disk.Move(path, displaced);
        disk.Move(staged, path);

        try
        {
            disk.DeleteFolder(displaced);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The new folder is in place, and the next change to it clears the old one away.
        }
    }

    public void DeleteFolder(string path)
    {
        disk.DeleteFolder(Beside(path, Displaced));
        if (!Directory.Exists(path))
            return;
        disk.DeleteFolder(Beside(path, Discarded));
        disk.Move(path, Beside(path, Discarded));
        disk.DeleteFolder(Beside(path, Discarded));
    }

    /// <summary>The names, in order, of a folder's folders, with any that a cut-short replacement displaced put back.</summary>
    public string[] FolderNames(string parent, string prefix)
    {
        if (!Directory.Exists(parent))
            return [];
        foreach (string name in NamesIn(parent, Displaced + prefix))
            Restore(Path.Combine(parent, name[Displaced.Length..]));
        return NamesIn(parent, prefix);
    }

    private void Restore(string path)
    {
        if (!Directory.Exists(path) && Directory.Exists(Beside(path, Displaced)))
            disk.Move(Beside(path, Displaced), path);
    }

    private static string[] NamesIn(string parent, string prefix) =>
        [
            .. Directory
                .GetDirectories(parent)
                .Select(folder => Path.GetFileName(folder))
                .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal),
        ];

    private static string Beside(string path, string mark) =>
        Path.Combine(Path.GetDirectoryName(path)!, mark + Path.GetFileName(path));
}
