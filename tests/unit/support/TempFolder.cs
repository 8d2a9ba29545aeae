namespace Quillnox.Tests;

/// <summary>An empty folder that is deleted with everything in it.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quillnox-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
