namespace Zalvo;

/// <summary>A warning preset as a data asset.</summary>
public sealed class PopUpStructWarningData : DataAsset
{
    public required PopUpStructWarning popUpStruct;
}
