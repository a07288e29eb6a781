namespace Zalvo;

/// <summary>Whether a skin is owned, by its product's simple id.</summary>
public sealed class SkinSaveData
{
    public string id = "";
    public bool isAvailable;
}
