using Zalvo.Content.Modelling;
using Zalvo.Idols.Dancing;

namespace Zalvo.Content.Characters;

/// <summary>
/// Cuts a skin down to what the audience can see of it, once for the body and once for the outline. Much of a figure lies under hair and
/// clothes, and a software renderer pays for it all the same.
/// </summary>
internal static class FrontView
{
    private static readonly Quaternion[] k_FromFront = Turns(yaws: [-52, -26, 0, 26, 52], pitches: [-38, -12, 14]);
    private static readonly Quaternion[] k_AllRound = Turns(yaws: [0, 60, 120, 180, 240, 300], pitches: [-65, 0, 65]);

    public static Mesh[] Of(string name, Func<MeshGeometry> whole)
    {
        var passes = new Lazy<MeshGeometry[]>(() => Cut(whole()));
        return [new Mesh(name, () => passes.Value[0], isVariant: true), new Mesh(name, () => passes.Value[1], isVariant: true)];
    }

    private static MeshGeometry[] Cut(MeshGeometry whole)
    {
        Vector3 Inked(int index) =>
            whole.Vertices[index].Position
            + whole.Vertices[index].Normal * (whole.Vertices[index].Colour.A * CharacterMaterials.OutlineWidth);

        // Only what moves with the same bone can be relied on to hide a triangle.
        List<int> body = [], outline = [];
        foreach (var part in whole.Indices.Chunk(3).GroupBy(corners => MainBone(whole.Weights[corners[0]])))
        {
            int[][] triangles = [.. part];
            Vector3[] corners =
            [
                .. triangles.SelectMany(triangle => triangle).Select(index => whole.Vertices[index].Position),
                .. triangles.SelectMany(Enumerable.Reverse).Select(Inked),
            ];
            var seen = Sighting.Seen(corners, FacesFront(part.Key) ? k_FromFront : k_AllRound);
            body.AddRange(triangles.Where((_, i) => seen[i]).SelectMany(triangle => triangle));
            outline.AddRange(triangles.Where((_, i) => seen[triangles.Length + i]).SelectMany(triangle => triangle));
        }

        return [whole with { Indices = [.. body] }, whole with { Indices = [.. outline] }];
    }

    private static Bone MainBone(BoneWeights weights) => (Bone)(weights.Shares.X >= weights.Shares.Y ? weights.Bone0 : weights.Bone1);

    private static bool FacesFront(Bone bone) =>
        bone is Bone.Hips or Bone.Chest or Bone.Head or Bone.Hair or Bone.HairTips or Bone.Hem or Bone.Cape;

    private static Quaternion[] Turns(float[] yaws, float[] pitches) =>
        [.. yaws.SelectMany(yaw => pitches.Select(pitch => Maths.FromEuler(new(pitch, 0, 0)) * Maths.FromEuler(new(0, yaw, 0))))];
}
