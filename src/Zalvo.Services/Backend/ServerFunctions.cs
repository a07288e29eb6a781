namespace Zalvo.Services.Backend;

/// <summary>The functions that run on the backend, and their parameters.</summary>
public static class ServerFunctions
{
    public const string k_UpdateUserCurrency = "updateUserCurrency";
    public const string k_DeletePlayer = "deletePlayer";

    /// <summary>The parameter of <see cref="k_UpdateUserCurrency"/>.</summary>
    public sealed class CurrencyUpdate
    {
        public CurrencyUpdateRequestData[] currencyUpdateRequestDatas = [];
    }
}
