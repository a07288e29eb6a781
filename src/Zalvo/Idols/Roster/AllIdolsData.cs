namespace Zalvo.Idols;

/// <summary>The definitions of all idols.</summary>
public sealed class AllIdolsData : DataAsset
{
    public required IdolData[] idolsData;
}
