/*
 * Loads a whole embedded resource into a new array, and throws if the name is unknown.
 */
namespace Quillnox.Content;

/// <summary>The files that are built into this assembly.</summary>
internal static class EmbeddedFiles
{
    public static byte[] Read(string name)
    {
        using var stream =
            typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"No file \"{name}\" is built into the game.");
        var file = new byte[stream.Length];
        // A single Read may return fewer bytes than asked for; ReadExactly goes on until the array
        // is full.
        stream.ReadExactly(file);
        return file;
    }
}
