namespace Zalvo.Visual.PostEffect;

/// <summary>What a white flash is for: a change of world, a comeback, or a group just confirmed.</summary>
public enum WhiteExplosionType
{
    effect = 0,
    comeback = 1,
    confirmParty = 2,
}
