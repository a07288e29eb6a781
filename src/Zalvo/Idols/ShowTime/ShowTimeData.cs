using Zalvo.Clicker;

namespace Zalvo.ShowTime;

/// <summary>Show time's tuning and popups. Durations are in seconds.</summary>
public sealed class ShowTimeData : DataAsset
{
    /// <summary>The share of a fan's pay that one hit earns before any multiplier.</summary>
    public required float m_GainPercent;

    /// <summary>The ladder, lowest rung first. A rung's count is the hits, since the start, at which it is left.</summary>
    public ClickMultiplier[] m_ClickMultiplier = [new(5, 2), new(5, 4), new(5, 6), new(5, 8), new(5, 10), new(5, 20)];
    public int m_GainAdMultiplier = 2;
    public required float m_MinimumLevelToUnlock;

    /// <summary>Counted from the start of a show.</summary>
    public required float m_ShowtimeCooldown;

    /// <summary>The cooldown of debug builds.</summary>
    public required float m_EditorShowtimeCooldown;
    public int m_ShowTimeDuration = 20;
    public required float m_IntroDuration;
    public required float m_EndingDuration;
    public float m_EndingDurationOnSkip = 2;
    public required float m_ButtonSpawnInterval;
    public required float m_ButtonIdleDuration;
    public required float m_ButtonSpawnDuration;
    public required float m_ButtonDespawnDuration;
    public PopUpStruct adPopUpData;
    public PopUpStruct tutorialPopUpData;
    public PopUpStruct gainsPopUpData;
    public PopUpStruct failedPopUpData;

    public float buttonLifeSpan => m_ButtonSpawnDuration + m_ButtonIdleDuration + m_ButtonDespawnDuration;

    public ClickMultiplier? GetMultiplier(int id) => id < m_ClickMultiplier.Length ? m_ClickMultiplier[id] : null;

    public void SetupforRuntime()
    {
        for (var rung = 1; rung < m_ClickMultiplier.Length; rung++)
            m_ClickMultiplier[rung].SetNumberOfClicksRuntime(m_ClickMultiplier[rung].noOfClicks - m_ClickMultiplier[rung - 1].noOfClicks);
    }
}
