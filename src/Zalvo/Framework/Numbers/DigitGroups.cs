namespace Zalvo.Currency;

/// <summary>
/// The base-1000 groups of a <see cref="BigNumber"/>. Only a window around the top is stored and every group outside it is zero,
/// so the cost of arithmetic does not grow with the size of the amounts.
/// </summary>
internal struct DigitGroups
{
    // A sum reaches four groups below the top of its larger operand, and a carry seldom climbs more than three above it.
    private const int k_RoomBelowTop = 4;
    private const int k_WindowSize = 8;

    private float[] m_Window;

    public DigitGroups(int top)
    {
        m_Window = new float[k_WindowSize];
        Lowest = Math.Max(0, top - k_RoomBelowTop);
    }

    /// <summary>Every group below this position is zero.</summary>
    public int Lowest { get; private set; }

    public float this[int position]
    {
        readonly get => Holds(position) ? m_Window[position - Lowest] : 0f;
        set
        {
            if (!Holds(position))
            {
                if (value == 0f)
                    return;
                WidenTo(position);
            }

            m_Window[position - Lowest] = value;
        }
    }

    /// <summary>Multiplies by 1000.</summary>
    public void ShiftUp() => Lowest++;

    public readonly DigitGroups Copy() => this with { m_Window = [.. m_Window] };

    private readonly bool Holds(int position) => (uint)(position - Lowest) < (uint)m_Window.Length;

    private void WidenTo(int position)
    {
        int lowest = Math.Min(Lowest, position);
        int end = Math.Max(Lowest + m_Window.Length, position + k_WindowSize);
        var wider = new float[end - lowest];
        m_Window.CopyTo(wider, Lowest - lowest);
        m_Window = wider;
        Lowest = lowest;
    }
}
