using Zalvo.Clicker;

namespace Zalvo.ShowTime;

/// <summary>The multiplier of a show, which climbs rung by rung with hits and falls back with misses.</summary>
public sealed class ShowTimeLadder(ShowTimeData data, ClickerMultiplierBar bar)
{
    private int m_BonusMultiplier = 1;
    private int m_ClickCount;
    private int m_ClickMultiplierId;

    public int multiplier => rung.multiplier * m_BonusMultiplier;

    /// <summary>It is 0 until the ladder first climbs or falls back to its foot.</summary>
    public int bestMultiplier { get; private set; }

    private ClickMultiplier rung => data.m_ClickMultiplier[m_ClickMultiplierId];

    private bool isOnLastMultiplier => data.GetMultiplier(m_ClickMultiplierId + 1) is null;

    public void Begin(int bonusMultiplier)
    {
        m_BonusMultiplier = bonusMultiplier;
        ResetMultiplier();
        bestMultiplier = 0;
    }

    /// <summary>Counts a hit.</summary>
    public void CheckMultiplier()
    {
        if (isOnLastMultiplier)
            return;

        if (++m_ClickCount >= rung.noOfClicksRuntime)
            StandOn(m_ClickMultiplierId + 1, clickCount: 0);
        ShowFill();
    }

    public void Miss()
    {
        if (!isOnLastMultiplier && --m_ClickCount > 0)
        {
            ShowFill();
        }
        else if (m_ClickMultiplierId == 0)
        {
            ResetMultiplier();
        }
        else
        {
            // The rung below is entered full, so that one hit wins back what was lost.
            StandOn(m_ClickMultiplierId - 1, data.m_ClickMultiplier[m_ClickMultiplierId - 1].noOfClicksRuntime);
            ShowFill();
        }
    }

    private void ResetMultiplier()
    {
        StandOn(0, clickCount: 0);
        bar.SetBar(0);
    }

    private void StandOn(int id, int clickCount)
    {
        (m_ClickMultiplierId, m_ClickCount) = (id, clickCount);
        bestMultiplier = Math.Max(bestMultiplier, multiplier);
        bar.SetMultiplier(multiplier);
    }

    private void ShowFill() =>
        bar.SetBar(isOnLastMultiplier || rung.noOfClicksRuntime <= 0 ? 1 : (float)m_ClickCount / rung.noOfClicksRuntime);
}
