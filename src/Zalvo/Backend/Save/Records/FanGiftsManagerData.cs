namespace Zalvo;

/// <summary>The saved gifts on stage and the lifetime counts of opened ones.</summary>
public sealed class FanGiftsManagerData
{
    public FanGiftSave[] gifts = [];
    public int giftsOpen;
    public int goldenGiftsOpen;
}
