/*
 * Checks that number formatting follows a culture's separators as far as the typeface can draw
 * them; ar-EG is expected to read like en-US.
 */
using System.Globalization;

namespace Zalvo.Tests.Engine;

public sealed class NumberMarksTests
{
    [Theory]
    [InlineData("en-US", "1,234.5 -0.25")]
    [InlineData("de-DE", "1.234,5 -0,25")]
    [InlineData("fr-FR", "1\u00A0234,5 -0,25")]
    [InlineData("ar-EG", "1,234.5 -0.25")]
    public void NumbersKeepTheDevicesHabitsInMarksTheFontDraws(string culture, string expected)
    {
        var marks = NumberMarks.Drawable(new CultureInfo(culture));
        // Formatting goes through the given marks, so the machine's current culture has no
        // influence.
        var text = string.Create(marks, $"{1234.5:n1} {-0.25f:0.00}");

        Assert.Equal(expected, text);
        Assert.All(text, letter => Assert.True(Typeface.Draws(letter), $"U+{(int)letter:X4}"));
    }
}
