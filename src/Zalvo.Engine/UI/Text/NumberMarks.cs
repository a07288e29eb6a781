using System.Globalization;

namespace Zalvo.Engine.UI;

/// <summary>The device's way of writing numbers, with marks that the font can draw.</summary>
public static class NumberMarks
{
    /// <summary>
    /// Numbers follow the device's culture, but the font has Latin letters only: Arabic's decimal and group marks and the direction
    /// mark before its minus would show as boxes. A mark that cannot be drawn loses its direction marks, its spaces become the
    /// font's no-break space, and what is still missing takes the invariant culture's mark.
    /// </summary>
    public static CultureInfo Drawable(CultureInfo culture)
    {
        var (marks, plain) = (culture.NumberFormat, NumberFormatInfo.InvariantInfo);
        if (IsDrawable(marks.NumberDecimalSeparator) && IsDrawable(marks.NumberGroupSeparator) && IsDrawable(marks.NegativeSign))
            return culture;

        var fitted = (CultureInfo)culture.Clone();
        fitted.NumberFormat.NumberDecimalSeparator = Fit(marks.NumberDecimalSeparator, plain.NumberDecimalSeparator);
        fitted.NumberFormat.NumberGroupSeparator = Fit(marks.NumberGroupSeparator, plain.NumberGroupSeparator);
        fitted.NumberFormat.NegativeSign = Fit(marks.NegativeSign, plain.NegativeSign);
        return fitted;
    }

    private static string Fit(string mark, string plain)
    {
        var fitted = string.Concat(mark
            .Where(letter => CharUnicodeInfo.GetUnicodeCategory(letter) != UnicodeCategory.Format)
            .Select(letter => CharUnicodeInfo.GetUnicodeCategory(letter) == UnicodeCategory.SpaceSeparator ? '\u00A0' : letter));
        return fitted.Length > 0 && IsDrawable(fitted) ? fitted : plain;
    }

    private static bool IsDrawable(string mark) => mark.All(Typeface.Draws);
}
