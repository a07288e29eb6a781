namespace Zalvo.Blackboard;

/// <summary>Where the shop keeps the day's free items for the save to pick up.</summary>
public sealed class StoreVariable : DataAsset
{
    public StoreSaveData? value { get; set; }

    public void Set(int[] lastShopRefresh, FreebiesData[] freebiesOfDay) =>
        value = new StoreSaveData { lastShopRefresh = lastShopRefresh, freebiesOfDay = freebiesOfDay };
}
