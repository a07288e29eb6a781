using System.Text.RegularExpressions;

namespace Zalvo.Desktop.Rendering;

/// <summary>Reads a file of assets/shaders as the driver wants it: with the version first and each included file pasted in once.</summary>
internal static partial class ShaderSource
{
    public static string PathOf(string file) => $"shaders/{file}";

    public static string Read(string file) => $"#version 330 core\n{Expand(file, [])}";

    private static string Expand(string file, HashSet<string> seen)
    {
        if (!seen.Add(file))
            return "";

        var lines = AssetFiles.ReadText(PathOf(file)).Split('\n');

        // The #line marks keep the line numbers in the driver's errors true to the file.
        return "#line 1\n" + string.Join('\n', lines.Select((line, index) =>
            Include().Match(line) is { Success: true } include ? $"{Expand(include.Groups[1].Value, seen)}\n#line {index + 2}" : line));
    }

    [GeneratedRegex(@"^\s*#include\s+""([^""]+)""")]
    private static partial Regex Include();
}
