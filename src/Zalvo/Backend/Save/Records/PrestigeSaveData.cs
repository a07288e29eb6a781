namespace Zalvo;

/// <summary>The saved count of comebacks.</summary>
public sealed class PrestigeSaveData
{
    public int totalExecutedPrestige;
}
