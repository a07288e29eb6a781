namespace Zalvo.Idols.Dancing;

/// <summary>What a dancer's face does.</summary>
public enum Mood
{
    Singing,
    Smiling,
    Beaming,
    Winking,
    Dreaming,
}
