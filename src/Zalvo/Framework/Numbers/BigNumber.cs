using System.Globalization;
using System.Text.Json.Serialization;

namespace Zalvo.Currency;

/// <summary>
/// An amount of the economy: never negative, unbounded, good to about seven digits. Operators return new numbers, except
/// <c>++</c> and <c>--</c>. Stored saves depend on its exact single-precision results, so do not widen the arithmetic.
/// </summary>
[JsonConverter(typeof(BigNumberJsonConverter))]
public sealed class BigNumber
{
    public static readonly BigNumber k_BnZero = new() { m_IsConstant = true };
    public static readonly BigNumber k_BnOne = new(1f) { m_IsConstant = true };

    private const float k_GroupSize = 1000f;
    private const float k_GroupSizeInverse = 0.001f;
    private const int k_DigitsPerGroup = 3;
    private const int k_LeadingGroups = 3;
    private const float k_SmallestTopGroup = 0.99f;
    private const int k_LogStep = 20;

    private DigitGroups m_Values;
    private bool m_IsConstant;

    public BigNumber() => m_Values = new DigitGroups(top: 0);

    public BigNumber(float value) : this()
    {
        RequireFinite(value);
        if (value > 0f)
            StoreAndCarry(value, 0);
    }

    /// <summary>Reads a text of decimal digits, keeping its leading three groups.</summary>
    public BigNumber(string? digits) : this()
    {
        var significant = digits.AsSpan().TrimStart('0');
        if (significant.IsEmpty)
            return;
        if (significant.ContainsAnyExceptInRange('0', '9'))
            throw new FormatException($"'{digits}' is not a whole number in decimal digits.");

        int groups = (significant.Length + k_DigitsPerGroup - 1) / k_DigitsPerGroup;
        int dropped = Math.Max(0, groups - k_LeadingGroups);
        StoreAndCarry(int.Parse(significant[..^(dropped * k_DigitsPerGroup)], CultureInfo.InvariantCulture), dropped);
    }

    /// <summary>Reads the pair that <see cref="GetSaveFormat"/> gives.</summary>
    public BigNumber(int[] saveFormat) : this()
    {
        if (saveFormat is not [int coefficient, int exponent])
            throw new ArgumentException("A saved number is a coefficient and an exponent.", nameof(saveFormat));
        if (coefficient > 0)
            StoreAndCarry(coefficient, Math.Max(0, exponent / k_DigitsPerGroup - (k_LeadingGroups - 1)));
    }

    private BigNumber(DigitGroups values, int index)
    {
        m_Values = values;
        currentIndex = index;
    }

    public static bool k_UseScientificNotation { get; private set; }

    /// <summary>The position of the top group: 0 below a thousand, 1 for thousands, 2 for millions.</summary>
    public int currentIndex { get; private set; }

    /// <summary>The decimal exponent of the leading digit.</summary>
    public int currentSciIndex => k_DigitsPerGroup * currentIndex + m_Values[currentIndex] switch { >= 100f => 2, >= 10f => 1, _ => 0 };

    private int LowestLeadingGroup => Math.Max(0, currentIndex - (k_LeadingGroups - 1));

    public static BigNumber operator +(BigNumber a, BigNumber b)
    {
        if (a.IsMuchBiggerThan(b))
            return a.Clone();
        if (b.IsMuchBiggerThan(a))
            return b.Clone();

        var sum = a.Clone();
        sum.currentIndex = Math.Max(a.currentIndex, b.currentIndex);
        for (int i = b.LowestLeadingGroup; i <= b.currentIndex; i++)
            sum.m_Values[i] += b.m_Values[i];
        sum.FixAfterSum(sum.LowestLeadingGroup);
        return sum;
    }

    /// <summary>Adds a count of zero or more, keeping every group.</summary>
    public static BigNumber operator +(BigNumber a, int count) => a.CloneFull().AddToUnits(count);

    public static BigNumber operator -(BigNumber a, BigNumber b)
    {
        if (b > a)
            return new BigNumber();

        var difference = a.Clone();
        for (int i = b.m_Values.Lowest; i <= b.currentIndex; i++)
            difference.m_Values[i] -= b.m_Values[i];
        difference.FixAfterSubtract();
        return difference;
    }

    public static BigNumber operator *(BigNumber a, float factor)
    {
        var product = a.Clone();
        product.Multiply(factor);
        return product;
    }

    public static BigNumber operator *(BigNumber a, BigNumber b)
    {
        // Not normalised between the shift and the product: that would drop an operand below 1.
        var product = a.CloneShifted(Math.Max(0, b.currentIndex - 1));
        product.Multiply(b.GetReferenceValue());
        return product;
    }

    /// <summary>The quotient; zero when either side is zero.</summary>
    public static BigNumber operator /(BigNumber a, BigNumber b)
    {
        if (Equals(a, k_BnZero) || Equals(b, k_BnZero))
            return new BigNumber();
        if (Equals(a, b))
            return new BigNumber(1f);

        int common = Math.Max(0, Math.Min(a.currentIndex, b.currentIndex) - 1);
        int divisorExcess = Math.Max(0, b.currentIndex - common - 1);
        var quotient = a.CloneShifted(-common);
        quotient.Multiply(1f / b.GetReferenceValue() * MathF.Pow(k_GroupSizeInverse, divisorExcess));
        return quotient;
    }

    /// <summary>In place: every holder of the number sees the change.</summary>
    public static BigNumber operator ++(BigNumber a) => a.AddToUnits(1);

    /// <summary>In place: every holder of the number sees the change.</summary>
    public static BigNumber operator --(BigNumber a) => a.AddToUnits(-1);

    public static bool operator >(BigNumber a, BigNumber b) => Compare(a, b) > 0;

    public static bool operator >=(BigNumber a, BigNumber b) => Compare(a, b) >= 0;

    public static bool operator <(BigNumber a, BigNumber b) => Compare(a, b) < 0;

    public static bool operator <=(BigNumber a, BigNumber b) => Compare(a, b) <= 0;

    public static bool Equals(BigNumber a, BigNumber b) => Compare(a, b) == 0;

    /// <summary>Orders by the whole part of the top two groups, so 5,000 equals 5,000.5 and anything below 1 equals zero.</summary>
    public static int Compare(BigNumber a, BigNumber b) => a.currentIndex != b.currentIndex
        ? a.currentIndex.CompareTo(b.currentIndex)
        : a.GetReferenceValue(getAsInteger: true).CompareTo(b.GetReferenceValue(getAsInteger: true));

    /// <summary>How much of <paramref name="reference"/> the value is, from 0 to 1.</summary>
    public static float GetPercent(BigNumber value, BigNumber reference)
    {
        if (value > reference)
            return 1f;
        if (value.currentIndex + 1 < reference.currentIndex)
            return 0f;

        float whole = reference.GetReferenceValue();
        if (value.currentIndex > 0 && value.currentIndex < reference.currentIndex)
            whole *= k_GroupSize;
        return whole > 0f ? Math.Min(1f, value.GetReferenceValue() / whole) : 0f;
    }

    /// <summary>The decimal logarithm.</summary>
    public static float Log(BigNumber number)
    {
        float mantissa = number.GetReferenceValue();
        while (mantissa >= 10f)
            mantissa /= 10f;
        if (mantissa < 1f)
            mantissa *= 10f;

        // Whole steps of the exponent are set aside so that the rest fits a float.
        float steps = number.currentSciIndex * (1f / k_LogStep);
        float wholeSteps = MathF.Truncate(steps);
        return k_LogStep * wholeSteps + MathF.Log10(mantissa * MathF.Pow(10f, k_LogStep * (steps - wholeSteps)));
    }

    public static void SetScientificaNotation(bool useScientificNotation)
    {
        k_UseScientificNotation = useScientificNotation;
        BlackboardManager.instance?.Invoke(GlobalVariables.GM_BigNumberUpdate);
    }

    public bool IsBiggerThan(BigNumber other) => this > other;

    public bool IsBiggerOrEqualThan(BigNumber other) => this >= other;

    public bool IsSmallerThan(BigNumber other) => this < other;

    public bool IsSmallerOrEqualThan(BigNumber other) => this <= other;

    /// <summary>True when adding <paramref name="other"/> would change nothing.</summary>
    public bool IsMuchBiggerThan(BigNumber other) => currentIndex - other.currentIndex >= k_LeadingGroups;

    /// <summary>The top two groups as one float, which is the whole value below a million.</summary>
    public float GetReferenceValue(bool getAsInteger = false)
    {
        float value = currentIndex == 0 ? m_Values[0] : m_Values[currentIndex] * k_GroupSize + m_Values[currentIndex - 1];
        return getAsInteger ? MathF.Truncate(value) : value;
    }

    /// <summary>One group; a negative index gives the top one.</summary>
    public float GetValueFromIndex(int index) => m_Values[index < 0 ? currentIndex : index];

    public float GetRest() => m_Values[0] - MathF.Truncate(m_Values[0]);

    /// <summary>The pair in which amounts are stored: the leading three groups as one integer, then the decimal exponent.</summary>
    public int[] GetSaveFormat()
    {
        float coefficient = 0f;
        for (int i = currentIndex; i >= LowestLeadingGroup; i--)
            coefficient += m_Values[i] * MathF.Pow(k_GroupSize, i - LowestLeadingGroup);
        return [(int)coefficient, currentSciIndex];
    }

    /// <summary>A copy of the leading three groups.</summary>
    public BigNumber Clone() => CloneShifted(0);

    public BigNumber CloneFull() => new(m_Values.Copy(), currentIndex);

    public void Clear()
    {
        RequireMutable();
        m_Values = new DigitGroups(top: 0);
        currentIndex = 0;
    }

    /// <summary>Multiplies in place; a factor of zero or less gives zero.</summary>
    public void Multiply(float factor)
    {
        RequireMutable();
        RequireFinite(factor);
        if (factor <= 0f)
        {
            Clear();
            return;
        }

        for (; factor > k_GroupSize; factor *= k_GroupSizeInverse)
        {
            m_Values.ShiftUp();
            currentIndex++;
        }

        for (int i = LowestLeadingGroup; i <= currentIndex; i++)
            m_Values[i] *= factor;
        FixCommaValues();
    }

    /// <summary>The short text that the player reads, such as "45,6K" or "4,56e4".</summary>
    public override string ToString() => k_UseScientificNotation ? BigNumberText.Scientific(this) : BigNumberText.Standard(this);

    /// <summary>As <see cref="ToString"/>, but a small amount keeps its fraction.</summary>
    public string ToStringDecimal() => BigNumberText.WithFraction(this, k_UseScientificNotation) ?? ToString();

    /// <summary>Every digit, without separators.</summary>
    public string ToStringFull() => BigNumberText.Full(this);

    private static void RequireFinite(float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, "An amount or a factor must be finite.");
    }

    private void RequireMutable()
    {
        if (m_IsConstant)
            throw new InvalidOperationException("The shared zero and one cannot be changed in place: start from a new number.");
    }

    private BigNumber CloneShifted(int groups)
    {
        var copy = new BigNumber(new DigitGroups(currentIndex + groups), currentIndex + groups);
        for (int i = Math.Max(LowestLeadingGroup, -groups); i <= currentIndex; i++)
            copy.m_Values[i + groups] = m_Values[i];
        return copy;
    }

    private void StoreAndCarry(float value, int index)
    {
        if (index > 0)
            m_Values = new DigitGroups(index);
        currentIndex = index;
        m_Values[index] = value;
        FixAfterSum(index);
    }

    private BigNumber AddToUnits(int count)
    {
        RequireMutable();
        m_Values[0] += count;
        if (m_Values[0] >= k_GroupSize)
            FixAfterSum(0);
        else if (m_Values[0] < 0f)
            FixAfterSubtract();
        return this;
    }

    private void FixAfterSum(int startIndex)
    {
        for (int i = startIndex; i <= currentIndex; i++)
        {
            float group = m_Values[i];
            if (group < k_GroupSize)
                continue;

            // In single precision the quotient can round up and leave a negative remainder. The integer division is only the quick way.
            double remainder = group < int.MaxValue ? group - (double)((int)group / 1000 * 1000) : group % k_GroupSize;
            m_Values[i] = (float)remainder;
            m_Values[i + 1] += (float)((group - remainder) / k_GroupSize);
            currentIndex = Math.Max(currentIndex, i + 1);
        }

        FixIndex();
    }

    private void FixAfterSubtract()
    {
        for (int i = m_Values.Lowest; i < currentIndex; i++)
        {
            while (m_Values[i] < 0f)
            {
                m_Values[i] += k_GroupSize;
                m_Values[i + 1] -= 1f;
            }
        }

        if (m_Values[currentIndex] < 0f)
            Clear();
        FixIndex();
    }

    private void FixIndex()
    {
        while (currentIndex > 0 && m_Values[currentIndex] <= k_SmallestTopGroup)
        {
            m_Values[currentIndex] = 0f;
            currentIndex = currentIndex > m_Values.Lowest ? currentIndex - 1 : 0;
        }
    }

    private void FixCommaValues()
    {
        for (int i = currentIndex; i >= Math.Max(1, LowestLeadingGroup); i--)
        {
            float group = m_Values[i];
            float whole = MathF.Floor(group);
            m_Values[i - 1] += (group - whole) * k_GroupSize;
            m_Values[i] = whole;
        }

        FixAfterSum(LowestLeadingGroup);
    }
}
