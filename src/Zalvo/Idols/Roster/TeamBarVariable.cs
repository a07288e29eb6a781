using Zalvo.Idols;

namespace Zalvo.Blackboard;

/// <summary>What all idol screens share: the idols to choose from, and the one on show.</summary>
public sealed class TeamBarVariable : DataAsset
{
    public IdolRuntime[] idolArray = [];
    public IdolRuntime? currentIdol;
}
