/*
 * Prepares flat outlines for extrusion by settling their winding, moving their edges inwards and
 * cutting them into triangles. Anticlockwise has to come first, because Inset and Triangulate both
 * take the inside to lie left of each edge.
 */
namespace Zalvo.Content.Modelling;

/// <summary>The plane geometry behind extrusions.</summary>
internal static class Polygon
{
    public static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        // The sum is twice the signed area: (0,0), (1,0), (1,1), (0,1) gives 0 + 1 + 1 + 0 = 2, so
        // that order is kept.
        var area = outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0 ? [.. outline] : [.. outline.Reverse()];
    }

    /// <summary>Moves the edges of an anticlockwise outline inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            // Neighbouring points must differ, or there is no direction to normalise. At a square
            // corner the dot is 0, so the point moves by the full distance along both normals.
            var before = Inward(outline[(i + outline.Length - 1) % outline.Length], point);
            var after = Inward(point, outline[(i + 1) % outline.Length]);

            // The floor keeps a needle-sharp corner from shooting across the figure.
            return point + (before + after) * (distance / MathF.Max(1 + Vector2.Dot(before, after), 0.35f));
        }),
    ];

    /// <summary>Fills an anticlockwise outline with clockwise triangles, by cutting off one free corner after another.</summary>
    public static int[] Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            // If no corner qualifies, the default 0 is cut anyway, so every pass removes a point
            // and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(outline, left, i));
            triangles.AddRange(left[(ear + 1) % left.Count], left[ear], left[(ear + left.Count - 1) % left.Count]);
            left.RemoveAt(ear);
        }

        return [.. triangles];
    }

    private static bool IsEar(Vector2[] outline, List<int> left, int i)
    {
        var (a, b, c) = (outline[left[(i + left.Count - 1) % left.Count]], outline[left[i]], outline[left[(i + 1) % left.Count]]);
        // Points that coincide with a corner are skipped, or the ear's own corners would block it.
        bool Inside(Vector2 p) =>
            p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
        return Cross(b - a, c - b) > 0 && !left.Any(index => Inside(outline[index]));
    }

    private static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
