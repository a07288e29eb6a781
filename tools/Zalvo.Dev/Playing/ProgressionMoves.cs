using Zalvo.FanGifts;
using Zalvo.Services.Achievements;
using Zalvo.Services.Notifications;

namespace Zalvo.Dev.Playing;

/// <summary>The moves around missions, fan gifts, achievements and notifications.</summary>
internal static class ProgressionMoves
{
    public const string k_NormalGift = "BTN_Stage_Gift_Normal";
    public const string k_GoldenGift = "BTN_Stage_Gift_Golden";

    /// <summary>Leaves a save with every achievement still to be earned.</summary>
    public static void WithoutAchievements(SaveData save) => save.achievementsData = [];

    extension(TestGame game)
    {
        public LocalAchievements Achievements => (LocalAchievements)game.Services.Achievements;

        public LocalNotifications Notifications => (LocalNotifications)game.Services.Notifications;

        public static TestGame StartNotified(int atLevel = 1, float money = 0, Action<SaveData>? edit = null)
        {
            var prepared = TestGame.Prepare(atLevel, money, edit: edit);
            prepared.GetsNotifications = true;
            return prepared.Launch();
        }

        /// <summary>Has a fan leave a gift that is sure to hold this reward, and waits until it has landed.</summary>
        public FanGiftSceneGift DropGift(FanGiftType type, FanGiftRewardType reward, int value, int waitMinutes = 0)
        {
            var gifts = game.Manager.fanGiftsManager;
            var data = type == FanGiftType.golden ? gifts.configData.goldenGift : gifts.configData.normalGift;
            FanGiftReward sure = new()
            {
                rewardType = reward,
                spawnRatio = 100,
                m_PrizeMinValue = value,
                m_PrizeMaxValue = value,
                delayToEnableRewardInMinutes = waitMinutes,
            };
            data.m_SpawnRatios = [new() { comebackCount = 0, spawnRatio = -1, rewards = [sure] }];

            gifts.SpawnGift(type);
            game.Wait(1);
            return gifts.giftsOnScene[^1];
        }

        /// <summary>Scrolls a mission's card into view and presses its button. The menu must be open.</summary>
        public void ClaimMission(string id)
        {
            var button = $"BTN_Missions_Claim_{id}";
            game.Wait(0.5);
            for (var turns = 0; turns < 10 && !game.Pointer.CanClick(button); turns++)
            {
                game.Pointer.Wheel("MissionsMenu/List", turns == 0 ? 30 : -2);
                game.Wait(0.5);
            }

            game.Click(button);
        }
    }
}
