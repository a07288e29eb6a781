namespace Zalvo.Art;

/// <summary>How much higher the crowd jumps while something excites it.</summary>
public struct CrowdModifier
{
    public string id;
    public CrowdModifierType modifier;

    /// <summary>The lowest and the highest value it holds for. Two zeros stand for any value.</summary>
    public Vector2 modifierParam;

    public float YModifier;

    public readonly bool Covers(float value) => modifierParam == Vector2.Zero || (modifierParam.X <= value && value <= modifierParam.Y);
}
