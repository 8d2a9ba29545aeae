using System.Text.RegularExpressions;

namespace Quillnox.Desktop;

/// <summary>Reads the embedded .glsl files, which are named without their folder and extension.</summary>
internal static partial class ShaderSource
{
    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    public static string Compose(string name, string[] defines) =>
        $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}{Read(name, [])}";

    private static string Read(string name, HashSet<string> included)
    {
        if (!included.Add(name))
            return "";
        using var reader = new StreamReader(
            typeof(ShaderSource).Assembly.GetManifestResourceStream(name)
                ?? throw new FileNotFoundException($"There is no shader named {name}.glsl.")
        );
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value, included));
    }
}
