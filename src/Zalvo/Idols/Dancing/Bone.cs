namespace Zalvo.Idols.Dancing;

/// <summary>The bones of an idol, in the order of her mesh's bind poses. Left and right are the viewer's.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
    Hair,
    HairTips,
    Hem,
    Cape,
}
