/*
 * Pins down the arithmetic, texts, saved form and comparisons of BigNumber, which holds an amount
 * as float groups of a thousand and deliberately loses low digits. Tables fix exact results,
 * including the rounding that existing saves and displays depend on. Read builds operands through
 * JSON and Apply picks the operator. A randomised case compares results with double arithmetic
 * through Exact, within a small slack.
 */
using System.Globalization;
using System.Text.Json;
using CsCheck;

namespace Zalvo.Tests.Framework;

public class BigNumberTests
{
    /// <summary>
    /// Covers fractions up to 2000, whole numbers up to about 1e29, and huge ones up to about
    /// 1e109, whose products still fit in a double.
    /// </summary>
    private static readonly Gen<BigNumber> k_Any = Gen.OneOf(
        Gen.Int[0, 200_000].Select(hundredths => new BigNumber(hundredths / 100f)),
        Gen.Select(Gen.Int[1, 999_999_999], Gen.Int[0, 20], (digits, zeros) => new BigNumber(digits + new string('0', zeros))),
        Gen.Select(Gen.Int[1, 999_999_999], Gen.Int[90, 100], (digits, zeros) => new BigNumber(digits + new string('0', zeros))));

    /// <summary>
    /// Some rows record lost precision. The sum with 1234567890 keeps the top three groups, and
    /// 267594986 becomes 267594992 because floats of that size are 16 apart. A difference below
    /// zero becomes 0, as does division by zero, and 1999.5 loses its fraction once it passes a
    /// thousand.
    /// </summary>
    [Theory]
    [InlineData("999", '+', "1", "1000")]
    [InlineData("1000000", '+', "5", "1000005")]
    [InlineData("1000000000", '+', "5", "1000000000")]
    [InlineData("1234567890", '+', "1", "1234567000")]
    [InlineData("5", '-', "7", "0")]
    [InlineData("1000000", '-', "1000500", "0")]
    [InlineData("1000999", '-', "1000000", "999")]
    [InlineData("1e21", '-', "5", "999999999999999999995")]
    [InlineData("1000", '*', "0.5", "500")]
    [InlineData("0.5", '*', "2000000", "1000000")]
    [InlineData("2000000", '*', "0.5", "1000000")]
    [InlineData("1e30", '*', "0", "0")]
    [InlineData("10", '/', "4", "2.5")]
    [InlineData("7", '/', "0", "0")]
    [InlineData("8e30", '/', "1024e24", "7813")]
    [InlineData("267594986", '+', "0", "267594992")]
    [InlineData("1999.5", '+', "0", "1999")]
    public void Arithmetic(string left, char operation, string right, string expected)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(expected, Apply(Read(left), operation, Read(right)).ToStringFull());
    }

    /// <summary>
    /// Digits are cut, not rounded: 5067000 gives 5,06M. Letter suffixes start with aa at 1e15 and
    /// step every three powers, so az falls on 15 + 25 * 3 = 90 and ba on 93.
    /// </summary>
    [Theory]
    [InlineData("0.5", "0", "0,00e0")]
    [InlineData("45", "45", "4,50e1")]
    [InlineData("5067000", "5,06M", "5,06e6")]
    [InlineData("45999", "45,9K", "4,59e4")]
    [InlineData("999999", "999K", "9,99e5")]
    [InlineData("1e15", "1,00aa", "1,00e15")]
    [InlineData("1e90", "1,00az", "1,00e90")]
    [InlineData("1e93", "1,00ba", "1,00e93")]

    // Where a group fills up the text drops a digit or takes the next suffix, each exactly at its boundary.
    [InlineData("999", "999", "9,99e2")]
    [InlineData("10050", "10,0K", "1,00e4")]
    [InlineData("100500", "100K", "1,00e5")]
    [InlineData("1000000000000", "1,00T", "1,00e12")]
    [InlineData("999500000000000", "999T", "9,99e14")]
    public void TextsCutTheirDigits(string amount, string standard, string scientific) =>
        Assert.Equal((standard, scientific), (BigNumberText.Standard(Read(amount)), BigNumberText.Scientific(Read(amount))));

    /// <summary>
    /// Null means there is no fraction to show: 5.04 would cut to a zero decimal, and 150.5 already
    /// has three whole digits.
    /// </summary>
    [Theory]
    [InlineData(5.5f, false, "5,5")]
    [InlineData(5.04f, false, null)]
    [InlineData(72.96f, false, "72,9")]
    [InlineData(150.5f, false, null)]
    [InlineData(5.5f, true, "5,50e0")]
    [InlineData(12.25f, true, "1,22e1")]
    public void SmallAmountsKeepTheirFraction(float amount, bool scientific, string? expected)
    {
        CultureInfo.CurrentCulture = new CultureInfo("pt-BR");
        Assert.Equal(expected, BigNumberText.WithFraction(new BigNumber(amount), scientific));
    }

    /// <summary>
    /// The exponent is that of the leading digit, while the coefficient keeps at most the top three
    /// groups: 1234567890 is stored as 1234567 with 9 and reads back as 1234567000. Changing either
    /// would misread existing pairs.
    /// </summary>
    [Theory]
    [InlineData("5.5", 5, 0, "5")]
    [InlineData("1234", 1234, 3, "1234")]
    [InlineData("123456789", 123456792, 8, "123456792")]
    [InlineData("1234567890", 1234567, 9, "1234567000")]
    public void TheSavedPairIsFixed(string amount, int coefficient, int exponent, string readBack)
    {
        Assert.Equal([coefficient, exponent], Read(amount).GetSaveFormat());
        Assert.Equal(readBack, new BigNumber([coefficient, exponent]).ToStringFull());
    }

    /// <summary>
    /// A value far below the whole gives exactly 0, zero of zero gives 0 instead of NaN, and a
    /// value above the whole is held at 1.
    /// </summary>
    [Theory]
    [InlineData("500", "1000", 0.5f)]
    [InlineData("500000", "2000000", 0.25f)]
    [InlineData("1", "1e7", 0)]
    [InlineData("0", "0", 0)]
    [InlineData("5.9", "5.1", 1)]
    public void PercentsStayBetweenZeroAndOne(string value, string whole, float expected) =>
        Assert.Equal(expected, BigNumber.GetPercent(Read(value), Read(whole)));

    [Fact]
    public void ComparingSeesOnlyTheTopTwoGroups()
    {
        // The groups 1, 0, 0 and 1, 0, 999 differ only in the third, so they are equal; 1, 1, 0
        // differs in the second and is greater. Fractions below one do not exceed zero.
        Assert.True(BigNumber.Equals(Read("1000000"), Read("1000999")));
        Assert.True(Read("1001000") > Read("1000999"));
        Assert.False(Read("0.5") > BigNumber.k_BnZero);
    }

    [Fact]
    public void IncrementChangesTheNumberItselfButNeverAConstant()
    {
        var (count, zero) = (new BigNumber(999), BigNumber.k_BnZero);
        // A second reference to the same object: ++ changes it in place, so the holder sees 1000
        // too. That is why a shared constant has to refuse it.
        var holder = count;
        count++;
        Assert.Equal("1000", holder.ToStringFull());
        Assert.Equal(("1,00K", 3), (BigNumberText.Standard(holder), holder.currentSciIndex));
        Assert.Throws<InvalidOperationException>(() => zero++);
    }

    [Fact]
    public void BadInputIsAnError()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Read("5") * float.PositiveInfinity);
        Assert.Throws<ArgumentOutOfRangeException>(() => Read("5") * float.NaN);
        Assert.Throws<FormatException>(() => new BigNumber("1234567890123x"));
        // Amounts are never negative, and the JSON reader rejects a minus sign instead of clamping
        // it.
        Assert.Throws<JsonException>(() => Read("-3"));
    }

    /// <summary>
    /// Compared as base 10 logarithms, since the results can exceed a float or a double. The factor
    /// of 1000 adds the 3, and a tolerance of 0.002 allows about half a percent.
    /// </summary>
    [Theory]
    [InlineData(2f, -1)]
    [InlineData(1.18f, 100)]
    [InlineData(1.18f, 250)]
    [InlineData(MathfHelper.k_MaxRate, 5000)]
    public void PowersGoBeyondAFloat(float rate, int power) =>
        Assert.Equal(power * Math.Log10(rate) + 3, BigNumber.Log(MathfHelper.Pow(rate, power) * 1000f), tolerance: 0.002);

    [Fact]
    public void RandomOperationsStayNormalisedAndCloseToTheTruth() => Gen.Select(k_Any, Gen.Char["+-*/"], k_Any).Sample(
        (a, operation, b) =>
        {
            var (x, y) = (Exact(a), Exact(b));
            var result = Apply(a, operation, b);
            // The operators must leave their operands alone, unlike ++.
            Assert.Equal((x, y), (Exact(a), Exact(b)));
            // Normalised means each group stays within 0 to 1000, and a number with several groups
            // has no empty one on top.
            Assert.All(Enumerable.Range(0, result.currentIndex + 1), i => Assert.InRange(result.GetValueFromIndex(i), 0f, 1000f));
            Assert.True(result.currentIndex == 0 || result.GetValueFromIndex(-1) > 0.99f);

            // The second operand of a product or quotient counts with two groups only, and so does the test that a difference is zero.
            double truth = operation switch { '+' => x + y, '-' => Math.Max(0, x - y), '*' => x * y, _ => x < 1 || y < 1 ? 0 : x / y };
            // A difference may be tiny beside its operands, so its error is measured against x. A
            // quotient of two numbers that compare as equal may be off by a whole 1.
            double slack = operation == '/' && BigNumber.Equals(a, b) ? 1 : 0.002 * (operation == '-' ? x : truth) + 0.001;
            Assert.InRange(Exact(result), truth - slack, truth + slack);
        },
        iter: 20_000);

    private static BigNumber Read(string amount) => JsonSerializer.Deserialize<BigNumber>($"\"{amount}\"")!;

    /// <summary>
    /// Any character other than the first three means division.
    /// </summary>
    private static BigNumber Apply(BigNumber a, char operation, BigNumber b) =>
        operation switch { '+' => a + b, '-' => a - b, '*' => a * b, _ => a / b };

    /// <summary>
    /// Adds up group i times 1000 to the power i, so 1, 234 from the top gives 1234.
    /// </summary>
    private static double Exact(BigNumber number) =>
        Enumerable.Range(0, number.currentIndex + 1).Sum(i => number.GetValueFromIndex(i) * Math.Pow(1000, i));
}
