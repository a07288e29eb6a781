namespace Zalvo.Idols.Dancing;

/// <summary>
/// Works out the body's bones from a move: knees and elbows bend so that feet and hands end up where the move wants them.
/// </summary>
public static class PoseSolver
{
    private const float k_LegReach = (Skeleton.HipY - Skeleton.AnkleY) * 0.997f;
    private const float k_ToeDropPerUnit = 190;
    private const float k_MaxToeDrop = 65;

    // The stage is seen from above, so dancers lift their chins to meet the viewer's eye.
    private static readonly Vector3 k_ChinUp = new(7, 0, 0);

    public static void Solve(in Move move, Span<Placement> bones)
    {
        var (stance, gesture) = (move.Stance, move.Gesture);
        var hips = new Placement(Skeleton.JointOf(Bone.Hips) + stance.Hips, Maths.FromEuler(stance.HipAngles));
        var sink = MathF.Max(Overreach(hips, Bone.LeftThigh, stance.LeftFoot), Overreach(hips, Bone.RightThigh, stance.RightFoot));
        hips = hips with { Position = hips.Position - Vector3.UnitY * MathF.Max(sink, 0) };
        var chest = new Placement(hips.Carry(Bone.Hips, Skeleton.JointOf(Bone.Chest)), Maths.FromEuler(gesture.ChestAngles));

        bones[(int)Bone.Hips] = hips;
        bones[(int)Bone.Chest] = chest;
        bones[(int)Bone.Head] = new(chest.Carry(Bone.Chest, Skeleton.JointOf(Bone.Head)), Maths.FromEuler(gesture.HeadAngles + k_ChinUp));
        SolveArm(chest, Bone.LeftUpperArm, gesture.LeftHand, bones);
        SolveArm(chest, Bone.RightUpperArm, gesture.RightHand, bones);
        SolveLeg(hips, Bone.LeftThigh, stance.LeftFoot, stance.HipAngles.Y + stance.TurnOut, bones);
        SolveLeg(hips, Bone.RightThigh, stance.RightFoot, stance.HipAngles.Y - stance.TurnOut, bones);

        var spin = Maths.FromEuler(Vector3.UnitY * stance.Spin);
        foreach (ref var bone in bones[..(int)Bone.Hair])
            bone = new Placement(Vector3.Transform(bone.Position, spin), spin * bone.Rotation);
    }

    private static Vector3 AnkleOver(Vector3 sole) => sole + Vector3.UnitY * Skeleton.AnkleY;

    /// <summary>How far the hips must come down for a leg to reach its foot.</summary>
    private static float Overreach(Placement hips, Bone thigh, Vector3 sole)
    {
        var leg = hips.Carry(Bone.Hips, Skeleton.JointOf(thigh)) - AnkleOver(sole);
        return leg.Y - MathF.Sqrt(MathF.Max(k_LegReach * k_LegReach - leg.X * leg.X - leg.Z * leg.Z, 0));
    }

    private static void SolveLeg(Placement hips, Bone thigh, Vector3 sole, float heading, Span<Placement> bones)
    {
        var knee = Vector3.Transform(-Vector3.UnitZ, Maths.FromEuler(new Vector3(0, heading, 0)));
        var ankle = Bend(thigh, hips.Carry(Bone.Hips, Skeleton.JointOf(thigh)), AnkleOver(sole), knee, -1, bones);
        var toeDrop = MathF.Min(sole.Y * k_ToeDropPerUnit, k_MaxToeDrop);
        bones[(int)thigh + 2] = new Placement(ankle, Maths.FromEuler(new Vector3(-toeDrop, heading, 0)));
    }

    private static void SolveArm(Placement chest, Bone upperArm, Vector3 hand, Span<Placement> bones)
    {
        var shoulder = Skeleton.JointOf(upperArm);
        var elbow = Vector3.Transform(new Vector3(MathF.Sign(shoulder.X) * 0.8f, -0.6f, 0.45f), chest.Rotation);
        var wrist = Bend(upperArm, chest.Carry(Bone.Chest, shoulder), chest.Carry(Bone.Chest, hand), elbow, 1, bones);

        // The hand carries on from the forearm, flexed upwards and with its flat side to the audience.
        var forearm = Vector3.Normalize(wrist - bones[(int)upperArm + 1].Position);
        var fingers = Vector3.Normalize(forearm with { Y = forearm.Y + 0.45f * (1 - MathF.Abs(forearm.Y)) + 0.1f, Z = forearm.Z * 0.45f });
        var across = Vector3.Normalize(Vector3.Cross(-fingers, Vector3.UnitZ));
        bones[(int)upperArm + 2] = new Placement(wrist, Hanging(fingers, across));
    }

    /// <summary>Places a limb's two bones with the middle joint pointing along <paramref name="hint"/>.</summary>
    /// <param name="modelledHintZ">Which way along z that joint points in the modelled figure.</param>
    /// <returns>Where the limb ends: at the target, or as near as it reaches.</returns>
    private static Vector3 Bend(Bone upper, Vector3 root, Vector3 target, Vector3 hint, float modelledHintZ, Span<Placement> bones)
    {
        var upperLength = Skeleton.JointOf(upper).Y - Skeleton.JointOf(upper + 1).Y;
        var lowerLength = Skeleton.JointOf(upper + 1).Y - Skeleton.JointOf(upper + 2).Y;
        var along = Vector3.Normalize(target - root);
        var span = Math.Clamp(Vector3.Distance(root, target), upperLength / 2, upperLength + lowerLength);
        var outward = Vector3.Normalize(hint - along * Vector3.Dot(hint, along));
        var toMiddle = (span * span + upperLength * upperLength - lowerLength * lowerLength) / (2 * span);
        var middle = root + along * toMiddle + outward * MathF.Sqrt(MathF.Max(upperLength * upperLength - toMiddle * toMiddle, 0));
        var end = root + along * span;

        var hinge = Vector3.Cross(-along, outward * modelledHintZ);
        bones[(int)upper] = new Placement(root, Hanging(Vector3.Normalize(middle - root), hinge));
        bones[(int)upper + 1] = new Placement(middle, Hanging(Vector3.Normalize(end - middle), hinge));
        return end;
    }

    /// <summary>The rotation that takes down to <paramref name="direction"/> and right to <paramref name="right"/>.</summary>
    private static Quaternion Hanging(Vector3 direction, Vector3 right)
    {
        var (up, back) = (-direction, Vector3.Cross(right, -direction));
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, back.X, back.Y, back.Z, 0, 0, 0, 0, 1));
    }
}
