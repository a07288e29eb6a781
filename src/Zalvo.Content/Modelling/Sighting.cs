using System.Runtime.CompilerServices;

namespace Zalvo.Content.Modelling;

/// <summary>Finds out which triangles can be seen, by drawing them into a small depth buffer from one side after another.</summary>
internal sealed class Sighting
{
    private const float k_PixelsPerUnit = 80;

    /// <summary>How far behind the surface, in pixels, a triangle too small to cover one still counts as seen.</summary>
    private const float k_Slack = 0.5f;

    private readonly Vector3[] m_Corners;
    private readonly Vector3[] m_Projected;
    private readonly int m_Side;
    private readonly float[] m_Depths;
    private readonly int[] m_Nearest;

    /// <param name="corners">Three for each triangle.</param>
    private Sighting(Vector3[] corners)
    {
        var middle = (corners.Aggregate(Vector3.Min) + corners.Aggregate(Vector3.Max)) / 2;
        m_Corners = [.. corners.Select(corner => (corner - middle) * k_PixelsPerUnit)];
        m_Projected = new Vector3[corners.Length];
        m_Side = 2 * (int)m_Corners.Max(corner => corner.Length()) + 4;
        (m_Depths, m_Nearest) = (new float[m_Side * m_Side], new int[m_Side * m_Side]);
    }

    /// <summary>For each triangle, whether some of its front shows when the whole is turned in one of the given ways.</summary>
    public static bool[] Seen(Vector3[] corners, IEnumerable<Quaternion> turns)
    {
        var sighting = new Sighting(corners);
        var seen = new bool[corners.Length / 3];
        foreach (var turn in turns)
            sighting.Look(turn, seen);
        return seen;
    }

    // Positive when the three run clockwise.
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);

    // This runs only a few times in a game, too few for the runtime to get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Look(Quaternion turn, bool[] seen)
    {
        for (var i = 0; i < m_Corners.Length; i++)
            m_Projected[i] = Vector3.Transform(m_Corners[i], turn) + new Vector3(m_Side / 2f);

        Array.Fill(m_Depths, float.MaxValue);
        Array.Fill(m_Nearest, -1);
        for (var triangle = 0; triangle < seen.Length; triangle++)
            Draw(triangle);

        foreach (var triangle in m_Nearest)
        {
            if (triangle >= 0)
                seen[triangle] = true;
        }

        for (var triangle = 0; triangle < seen.Length; triangle++)
        {
            var (a, b, c) = (m_Projected[3 * triangle], m_Projected[3 * triangle + 1], m_Projected[3 * triangle + 2]);
            var centre = (a + b + c) / 3;
            seen[triangle] |= Area(a, b, c) > 0 && centre.Z - k_Slack < m_Depths[(int)(centre.Y + 0.5f) * m_Side + (int)(centre.X + 0.5f)];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(int triangle)
    {
        var (a, b, c) = (m_Projected[3 * triangle], m_Projected[3 * triangle + 1], m_Projected[3 * triangle + 2]);
        var area = Area(a, b, c);
        if (area <= 0)
            return;

        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = (int)low.Y + 1; y <= high.Y; y++)
        {
            for (var x = (int)low.X + 1; x <= high.X; x++)
            {
                var pixel = new Vector3(x, y, 0);
                var (ofA, ofB, ofC) = (Area(pixel, b, c), Area(a, pixel, c), Area(a, b, pixel));
                var depth = (ofA * a.Z + ofB * b.Z + ofC * c.Z) / area;
                if (ofA >= 0 && ofB >= 0 && ofC >= 0 && depth < m_Depths[y * m_Side + x])
                    (m_Depths[y * m_Side + x], m_Nearest[y * m_Side + x]) = (depth, triangle);
            }
        }
    }
}
