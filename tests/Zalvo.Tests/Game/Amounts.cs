namespace Zalvo.Tests.Game;

/// <summary>Compares big numbers to the precision that they keep.</summary>
internal static class Amounts
{
    public static double ToDouble(this BigNumber number) =>
        Enumerable.Range(0, number.currentIndex + 1).Sum(group => number.GetValueFromIndex(group) * Math.Pow(1000, group));

    public static void AssertNear(double expected, BigNumber actual) =>
        Assert.Equal(expected, actual.ToDouble(), 0.01 + (expected * 0.001));
}
