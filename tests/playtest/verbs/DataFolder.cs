namespace Quillnox.Playtest;

/// <summary>The folder that a run keeps its files in: the one asked for, or a temporary one that goes with the run.</summary>
public sealed class DataFolder(string? given) : IDisposable
{
    public string Path { get; } = given ?? Directory.CreateTempSubdirectory("quillnox-").FullName;

    public void Dispose()
    {
        if (given is null)
            Directory.Delete(Path, recursive: true);
    }
}
