namespace Zalvo.UI;

/// <summary>A page of small print: in the browser if it has an address that answers, else here, where it may scroll by itself.</summary>
public sealed class PrivacyPolicy : Component, IPressListener
{
    public required Canvas m_Canvas;
    public string m_Url = "";

    /// <summary>The bus key that opens it.</summary>
    public required string m_BlackboardListener;
    public required ScrollView m_ScrollRect;
    public bool m_AutoScroll;
    public float m_AutoScrollDelay;

    /// <summary>In shares of the whole way per second.</summary>
    public float m_ScrollSpeed;

    /// <summary>How many times faster a press makes it scroll.</summary>
    public float m_Acceleration;

    private float m_CurrentSpeed;
    private float m_CurrentPosition;
    private float m_Delay;
    private bool m_Scroll;

    public void Open()
    {
        // Any other kind of address would have the system open a file or start a program.
        if (Uri.TryCreate(m_Url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            StartRoutine(OpenIfReachable(address));
            return;
        }

        m_Canvas.Enabled = m_Scroll = true;
        m_ScrollRect.NormalisedPosition = m_CurrentPosition = 1;
        m_ScrollRect.Interactable = !m_AutoScroll;
        m_Delay = m_AutoScrollDelay;
    }

    public void Close() => m_Canvas.Enabled = false;

    public void OnPress(PointerEvent pointer) => m_CurrentSpeed = m_ScrollSpeed * m_Acceleration;

    public void OnRelease(PointerEvent pointer) => m_CurrentSpeed = m_ScrollSpeed;

    protected override void OnEnabled()
    {
        this.Listen(m_BlackboardListener, Open);
        this.Listen(GlobalVariables.GM_CloseMenu, Close);
        this.Listen(GlobalVariables.UI_ButtonSettingsClose, Close);
    }

    protected override void OnDisabled() => StopAllRoutines();

    protected override void OnFrame()
    {
        if (!m_AutoScroll || !m_Scroll || !m_Canvas.Enabled)
            return;

        if (m_Delay > 0)
        {
            m_Delay -= Time.Delta;
            return;
        }

        m_CurrentSpeed = Maths.Lerp(m_CurrentSpeed, m_ScrollSpeed, Time.Delta);
        m_ScrollRect.NormalisedPosition = m_CurrentPosition -= m_CurrentSpeed * Time.Delta;
        if (m_CurrentPosition <= 0)
            (m_CurrentSpeed, m_Scroll, m_ScrollRect.Interactable) = (0, false, true);
    }

    private IEnumerator<Wait> OpenIfReachable(Uri address)
    {
        var web = GameManager.instance.services.Web;
        bool? isReachable = null;
        web.Check(address, answer => isReachable = answer);
        yield return Wait.Until(() => isReachable is not null);

        if (isReachable is not true || !web.OpenInBrowser(address))
            m_Canvas.Enabled = true;
    }
}
