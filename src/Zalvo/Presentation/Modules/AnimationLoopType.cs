namespace Zalvo.Art;

/// <summary>How the passes of an animation module follow each other. A whole cycle of any of them lasts the module's duration.</summary>
public enum AnimationLoopType
{
    regular = 0,
    backAndForward = 1,
    positveAndNegative = 2,
}
