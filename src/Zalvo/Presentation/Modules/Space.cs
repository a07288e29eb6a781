namespace Zalvo.Art;

/// <summary>Whose axes a rotation is about.</summary>
public enum Space
{
    world = 0,
    self = 1,
}
