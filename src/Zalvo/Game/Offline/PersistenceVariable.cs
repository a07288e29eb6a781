/*
 * Carries the result of one absence from PersistenceManager to the code that shows or pays it. Set
 * replaces the whole result and makes its coins claimable again; PassValues goes through the other
 * asset's Set, so each copy keeps a claim of its own.
 */
namespace Zalvo;

/// <summary>What the game earned while the player was away. The money is not credited until someone claims it.</summary>
public sealed class PersistenceVariable : DataAsset
{
    private bool m_Claimed;

    public float elapsedTimeSinceTurnedOff { get; private set; }
    public TimeSpan timeSpan { get; private set; }
    public int levelsConquered { get; private set; }
    public BigNumber bnFansConquered { get; private set; } = BigNumber.k_BnZero;
    public BigNumber bnCoinsConquered { get; private set; } = BigNumber.k_BnZero;
    public BigNumber bnBossConquered { get; private set; } = BigNumber.k_BnZero;

    /// <summary>
    /// These are the parts of the span, not totals: 26 hours read as 1 day and 2 hours.
    /// </summary>
    public string days => timeSpan.Days.ToString();
    public string hours => timeSpan.Hours.ToString();
    public string minutes => timeSpan.Minutes.ToString();
    public string seconds => timeSpan.Seconds.ToString();
    public string levelsString => levelsConquered.ToString();
    public string fansString => bnFansConquered.ToString();
    public string coinsString => bnCoinsConquered.ToString();

    public void Set(float elapsed, TimeSpan span, int levels, BigNumber fans, BigNumber coins, BigNumber bosses)
    {
        elapsedTimeSinceTurnedOff = elapsed;
        timeSpan = span;
        levelsConquered = levels;
        bnFansConquered = fans;
        bnCoinsConquered = coins;
        bnBossConquered = bosses;
        m_Claimed = false;
    }

    public void PassValues(PersistenceVariable other) =>
        other.Set(elapsedTimeSinceTurnedOff, timeSpan, levelsConquered, bnFansConquered, bnCoinsConquered, bnBossConquered);

    /// <summary>The money the first time it is asked for, and zero after that.</summary>
    public BigNumber ClaimCoins()
    {
        // The claim leaves bnCoinsConquered as it is, so coinsString still shows the full sum to a
        // popup that claims before it fills its labels.
        var bnCoins = m_Claimed ? BigNumber.k_BnZero : bnCoinsConquered;
        m_Claimed = true;
        return bnCoins;
    }
}
