namespace Zalvo;

/// <summary>One free item of the day: its place among the consumables, and whether it is still to be taken.</summary>
public sealed class FreebiesData
{
    public int index;
    public bool isAvailable;
}
