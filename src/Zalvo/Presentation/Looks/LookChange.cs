namespace Zalvo.Visual;

/// <summary>What a timed change of look does to a parameter. A full change is one that is not limited to the colours.</summary>
internal enum LookChange
{
    Blend,
    BlendIfFull,
    SwitchIfFull,
    Stays,
}
