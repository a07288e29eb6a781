using Zalvo.IAP;
using Zalvo.Onboarding;

namespace Zalvo.DailyRewards;

/// <summary>Keeps the streak of one prize per calendar day, and opens its screen after the welcome when a prize is waiting.</summary>
public sealed class DailyRewardManager : Component
{
    public required DailyRewardData m_DailyRewardData;

    private GameManager m_GameManager = null!;
    private int m_DayStreak;
    private int m_DayLastCollectedReward;
    private int m_DaysWithoutCollectingAReward;
    private bool m_GroupEntering;

    public DailyRewardData dailyRewardData => m_DailyRewardData;

    /// <summary>The day before day 1.</summary>
    public DateTime dayStreakStarted { get; private set; }

    /// <summary>The date that the last collected day stands for, which is not always when it was collected.</summary>
    public DateTime dayLastRewardCollected { get; private set; }

    public bool displayDailyRewardTab => m_DaysWithoutCollectingAReward > 0;

    private DateTime now => m_GameManager.now;

    /// <summary>The whole calendar days from one date to another, whatever their times of day.</summary>
    public static int CalculateDateWithouMinutesSeconds(DateTime minuend, DateTime subtrahend) => (minuend.Date - subtrahend.Date).Days;

    public static void OpenUI() => Bus.Raise(GlobalVariables.UI_OpenDailyReward);

    public static void CloseUI()
    {
        Bus.Raise(GlobalVariables.UI_CloseDailyReward);
        Bus.Raise(GlobalVariables.GM_GameReady);
    }

    public void Init(GameManager gameManager, DailyRewardSaveData record, bool isBrandNew)
    {
        m_GameManager = gameManager;
        if (isBrandNew || record.dayStreakStarted.Length == 0)
            RestartStreak(rewardToday: false);
        else
            ApplySave(record);
    }

    public void RetrieveSaveData(DailyRewardSaveData record)
    {
        record.dayStreakStarted = SaveData.GetSplitDateTime(dayStreakStarted);
        record.dayLastRewardCollected = SaveData.GetSplitDateTime(dayLastRewardCollected);
    }

    /// <param name="day">Counted from 1.</param>
    public DailyRewardState GetCardState(int day) =>
        day <= m_DayLastCollectedReward ? DailyRewardState.collected
        : day < m_DayStreak ? DailyRewardState.availableByAd
        : day == m_DayStreak && day - 1 == m_DayLastCollectedReward ? DailyRewardState.available
        : DailyRewardState.unavailable;

    /// <summary>Counts the day, and every day before it, as collected. The screen closes with the prize's popup.</summary>
    public void CollectReward(int rewardDay)
    {
        PassDayByCollectionReward(rewardDay);
        m_DailyRewardData.rewardList[rewardDay - 1].DisplaySuccessPopUpFull(CloseUI, withHighestOrderInLayer: true);
        if (rewardDay == m_DailyRewardData.streakDuration)
            Bus.Raise(GlobalVariables.AC_DailyStreakComplete);
    }

    public void RequestAdToCollectPrize(int rewardDay, Action onCollected) =>
        ConsumableItem.DisplayAd(onCollected + (() => CollectReward(rewardDay)), onFail: OpenUI, staysFrozen: true);

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.GP_WelcomeDone, TestNeedsToOpenUI);
        this.Listen(GlobalVariables.ID_StartConfirmPartyVisualFlow, () => m_GroupEntering = true);
        this.Listen(GlobalVariables.GP_EndConfirmPartyVisual, () => m_GroupEntering = false);
    }

    private IEnumerator<Wait> OpenUIWithDelay(float delay)
    {
        // A show's clock does not stop for this screen. Play stays frozen after the show until its prize is settled.
        var show = m_GameManager.showTimeManager;
        if (show.isRunning)
            yield return Wait.Until(() => !show.isRunning && !Bus.Get<BoolVariable>(GlobalVariables.GM_FreezeGame));

        // Nor does a story or the group's entrance after a comeback: the prize comes once they are over.
        yield return Wait.Until(() => OnboardingControl.instance?.m_CurrentStory is null && !m_GroupEntering);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        OpenUI();
    }

    private void ApplySave(DailyRewardSaveData record)
    {
        dayStreakStarted = SaveData.GetDateTimeFromSplit(record.dayStreakStarted, now);
        dayLastRewardCollected = SaveData.GetDateTimeFromSplit(record.dayLastRewardCollected, now);
        CountTheDays();
    }

    private void CountTheDays()
    {
        UpdateStreakParams();
        if (m_DaysWithoutCollectingAReward > m_DailyRewardData.daysWithoutCollectingToleranceToReset)
            RestartStreak(rewardToday: true);
        TestStreakReachedEnd();
    }

    private void RestartStreak(bool rewardToday)
    {
        dayStreakStarted = dayLastRewardCollected = rewardToday ? now.AddDays(-1) : now;
        UpdateStreakParams();
    }

    private void UpdateStreakParams()
    {
        m_DayStreak = Math.Max(0, CalculateDateWithouMinutesSeconds(now, dayStreakStarted));
        m_DaysWithoutCollectingAReward = Math.Max(0, CalculateDateWithouMinutesSeconds(now, dayLastRewardCollected));
        m_DayLastCollectedReward = Math.Max(0, m_DayStreak - m_DaysWithoutCollectingAReward);
    }

    private void TestStreakReachedEnd()
    {
        if (m_DayStreak > m_DailyRewardData.streakDuration)
            RestartStreak(rewardToday: true);
    }

    private void PassDayByCollectionReward(int rewardDay)
    {
        // Midnight may have passed since the streak was worked out, and the new day's prize must stay open.
        UpdateStreakParams();
        dayLastRewardCollected = now.AddDays(rewardDay - m_DayStreak);
        UpdateStreakParams();
        TestStreakReachedEnd();
    }

    // The welcome also follows a return from minimise, and a window left minimised overnight is what a game closed overnight is
    // elsewhere: the days are counted again, or the new day's prize would wait for a restart and the streak could lapse meanwhile.
    private void TestNeedsToOpenUI()
    {
        StopAllRoutines();
        CountTheDays();
        if (displayDailyRewardTab)
            StartRoutine(OpenUIWithDelay(m_DailyRewardData.delayToOpenUI));
        else
            Bus.Raise(GlobalVariables.GM_GameReady);
    }
}
