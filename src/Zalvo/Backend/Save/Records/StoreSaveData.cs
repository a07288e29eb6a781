namespace Zalvo;

/// <summary>The saved free items of the day and the lightsticks.</summary>
public sealed class StoreSaveData
{
    public int[] lastShopRefresh = [];
    public FreebiesData[] freebiesOfDay = [];
    public string currentBarId = "";
    public LightstickSaveData[] lightstickSaveData = [];
}
