namespace Zalvo.UI;

/// <summary>The overlay that lets a tap skip a cutscene, with a pulsing hint.</summary>
public sealed class TapToSkipUI : Component
{
    public float m_AnimSpeed = 2;
    public float m_DelayToEnable = 0.5f;
    public required Canvas m_Canvas;
    public required Label m_Info;
    public required string[] m_EnableSkipMessages;
    public required string[] m_DisableSkipMessages;

    public void Open() => StartRoutine(ShowAfterDelay());

    public void Close()
    {
        // A cutscene that ends within the delay must not leave the overlay covering the game.
        StopAllRoutines();
        m_Canvas.Enabled = false;
    }

    public void Skip()
    {
        Bus.Raise(GlobalVariables.GP_SkipCutsceneRequested);
        Close();
    }

    protected override void OnEnabled()
    {
        foreach (var key in m_EnableSkipMessages)
            this.Listen(key, Open);
        foreach (var key in m_DisableSkipMessages)
            this.Listen(key, Close);
    }

    protected override void OnFrame()
    {
        if (m_Canvas.Enabled)
            m_Info.Colour = m_Info.Colour.WithAlpha(1 - (float)Math.Abs(Time.Elapsed * m_AnimSpeed % 2 - 1));
    }

    private IEnumerator<Wait> ShowAfterDelay()
    {
        if (m_DelayToEnable > 0)
            yield return Wait.Seconds(m_DelayToEnable);
        m_Canvas.Enabled = true;
    }
}
