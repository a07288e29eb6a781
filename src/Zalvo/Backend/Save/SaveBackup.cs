using System.Globalization;

namespace Zalvo;

/// <summary>An unreadable save and the balances that went with it, kept on the backend so that they can be rescued.</summary>
public sealed class SaveBackup
{
    public const string k_KeyPrefix = "save_backup_";

    public string save = "";
    public Dictionary<string, int> currencies = [];

    /// <summary>Dated, so that no backup replaces an earlier one.</summary>
    public static string KeyAt(DateTime time) => k_KeyPrefix + time.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture);
}
