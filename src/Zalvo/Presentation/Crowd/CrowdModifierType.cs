namespace Zalvo.Art;

/// <summary>The things that excite the crowd.</summary>
public enum CrowdModifierType
{
    none,
    tapMultiplier,
    bossStage,
    showtimeIsReady,
    comebackIsReady,
    stageInterval,
}
