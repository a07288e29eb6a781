/*
 * Gives the rest positions of the joints, which the dancing code measures from. PoseSolver takes
 * limb lengths from the height differences between a bone and the two after it in the enum, and
 * Placement.Carry subtracts a joint to turn a modelled point about it. Changing a height therefore
 * changes both reach and skinning.
 */
namespace Zalvo.Idols.Dancing;

/// <summary>The measures all idols share. They are modelled upright, with arms and legs straight down and no bone turned.</summary>
public static class Skeleton
{
    public const float ShoulderX = 0.192f;
    public const float ShoulderY = 1.34f;
    public const float ElbowY = 1.06f;
    public const float WristY = 0.8f;
    public const float LegX = 0.1f;
    public const float HipY = 0.84f;
    public const float KneeY = 0.47f;
    public const float AnkleY = 0.11f;
    public const float WaistY = 1.04f;
    public const float NeckY = 1.47f;

    /// <summary>
    /// Sizes the puppet's placement array, which is indexed by bone value, so the enum must run
    /// from 0 without gaps.
    /// </summary>
    public static readonly int BoneCount = Enum.GetValues<Bone>().Length;

    /// <summary>
    /// Hair, hem and cape share their parent's joint because Sway copies the parent's placement and
    /// only shifts it.
    /// </summary>
    public static Vector3 JointOf(Bone bone) => bone switch
    {
        Bone.Hips or Bone.Hem => new(0, HipY, 0),
        Bone.Chest or Bone.Cape => new(0, WaistY, 0),
        Bone.Head or Bone.Hair or Bone.HairTips => new(0, NeckY, 0),
        Bone.LeftUpperArm => new(-ShoulderX, ShoulderY, 0),
        Bone.LeftForearm => new(-ShoulderX, ElbowY, 0),
        Bone.LeftHand => new(-ShoulderX, WristY, 0),
        Bone.RightUpperArm => new(ShoulderX, ShoulderY, 0),
        Bone.RightForearm => new(ShoulderX, ElbowY, 0),
        Bone.RightHand => new(ShoulderX, WristY, 0),
        Bone.LeftThigh => new(-LegX, HipY, 0),
        Bone.LeftShin => new(-LegX, KneeY, 0),
        Bone.LeftFoot => new(-LegX, AnkleY, 0),
        Bone.RightThigh => new(LegX, HipY, 0),
        Bone.RightShin => new(LegX, KneeY, 0),
        Bone.RightFoot => new(LegX, AnkleY, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(bone)),
    };

    /// <summary>The same point on the other side of the body.</summary>
    public static Vector3 Across(Vector3 point) => point with { X = -point.X };
}
