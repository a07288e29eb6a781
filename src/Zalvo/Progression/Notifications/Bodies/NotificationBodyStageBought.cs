using Zalvo.Upgrade;

namespace Zalvo.Notifications;

/// <summary>Names the stage unlocked since the player last left, and perhaps the upgrade that comes after it.</summary>
public sealed class NotificationBodyStageBought : NotificationBodyBase
{
    private RuntimeUpgrade? m_LastStageBought;

    public override void Init() => m_LastStageBought = GetLastStageBought();

    public override string GetBody(BigNumber moneyWon)
    {
        if (GetLastStageBought() is not { } stage || stage == m_LastStageBought)
            return "";

        var following = upgrades.ElementAtOrDefault(Array.IndexOf(upgrades, stage) + 1);
        return GetRandomBody(GetStageNameTerm(stage), following?.data.nameTerm);
    }

    // The first slot is the tap upgrade, which is no stage.
    private static RuntimeUpgrade? GetLastStageBought() => upgrades.Skip(1).TakeWhile(upgrade => upgrade.isUnlocked).LastOrDefault();
}
