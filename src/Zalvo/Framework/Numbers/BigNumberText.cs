/*
 * Turns a BigNumber into label text from its base-1000 groups, where the group at currentIndex is
 * the top one. The short forms keep about three significant digits, taken from the top group and
 * the one below it. Full instead walks all groups down to the units. Group values pass through
 * Whole, which cuts the fraction and caps at 999, except the units in Full and WithFraction, which
 * are read as floats.
 */
using System.Globalization;
using System.Text;

namespace Zalvo.Currency;

/// <summary>The texts of a <see cref="BigNumber"/>. Digits are cut, never rounded, so a label never promises more than there is.</summary>
internal static class BigNumberText
{
    private const int k_Letters = 26;
    private const int k_LargestGroup = 999;
    private const float k_LargestWithFraction = 99f;
    private const float k_SmallestShownFraction = 0.1f;
    private const string k_SevenDigits = "G7";

    private static readonly string[] k_DefaultUnities = ["", "K", "M", "B", "T"];

    public static string Standard(BigNumber number)
    {
        int index = number.currentIndex;
        int top = Whole(number, index);
        if (index == 0 || top >= 100)
            return $"{top}{Suffix(index)}";

        // Groups 12 and 345 at index 1 give "12,3K"; groups 1 and 50 give "1,05K", where the
        // padding keeps the zero.
        int next = Whole(number, index - 1);
        return top >= 10 ? $"{top},{next / 100}{Suffix(index)}" : $"{top},{next / 10:00}{Suffix(index)}";
    }

    public static string Scientific(BigNumber number)
    {
        int index = number.currentIndex;
        // The padded second group guarantees the three characters that the overload slices: 12 and
        // 345 become "12345" and then "1,23e…", and a lone 5 becomes "5000".
        string digits = $"{Whole(number, index)}{(index > 0 ? Whole(number, index - 1) : 0):000}";
        return Scientific(digits, number);
    }

    /// <summary>The text of a small amount with its fraction, or null when the fraction is not worth showing.</summary>
    public static string? WithFraction(BigNumber number, bool scientific)
    {
        float units = number.GetValueFromIndex(0);
        if (number.currentIndex > 0 || units > k_LargestWithFraction || number.GetRest() < k_SmallestShownFraction)
            return null;
        if (!scientific)
            return (MathF.Floor(units * 10) / 10).ToString("0.0", CultureInfo.CurrentCulture);

        // The invariant culture ensures a point to strip. 2.5 becomes "25", padded to "250", and
        // reads "2,50e…".
        string digits = units.ToString(k_SevenDigits, CultureInfo.InvariantCulture).Replace(".", "");
        return Scientific(digits.PadRight(3, '0'), number);
    }

    public static string Full(BigNumber number)
    {
        float units = number.GetValueFromIndex(0);
        if (number.currentIndex == 0)
            return units.ToString(k_SevenDigits, CultureInfo.CurrentCulture);

        var text = new StringBuilder().Append(Whole(number, number.currentIndex));
        // Stops above the units, which are rounded to the nearest whole below; 999.6 would become
        // 1000 and take four digits, hence the cap.
        for (int i = number.currentIndex - 1; i > 0; i--)
            text.Append($"{Whole(number, i):000}");
        return text.Append($"{Math.Min(k_LargestGroup, (int)MathF.Round(units, MidpointRounding.AwayFromZero)):000}").ToString();
    }

    private static string Scientific(string digits, BigNumber number) => $"{digits[0]},{digits.AsSpan(1, 2)}e{number.currentSciIndex}";

    // Borrowing for a tiny fraction can round a group up to 1000.
    private static int Whole(BigNumber number, int index) => Math.Min(k_LargestGroup, (int)number.GetValueFromIndex(index));

    private static string Suffix(int index)
    {
        if (index < k_DefaultUnities.Length)
            return k_DefaultUnities[index];

        // Index 5 gives "aa", 30 gives "az" and 31 gives "ba".
        var (first, second) = Math.DivRem(index - k_DefaultUnities.Length, k_Letters);
        return $"{(char)('a' + first)}{(char)('a' + second)}";
    }
}
