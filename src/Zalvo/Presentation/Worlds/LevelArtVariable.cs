using Zalvo.Level;

namespace Zalvo.Blackboard;

/// <summary>The stage art that has just been set.</summary>
public sealed class LevelArtVariable : DataAsset
{
    public LevelArt value = null!;
}
