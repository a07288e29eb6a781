using Zalvo.Dev.Playing;
using Zalvo.Idols;
using Zalvo.Upgrade;

namespace Zalvo.Dev.Pacing;

/// <summary>
/// Taps four times a second, fires skills when they are ready, buys the upgrade that gives most for its price, and makes a
/// comeback when a boss has held him up for a while. He watches no video, and leaves gifts, show time and the shop alone.
/// </summary>
internal sealed class SteadyPlayer(TestGame game)
{
    private const int k_TapsPerSecond = 4;
    private const double k_ShoppingInterval = 15;
    private const double k_RetryInterval = 90;
    private const double k_Patience = 240;

    private double m_NextShopping;
    private double m_NextRetry;
    private (int Level, double At) m_Furthest;

    public int Purchases { get; private set; }

    private GameManager Manager => game.Manager;

    public void PlayASecond()
    {
        // A click takes two frames.
        game.Host.FrameSeconds = 0.5 / k_TapsPerSecond;
        for (var tap = 0; tap < k_TapsPerSecond; tap++)
            game.Pointer.ClickAt(PlayMoves.k_OnStage);
        game.Sounds.Clear();
        game.Backend.Sent.Clear();

        if (game.IsFrozen)
            game.ReturnToStage();
        if (game.Level > m_Furthest.Level)
            m_Furthest = (game.Level, Time.Elapsed);

        if (Manager.levelManager.inBossLevel)
            m_NextRetry = Time.Elapsed + k_RetryInterval;
        else if (Manager.prestigeManager.prestigeIsAvailable && Time.Elapsed - m_Furthest.At > k_Patience)
            MakeComeback();
        else if (Time.Elapsed >= m_NextShopping && NextPurchase() is not null)
            Shop();
        else if (Manager.levelManager.lostToBoss && Time.Elapsed >= m_NextRetry)
            TryClick("Hud/RetryBoss");

        if (Manager.idolsManager.selectedIdols.Find(idol => idol.activeSkillRuntime.available) is { } ready)
            TryClick(IdolMoves.k_SkillPin + ready.activeSkillRuntime.id);
    }

    private bool TryClick(string path)
    {
        var can = game.Pointer.CanClick(path);
        if (can)
            game.Pointer.Click(path);
        return can;
    }

    private void Shop()
    {
        if (!TryClick("MenuBar/Upgrades"))
        {
            game.ReturnToStage();
            return;
        }

        game.Wait(0.5);
        while (NextPurchase() is { } upgrade && TryClick($"BTN_Upgrade_{(upgrade.isUnlocked ? "Buy" : "Select")}_{upgrade.data.id}"))
            Purchases++;
        game.ReturnToStage();
        m_NextShopping = Time.Elapsed + k_ShoppingInterval;
    }

    /// <summary>Whatever can be unlocked, or else the best buy if there is money for it.</summary>
    private RuntimeUpgrade? NextPurchase() =>
        Array.Find(game.Upgrades, upgrade => upgrade is { isUnlocked: false, isAvailableToUnlock: true })
        ?? IfAffordable(game.Upgrades.Where(upgrade => upgrade.isUnlocked).MaxBy(WorthForMoney)!);

    private RuntimeUpgrade? IfAffordable(RuntimeUpgrade upgrade) => game.Money >= upgrade.bnNextLevelCost ? upgrade : null;

    /// <summary>The logarithm of the charm per second that one more level adds, taps included, over its price.</summary>
    private float WorthForMoney(RuntimeUpgrade upgrade)
    {
        var clicker = Manager.clickerManager;
        var tapsWorth = k_TapsPerSecond * clicker.cptBuff;
        var (curve, level) = (upgrade.data.upgradeCurveData, upgrade.level);
        var (bonus, nextBonus) =
            (curve.GetMilestoneBonus(level).GetReferenceValue(), curve.GetMilestoneBonus(level + 1).GetReferenceValue());
        var bnGain = curve.isCpsPercentage
            ? (upgrade.data.baseGPS + (Manager.upgradeManager.bnCharmPerSecondRaw * ((nextBonus - bonus) / 100))) * tapsWorth
            : upgrade.data.baseGPS * ((((level + 1) * nextBonus) - (level * bonus)) * (1 + (tapsWorth * clicker.cpsBuffForTapPercent)));
        return BigNumber.Log(bnGain) - BigNumber.Log(upgrade.bnNextLevelCost);
    }

    private void MakeComeback()
    {
        game.ReturnToStage();
        game.MakeComeback();

        var idols = Manager.idolsManager.allIdols;
        if (idols.Count(idol => idol.wasAquired) < IdolsManager.k_GroupSize)
            game.SignIdol(idols.First(idol => !idol.wasAquired).idolData.name);
        game.ChooseGroup([.. idols.Where(idol => idol.wasAquired).Select(idol => idol.idolData.name)]);

        SpendPoints();
        m_Furthest = default;
    }

    /// <summary>Makes the requests that the skill cards make, the cheapest first.</summary>
    private void SpendPoints()
    {
        var group = Manager.idolsManager.selectedIdols;
        var traits = group.SelectMany(idol => idol.passiveSkillsRuntime).Where(trait => !trait.ReachedLevelCap())
            .Select(trait => (Key: GlobalVariables.IS_PassiveSkillLevelUp, trait.id, Cost: trait.bnCurrentCost));
        var skills = group.Select(idol => idol.activeSkillRuntime).Where(skill => !skill.reachedLevelCap)
            .Select(skill => (Key: GlobalVariables.IS_UpgradeActiveSkill, skill.id, Cost: skill.bnNextLevelCost));
        var affordable =
            traits.Concat(skills).Where(offer => game.ComebackPoints >= offer.Cost).OrderBy(offer => BigNumber.Log(offer.Cost));

        while (affordable.FirstOrDefault() is { id: not null } cheapest)
            Bus.Raise(cheapest.Key, cheapest.id);
    }
}
