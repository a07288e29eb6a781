using System.Globalization;

namespace Zalvo.Tests.Game;

/// <summary>Compares big numbers to the precision that they keep.</summary>
internal static class Amounts
{
    public static double ToDouble(this BigNumber number) => double.Parse(number.ToStringFull(), CultureInfo.InvariantCulture) + number.GetRest();

    public static void AssertNear(double expected, BigNumber actual) => Assert.Equal(expected, actual.ToDouble(), 0.01 + (expected * 0.001));
}
