using System.Collections.Concurrent;

namespace Quillnox.Content;

/// <summary>The spoken lines, which scripts/make-voices records from voices/lines.txt.</summary>
public static class Voices
{
    private static readonly ConcurrentDictionary<string, AudioClip> Lines = new();

    public static AudioClip Line(string name) =>
        Lines.GetOrAdd(name, _ => OggFiles.Clip(name, EmbeddedFiles.Read($"voices.{name}.ogg")));
}
