using Zalvo.Idols;

namespace Zalvo.Blackboard;

/// <summary>A skin to preview, owned or not.</summary>
public sealed class IdolSkinDataVariable : DataAsset
{
    public IdolSkinData? skinData;
}
