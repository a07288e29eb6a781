namespace Zalvo;

/// <summary>The kind of a fan gift. Saved as its number.</summary>
public enum FanGiftType
{
    normal = 0,
    golden = 1,
}
