namespace Zalvo.Content.Worlds;

/// <summary>The render layers of the stage's cameras.</summary>
internal static class StageLayers
{
    public const int Scenery = 0;
    public const int Idols = 11;

    /// <summary>What is held up between the viewer and the crowd: the fan's arm and the boss.</summary>
    public const int Foreground = 12;

    /// <summary>The idol whose skill cut-in is playing.</summary>
    public const int CutIn = 17;

    /// <summary>The shade that falls over the rest of the stage meanwhile.</summary>
    public const int CutInShade = 18;
}
