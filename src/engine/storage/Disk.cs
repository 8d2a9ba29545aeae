using System.Runtime.InteropServices;

namespace Quillnox.Engine;

/// <summary>The operations that change files. A test overrides <see cref="Before"/> to make any one of them fail.</summary>
public partial class Disk
{
    public void CreateFolder(string path)
    {
        Before(path);
        Directory.CreateDirectory(path);
    }

    /// <summary>Returns once the bytes are on the disk.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Before(path);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        Before(path);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Renames a folder, or a file over whatever file is there.</summary>
    public void Move(string from, string to)
    {
        Before(to);
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
        FlushNames(Path.GetDirectoryName(to)!);
    }

    /// <summary>Deletes a folder with everything in it, if it is there.</summary>
    public void DeleteFolder(string path)
    {
        if (!Directory.Exists(path))
            return;
        Before(path);
        Directory.Delete(path, recursive: true);
    }

    /// <summary>Puts a folder's list of names on the disk, where the system offers that.</summary>
    public void FlushNames(string folder)
    {
        if (OperatingSystem.IsWindows() || Open(folder, flags: 0) is not (>= 0 and var handle))
            return;
        _ = Sync(handle);
        _ = Close(handle);
    }

    /// <summary>Called before each change.</summary>
    protected virtual void Before(string path) { }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
