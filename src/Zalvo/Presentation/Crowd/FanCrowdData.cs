namespace Zalvo.Art;

/// <summary>The table of how high the crowd jumps, in world units.</summary>
public sealed class FanCrowdData : DataAsset
{
    public required float baseYModifier;
    public float maxYModifierValue = 0.4f;
    public required CrowdModifier[] modifiers;

    /// <summary>The first row that fits, or else one of type <see cref="CrowdModifierType.none"/>.</summary>
    public CrowdModifier GetModifier(CrowdModifierType type, float value) =>
        Array.Find(modifiers, row => row.modifier == type && row.Covers(value));
}
