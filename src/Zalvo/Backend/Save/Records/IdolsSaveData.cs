namespace Zalvo;

/// <summary>The saved roster.</summary>
public sealed class IdolsSaveData
{
    public IdolSaveData[] idols = [];
}
