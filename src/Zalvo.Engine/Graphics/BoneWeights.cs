namespace Zalvo.Engine.Graphics;

/// <summary>The bones that move a vertex, up to four, and the share of each. The shares add up to one.</summary>
public readonly record struct BoneWeights(int Bone0, int Bone1, int Bone2, int Bone3, Vector4 Shares)
{
    public static BoneWeights Rigid(int bone) => new(bone, 0, 0, 0, Vector4.UnitX);

    public static BoneWeights Between(int from, int to, float share) => new(from, to, 0, 0, new Vector4(1 - share, share, 0, 0));
}
