using System.Text.Json.Serialization;

namespace Zalvo;

/// <summary>The saved free items of the day and the lightsticks.</summary>
public sealed class StoreSaveData
{
    public int[] lastShopRefresh = [];
    public FreebiesData[] freebiesOfDay = [];
    public string currentBarId = "";
    public LightstickSaveData[] lightstickSaveData = [];

    /// <summary>The ids of items that were paid for and have not taken effect yet. Left out while there are none.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string[]? owedConsumables;
}
