/*
 * Lists the keys under which OnboardingControl files unseen stories; its bus listeners pass them
 * to StoryCheck, some with a level or world.
 */
namespace Zalvo.Onboarding;

/// <summary>What starts a story.</summary>
public enum OnboardingTriggerType
{
    PlayerFirstTime = 0,
    ReachedLevel = 1,
    MoneyToBuyUpgrade = 2,
    UpgradeUnlocked = 3,
    FirstBoss = 4,
    FirstFailBoss = 5,
    FirstTimeOnScenario = 6,
    LevelOnFirstComeback = 7,
    LevelOnSecondComeback = 8,
    LevelOnThirdComeback = 9,
    FirstNormalGift = 10,
    FirstGoldenGift = 11,
    FirstUpgradeMilestoneReached = 12,
}
