namespace Zalvo;

/// <summary>Whether a lightstick is owned, by its product's simple id.</summary>
public sealed class LightstickSaveData
{
    public string id = "";
    public bool wasBought;
}
