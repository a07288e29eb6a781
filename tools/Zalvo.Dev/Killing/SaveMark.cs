using System.Security.Cryptography;
using System.Text;

namespace Zalvo.Dev.Killing;

/// <summary>One line that stands for a save: its document and its balances, as they read back from the backend.</summary>
internal static class SaveMark
{
    public static string Of(string? document, params IEnumerable<BigNumber> balances) =>
        $"{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(document ?? "")))} "
        + string.Join(' ', balances.Select(balance => balance.ToStringFull()));
}
