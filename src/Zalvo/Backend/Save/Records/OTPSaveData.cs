namespace Zalvo;

/// <summary>Whether a one-time offer is owned, by its product's simple id.</summary>
public sealed class OTPSaveData
{
    public string id = "";
    public bool wasBought;
}
