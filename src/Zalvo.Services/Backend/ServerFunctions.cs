namespace Zalvo.Services.Backend;

/// <summary>The functions that run on the backend, and the requests that call them.</summary>
public static class ServerFunctions
{
    public const string k_UpdateUserCurrency = "updateUserCurrency";
    public const string k_DeletePlayer = "deletePlayer";

    public static BackendRequest.RunFunction UpdateUserCurrency(IEnumerable<CurrencyUpdateRequestData> updates) =>
        new(k_UpdateUserCurrency, Json.Write(new CurrencyUpdate { currencyUpdateRequestDatas = [.. updates] }));

    public static BackendRequest.RunFunction DeletePlayer() => new(k_DeletePlayer);

    /// <summary>The parameter of <see cref="k_UpdateUserCurrency"/>.</summary>
    internal sealed class CurrencyUpdate
    {
        public CurrencyUpdateRequestData[] currencyUpdateRequestDatas = [];
    }
}
