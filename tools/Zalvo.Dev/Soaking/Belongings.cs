using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Soaking;

/// <summary>What a player must find again after a restart. Time away may add levels and money, and changes nothing else.</summary>
internal sealed record Belongings(string Gems, string Points, int Comebacks, string Upgrades, string Idols, string Products)
{
    public required BigNumber Money { get; init; }

    public required int Level { get; init; }

    /// <summary>Read from the managers, not from the save they would write.</summary>
    public static Belongings InPlay(TestGame game) => new(
        game.Gems.ToStringFull(),
        game.ComebackPoints.ToStringFull(),
        game.Manager.prestigeManager.qtdPrestigeExecuted,
        string.Join(' ', game.Upgrades.Select(upgrade => upgrade.level)),
        Describe(game.Manager.idolsManager.allIdols.Select(idol => idol.RetrieveSaveData())),
        Json.Write(game.Manager.iapManager.RetrieveSaveData()))
    {
        Money = game.Money,
        Level = game.Level,
    };

    public static Belongings Stored(StoredAccount account)
    {
        var save = account.Save;
        return new(
            account.Gems.ToStringFull(),
            account.ComebackPoints.ToStringFull(),
            save.prestigeSaveData.totalExecutedPrestige,
            string.Join(' ', save.upgradesData),
            Describe(save.idolsData.idols),
            Json.Write(save.otpSaveData))
        {
            Money = account.Money,
            Level = save.levelData.currentLevel,
        };
    }

    /// <summary>A fight that a restart forfeits costs one level, and storing an amount may round its last digit.</summary>
    public bool Survive(Belongings later) =>
        later with { Money = Money, Level = Level } == this && later.Level >= Level - 1 && later.Money >= Money * 0.9999f;

    private static string Describe(IEnumerable<IdolSaveData> idols) => string.Join("; ", idols.OrderBy(idol => idol.idolID).Select(idol =>
        $"{idol.idolPosition} {idol.activeSkill.level} {Json.Write(idol.passiveSkillsLevel)} "
        + $"{idol.currentSkinID} {Json.Write(idol.skinsStatus)}"));
}
