namespace Zalvo.Content.Worlds;

/// <summary>The measures every world shares, so that idols, gifts and the crowd fit any of them. The stage floor is y = 0.</summary>
internal static class StageLayout
{
    /// <summary>Half the height of the view in the start pose, which makes one unit 192 design units.</summary>
    public const float ViewSize = 5f;

    /// <summary>How far the start pose looks down, in degrees.</summary>
    public const float ViewPitch = 14f;

    public const float FrontEdge = -1.8f;
    public const float BackEdge = 2.2f;

    /// <summary>The height of the ground the crowd stands on.</summary>
    public const float PitFloor = -1.5f;

    /// <summary>The scale of the idols, by group size less one: four at full size would stand in each other's hair.</summary>
    public static readonly float[] IdolScales = [1, 1, 1, 0.92f];

    /// <summary>Where the idols stand, by group size less one and then by slot. The first slot is the leader's.</summary>
    public static readonly Vector3[][] IdolSpots =
    [
        [new(0f, 0f, -0.4f)],
        [new(-0.85f, 0f, -0.4f), new(0.85f, 0f, -0.2f)],
        [new(0f, 0f, -0.6f), new(-1.6f, 0f, 0.3f), new(1.6f, 0f, 0.3f)],
        [new(-0.68f, 0f, -0.75f), new(0.68f, 0f, -0.4f), new(-1.96f, 0f, 0.45f), new(1.96f, 0f, 0.45f)],
    ];
}
