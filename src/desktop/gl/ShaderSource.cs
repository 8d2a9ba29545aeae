using System.Text.RegularExpressions;

namespace Quillnox.Desktop;

/// <summary>Reads the embedded .glsl files, which are named without their folder and extension.</summary>
internal static partial class ShaderSource
{
    private const string RelayHere = "#relay";

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    [GeneratedRegex(@"^uniform (float|vec\d|mat4) (\w+);", RegexOptions.Multiline)]
    private static partial Regex Number { get; }

    public static (string Vertex, string Fragment) Compose(string vertex, string fragment, string[] defines)
    {
        string head = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}";
        var (first, second) = (Read(vertex, []), Read(fragment, []));
        if (first.Contains(RelayHere))
            (first, second) = Relayed(first, second);
        return (head + first, head + second);
    }

    /// <summary>
    /// Has the vertex stage hand the fragment stage's uniform numbers on. A software driver reads such an input twenty
    /// times faster than a uniform, which pays wherever there are few vertices.
    /// </summary>
    private static (string, string) Relayed(string vertex, string fragment)
    {
        var numbers = Number.Matches(fragment);
        string Each(string text) => string.Concat(numbers.Select(number => number.Result(text)));
        return (
            Each("uniform $1 $2;\nflat out $1 relayed_$2;\n") + vertex.Replace(RelayHere, Each("relayed_$2 = $2;\n")),
            Number.Replace(fragment, "flat in $1 relayed_$2;\n#define $2 relayed_$2\n")
        );
    }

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
