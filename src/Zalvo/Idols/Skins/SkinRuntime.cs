namespace Zalvo.Idols;

/// <summary>Whether the player owns one skin, and whether its idol wears it.</summary>
public sealed class SkinRuntime(IdolSkinData data)
{
    public IdolSkinData idolSkinData => data;
    public string idolSkinId => data.simpleID;
    public bool isAvailable { get; private set; } = data.isFree;
    public bool isInUse { get; private set; }

    public void SetAvailableToUse(bool available) => isAvailable = available;

    public void SetInUse(bool inUse) => isInUse = inUse;
}
