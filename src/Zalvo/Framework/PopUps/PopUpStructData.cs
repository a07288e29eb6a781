namespace Zalvo;

/// <summary>A popup preset as a data asset.</summary>
public sealed class PopUpStructData : DataAsset
{
    public required PopUpStruct popUpStruct;
}
