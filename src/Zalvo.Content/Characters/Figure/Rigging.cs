using Zalvo.Content.Modelling;
using Zalvo.Idols.Dancing;

namespace Zalvo.Content.Characters.Figure;

/// <summary>Puts shapes in their place on the figure and says which bones they follow.</summary>
internal static class Rigging
{
    private const float k_JointSoftness = 0.06f;

    public static Shape On(this Shape shape, Bone bone) => shape.Weigh(_ => BoneWeights.Rigid((int)bone));

    /// <summary>For a shape modelled around the middle of the head.</summary>
    public static Shape OnHead(this Shape shape) => shape.Move(Head.Centre).On(Bone.Head);

    /// <summary>As <see cref="OnHead"/>, but swinging more and more below the height <paramref name="looseBelow"/>.</summary>
    public static Shape HangingFromHead(this Shape shape, float looseBelow) => shape.Weigh(point =>
    {
        var drop = (looseBelow - point.Y) / 0.45f;
        return drop < 1 ? Blend(Bone.Head, Bone.Hair, drop) : Blend(Bone.Hair, Bone.HairTips, drop - 1);
    }).Move(Head.Centre);

    public static Shape OnTorso(this Shape shape) =>
        shape.Weigh(point => Blend(Bone.Hips, Bone.Chest, Maths.InverseLerp(Skeleton.WaistY - 0.1f, Skeleton.WaistY + 0.14f, point.Y)));

    /// <summary>For a shape modelled around the y axis as the right arm; <paramref name="side"/> is -1 or 1.</summary>
    public static Shape OnArm(this Shape shape, int side) => shape.OnLimb(side < 0 ? Bone.LeftUpperArm : Bone.RightUpperArm, side);

    public static Shape OnLeg(this Shape shape, int side) => shape.OnLimb(side < 0 ? Bone.LeftThigh : Bone.RightThigh, side);

    public static Shape OnHands(this Shape shape) => shape.AtEnd(Bone.LeftHand, -1) + shape.AtEnd(Bone.RightHand, 1);

    public static Shape OnFeet(this Shape shape) => shape.AtEnd(Bone.LeftFoot, -1) + shape.AtEnd(Bone.RightFoot, 1);

    /// <summary>A skirt swings at its hem, and is pushed along by the thighs so that they stay inside it.</summary>
    public static Shape AsSkirt(this Shape shape) => shape.Weigh(point =>
    {
        var loose = Maths.InverseLerp(Skeleton.WaistY - 0.06f, 0.62f, point.Y);
        var pushed = Maths.InverseLerp(Skeleton.HipY + 0.06f, 0.6f, point.Y) * (point.Z < 0 ? 0.6f : 0.35f);
        var right = Maths.InverseLerp(-0.2f, 0.2f, point.X);
        var shares = new Vector4((1 - loose) * (1 - pushed), loose * (1 - pushed), pushed * (1 - right), pushed * right);
        return new BoneWeights((int)Bone.Hips, (int)Bone.Hem, (int)Bone.LeftThigh, (int)Bone.RightThigh, shares);
    });

    public static Shape AsCape(this Shape shape) =>
        shape.Weigh(point => Blend(Bone.Chest, Bone.Cape, Maths.InverseLerp(Skeleton.ShoulderY, 0.5f, point.Y)));

    /// <summary>Wings flutter at their tips.</summary>
    public static Shape AsWings(this Shape shape) =>
        shape.Weigh(point => Blend(Bone.Chest, Bone.Cape, MathF.Abs(point.X) * 0.7f));

    private static Shape OnLimb(this Shape shape, Bone upper, int side)
    {
        var joint = Skeleton.JointOf(upper + 1);
        return shape.Scale(side, 1, 1).Move(joint.X, 0, 0)
            .Weigh(point => Blend(upper, upper + 1, Maths.InverseLerp(joint.Y + k_JointSoftness, joint.Y - k_JointSoftness, point.Y)));
    }

    private static Shape AtEnd(this Shape shape, Bone bone, int side) => shape.Scale(side, 1, 1).Move(Skeleton.JointOf(bone)).On(bone);

    private static Shape Weigh(this Shape shape, Func<Vector3, BoneWeights> weightsAt) =>
        shape.Map(v => v with { Bones = weightsAt(v.Position) });

    private static BoneWeights Blend(Bone from, Bone to, float share) => BoneWeights.Between((int)from, (int)to, Maths.Clamp01(share));
}
