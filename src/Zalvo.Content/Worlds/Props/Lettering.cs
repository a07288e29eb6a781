using Zalvo.Content.Modelling;

namespace Zalvo.Content.Worlds.Props;

/// <summary>Capitals of bent tube, for neon signs.</summary>
internal static class Lettering
{
    private const float k_Rows = 8;
    private const float k_Gap = 2.3f;

    // Each stroke is a run of x and y digits on a grid eight rows high.
    private static readonly Dictionary<char, string> k_Strokes = new()
    {
        [' '] = "",
        ['A'] = "003860 1252",
        ['C'] = "5748280602204051",
        ['D'] = "0300305256380803",
        ['E'] = "58080050 0444",
        ['F'] = "580800 0444",
        ['H'] = "0008 5058 0454",
        ['I'] = "0008",
        ['K'] = "0008 580450",
        ['L'] = "080050",
        ['M'] = "0008337870",
        ['N'] = "00085058",
        ['O'] = "04022040626648280604",
        ['P'] = "00084857554404",
        ['R'] = "00084857554404 2450",
        ['S'] = "574818070514445351401001",
        ['T'] = "0868 3830",
        ['U'] = "080220305258",
        ['V'] = "083068",
        ['Z'] = "08580050",
    };

    /// <summary>The word, centred on the origin.</summary>
    /// <param name="weight">The width of the tube, as a share of the height.</param>
    public static Shape Word(string text, float height, float weight = 0.17f)
    {
        List<Shape> strokes = [];
        var pen = 0f;
        foreach (var letter in text)
        {
            var lines = k_Strokes[letter].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(PointsOf).ToArray();
            strokes.AddRange(lines.Select(line => Tube(line, weight * k_Rows).Move(pen, 0, 0)));
            pen += lines.SelectMany(line => line).Select(point => point.X).DefaultIfEmpty(1).Max() + k_Gap;
        }

        return Shape.Combine(strokes).Move((k_Gap - pen) / 2, -k_Rows / 2, 0).Scale(height / k_Rows);
    }

    /// <summary>A word in burning neon: a near-white core inside a coloured tube.</summary>
    public static Shape Neon(string text, float height, uint colour) =>
        (Word(text, height, 0.22f).Paint(colour)
            + Word(text, height, 0.09f).Paint(Colour.Lerp(Colour.Hex(colour), Colour.White, 0.85f)).Move(0, 0, -0.01f)).Glow();

    private static Vector2[] PointsOf(string stroke) => [.. stroke.Chunk(2).Select(xy => new Vector2(xy[0] - '0', xy[1] - '0'))];

    private static Shape Tube(Vector2[] line, float width) =>
        Shape.Repeat(line.Length - 1, i => Flats.Line(width, line[i], line[i + 1]))
        + Shape.Combine(line.Select(point => Flats.Disc(width * 0.53f, 7).Move(point.X, point.Y, 0)));
}
