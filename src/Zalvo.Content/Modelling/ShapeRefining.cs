namespace Zalvo.Content.Modelling;

/// <summary>Makes the finer version of a shape that a close-up needs.</summary>
public static class ShapeRefining
{
    /// <summary>
    /// Halves every edge that runs further than <paramref name="tolerance"/> from the curve that its ends' normals describe.
    /// </summary>
    public static Shape Refined(this Shape shape, float tolerance = 0.0025f)
    {
        List<ShapeVertex> vertices = [.. shape.Vertices];
        List<int> indices = [];
        Dictionary<(int, int), int?> middles = [];

        int? MiddleOf(int from, int to)
        {
            var edge = (Math.Min(from, to), Math.Max(from, to));
            if (middles.TryGetValue(edge, out var known))
                return known;

            var bulge = BulgeOf(vertices[from], vertices[to]);
            if (bulge.Length() < tolerance)
                return middles[edge] = null;

            vertices.Add(Halfway(vertices[from], vertices[to], bulge));
            return middles[edge] = vertices.Count - 1;
        }

        foreach (var corners in shape.Indices.Chunk(3))
            Split(corners, [.. corners.Select((corner, i) => MiddleOf(corner, corners[(i + 1) % 3]))], indices);
        return new Shape([.. vertices], [.. indices]);
    }

    /// <param name="middles">For each corner, the new vertex on the edge that leaves it, if there is one.</param>
    private static void Split(int[] corners, int?[] middles, List<int> indices)
    {
        if (middles is [{ } ab, { } bc, { } ca])
        {
            indices.AddRange(corners[0], ab, ca, corners[1], bc, ab, corners[2], ca, bc, ab, bc, ca);
            return;
        }

        // Otherwise a fan, from a new vertex if there is one, so that no triangle lies along a halved edge.
        int[] rim = [.. corners.SelectMany((corner, i) => middles[i] is { } middle ? [corner, middle] : new[] { corner })];
        var hub = Math.Max(Array.FindIndex(rim, index => !corners.Contains(index)), 0);
        for (var i = 1; i < rim.Length - 1; i++)
            indices.AddRange(rim[hub], rim[(hub + i) % rim.Length], rim[(hub + i + 1) % rim.Length]);
    }

    private static Vector3 BulgeOf(in ShapeVertex from, in ShapeVertex to)
    {
        // Normals this far apart mark a tip or a crease, which should stay sharp.
        const float k_SharpestCurve = 0.35f;
        if (Vector3.Dot(from.Normal, to.Normal) < k_SharpestCurve)
            return Vector3.Zero;

        var edge = to.Position - from.Position;
        return (to.Normal * Vector3.Dot(edge, to.Normal) - from.Normal * Vector3.Dot(edge, from.Normal)) / 8;
    }

    private static ShapeVertex Halfway(in ShapeVertex from, in ShapeVertex to, Vector3 bulge) =>
        new((from.Position + to.Position) / 2 + bulge, Vector3.Normalize(from.Normal + to.Normal), (from.Uv + to.Uv) / 2)
        {
            Colour = Colour.Lerp(from.Colour, to.Colour, 0.5f),
            Glow = (from.Glow + to.Glow) / 2,
            Gloss = (from.Gloss + to.Gloss) / 2,
            Ink = (from.Ink + to.Ink) / 2,
            Bones = from.Bones == to.Bones ? from.Bones : Halfway(from.Bones, to.Bones),
        };

    private static BoneWeights Halfway(BoneWeights from, BoneWeights to)
    {
        static (int Bone, float Share)[] Listed(BoneWeights w) =>
            [(w.Bone0, w.Shares.X), (w.Bone1, w.Shares.Y), (w.Bone2, w.Shares.Z), (w.Bone3, w.Shares.W)];

        (int Bone, float Share)[] most =
        [
            .. Listed(from).Concat(Listed(to)).GroupBy(pull => pull.Bone, (bone, pulls) => (bone, share: pulls.Sum(pull => pull.Share)))
                .OrderByDescending(pull => pull.share),
            default, default, default,
        ];
        var shares = new Vector4(most[0].Share, most[1].Share, most[2].Share, most[3].Share);
        return new BoneWeights(most[0].Bone, most[1].Bone, most[2].Bone, most[3].Bone, shares / Vector4.Sum(shares));
    }
}
