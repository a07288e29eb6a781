namespace Zalvo.Fan;

/// <summary>The stage's fans. They take turns in an order shuffled at each start, and only one of them or the boss is ever up.</summary>
public sealed class FansGroup : Component
{
    public required Boss m_Boss;
    public required Fan[] m_Fans;

    private Fan? m_CurrentFan;
    private int m_FanCount;

    protected override void OnCreated() => m_Fans = [.. m_Fans.OrderBy(_ => Rng.Value)];

    protected override void OnEnabled()
    {
        this.Listen<FanVariable>(GlobalVariables.FA_RequestFan, OnFanRequested);
        this.Listen<FanVariable>(GlobalVariables.FA_RequestBoss, OnBossRequested);
    }

    private void OnFanRequested(FanVariable request)
    {
        SetFan(request, m_Fans[m_FanCount]);
        m_FanCount = (m_FanCount + 1) % m_Fans.Length;
    }

    private void OnBossRequested(FanVariable request) => SetFan(request, m_Boss);

    private void SetFan(FanVariable request, Fan fan)
    {
        m_CurrentFan?.TurnOff();
        m_CurrentFan = fan;
        request.SetValue(fan);
    }
}
