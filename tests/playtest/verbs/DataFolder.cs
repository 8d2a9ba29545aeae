using static System.IO.Path;

namespace Quillnox.Playtest;

/// <summary>The folder that a run keeps its files in: the one asked for, or a temporary one that goes with the run.</summary>
public sealed class DataFolder(string? given) : IDisposable
{
    public string Path { get; } = given ?? Directory.CreateTempSubdirectory("quillnox-").FullName;

    /// <summary>Every file, by its path within the folder.</summary>
    public Dictionary<string, byte[]> Read() =>
        Directory
            .GetFiles(Path, "*", SearchOption.AllDirectories)
            .ToDictionary(file => GetRelativePath(Path, file), File.ReadAllBytes);

    public void Write(Dictionary<string, byte[]> files)
    {
        foreach (var (name, bytes) in files)
        {
            Directory.CreateDirectory(GetDirectoryName(Combine(Path, name))!);
            File.WriteAllBytes(Combine(Path, name), bytes);
        }
    }

    public void Dispose()
    {
        if (given is null)
            Directory.Delete(Path, recursive: true);
    }
}
