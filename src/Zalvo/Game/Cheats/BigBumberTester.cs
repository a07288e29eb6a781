/*
 * Works on two operands, the current number and an auxiliary one, and keeps a third only to show
 * its forms. Typing replaces a number when the text can be read, and an operation puts its result
 * in the current number. Each such change ends in a redraw, which raises an event that the
 * purchase preview uses to follow the current number.
 */
namespace Zalvo.GameShark;

/// <summary>A developers' calculator for big numbers, which also shows the forms that one is written and saved in.</summary>
public sealed class BigBumberTester : Component
{
    public required InputField m_CurrentInput;
    public required InputField m_AuxInput;
    public required Label m_CurrentText;
    public required Label m_AuxText;
    public required InputField m_TextInput;
    public required InputField m_ExponentInput;
    public required Label m_FormsText;

    private const int k_HighestExponent = 300;

    private BigNumber m_Aux = new();
    private BigNumber m_Written = new();

    public event Action? Redrawn;

    /// <summary>
    /// Setting it redraws and raises Redrawn even for an equal value, so a handler of that event
    /// that always sets it again would never end.
    /// </summary>
    public BigNumber bnCurrent
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = new();

    public static void ToggleNotation() => BigNumber.SetScientificaNotation(!BigNumber.k_UseScientificNotation);

    public void Plus() => Apply("Plus:", bnCurrent + m_Aux);

    public void Minus() => Apply("Minus:", bnCurrent - m_Aux);

    public void Multiply() => Apply("Multiply:", bnCurrent * m_Aux);

    public void Divide()
    {
        if (m_Aux <= BigNumber.k_BnZero)
            return;

        // Only a current number above the divisor is replaced by the quotient. Otherwise, equal
        // numbers included, the percentage is reported and the current number stays.
        if (bnCurrent > m_Aux)
            Apply("Divide:", bnCurrent / m_Aux);
        else
            Report($"Divide:{BigNumber.GetPercent(bnCurrent, m_Aux)}");
    }

    public void MultiplyByFrameTime() => bnCurrent *= Time.Delta;

    protected override void OnEnabled() => this.Listen(GlobalVariables.GM_BigNumberUpdate, Redraw);

    protected override void OnStarted()
    {
        m_CurrentInput.Changed += _ => bnCurrent = m_CurrentInput.Digits() ?? bnCurrent;
        m_AuxInput.Changed += ReadFields;
        m_TextInput.Changed += ReadFields;
        m_ExponentInput.Changed += ReadFields;
        Redraw();
    }

    private static void Report(string line) => GameManager.instance.SetDebugInfo(line, log: true);

    private void Apply(string operation, BigNumber result)
    {
        bnCurrent = result;
        Report(operation + result);
    }

    private void ReadFields(string typed)
    {
        m_Aux = m_AuxInput.Digits() ?? m_Aux;
        // With no exponent typed, the text is read as plain digits; with one, the two fields form
        // a coefficient and an exponent. Input that cannot be read keeps the last number.
        m_Written = (m_ExponentInput.Text.Length == 0 ? m_TextInput.Digits() : ReadSaveForm()) ?? m_Written;
        Redraw();
    }

    /// <summary>
    /// Both parts must be valid: 5 with exponent 300 is accepted, but 5 with 301 gives null.
    /// </summary>
    private BigNumber? ReadSaveForm() =>
        (m_TextInput.WholeNumber(0, int.MaxValue), m_ExponentInput.WholeNumber(0, k_HighestExponent)) is ({ } coefficient, { } exponent)
            ? new BigNumber([coefficient, exponent])
            : null;

    private void Redraw()
    {
        (m_CurrentText.Text, m_AuxText.Text) = (bnCurrent.ToString(), m_Aux.ToString());
        m_FormsText.Text = $"Shown: {m_Written}\nFull: {m_Written.ToStringFull()}\nSaved: {string.Join(", ", m_Written.GetSaveFormat())}";
        Redrawn?.Invoke();
    }
}
