/*
 * Takes a golden gift through three states held in openingTime and timerEnded: offered, waiting
 * and ready. StartGiftTimer moves it from offered to waiting, and Update, called by the manager,
 * moves it on to ready. Collect opens the popup that fits the current state, and only the ready
 * one leads to a prize. A gift built from a save skips the offer and starts out waiting or ready.
 */
using System.Globalization;

namespace Zalvo.FanGifts;

/// <summary>A larger gift that is offered first, then waited for, and only then opened.</summary>
public sealed class FanGiftGoldenSceneGift : FanGiftSceneGift
{
    private readonly FanGiftGoldenData m_GiftData;

    public FanGiftGoldenSceneGift(FanGiftsManager manager, FanGiftGoldenData data) : base(manager, data) => m_GiftData = data;

    public FanGiftGoldenSceneGift(FanGiftsManager manager, FanGiftGoldenData data, FanGiftSave saved) : base(manager, saved)
    {
        m_GiftData = data;
        openingTime = SaveData.GetDateTimeFromSplit(saved.openingTime, now);
        // A wait that ran out while the game was closed counts as ended at once, without
        // onTimerEnded, so a view must read the state when it is set up.
        timerEnded = openingTime <= now;
    }

    public event Action? onTimerStarted;
    public event Action? onTimerEnded;

    /// <summary>The smallest date-time until the wait is accepted.</summary>
    public DateTime openingTime { get; private set; } = DateTime.MinValue;

    public bool timerEnded { get; private set; }
    /// <summary>
    /// False both before the wait is accepted and after it has ended.
    /// </summary>
    public bool timerRunning => isValidForSaving && !timerEnded;
    public bool isValidForSaving => openingTime != DateTime.MinValue;
    /// <summary>
    /// Stops at zero, since the time may pass shortly before Update marks the wait as ended.
    /// </summary>
    public TimeSpan remainingTimeSpan => openingTime > now ? openingTime - now : TimeSpan.Zero;

    private static DateTime now => GameManager.instance.now;

    public override void Collect()
    {
        if (timerEnded)
        {
            DisplayDefaultPopUp();
        }
        else if (timerRunning)
        {
            BuildPopUp(m_GiftData.GetPopUpInfoByRewardType(rewardType), cancel: null, confirm: null, GetRewardValueAsString(1))
                .Content(manager.goldenWaitTerm).WithCloseAnimation().Show();
        }
        else
        {
            BuildPopUp(m_GiftData.GetPopUpCollectByRewardType(rewardType), Refused, StartGiftTimer, GetAcceptContentParams()).Show();
        }
    }

    public FanGiftSave GetGiftSave() => new()
    {
        type = type,
        rewardType = rewardType,
        rewardValue = bnRewardValue.GetSaveFormat(),
        delayToEnableRewardInMinutes = delayToEnableRewardInMinutes,
        openingTime = SaveData.GetSplitDateTime(openingTime),
    };

    internal override void Update()
    {
        if (!timerRunning || openingTime > now)
            return;

        // Set before the event, because listeners read timerRunning to choose what they show.
        timerEnded = true;
        onTimerEnded?.Invoke();
    }

    internal override void SetSubtractedTime(int hours)
    {
        // A gift still on offer must be skipped: taking hours from the smallest date-time would
        // throw. A wait pushed into the past ends at the next Update.
        if (timerRunning)
            openingTime = openingTime.AddHours(-hours);
    }

    private void StartGiftTimer()
    {
        openingTime = now.AddMinutes(delayToEnableRewardInMinutes);
        onTimerStarted?.Invoke();
    }

    private void Refused()
    {
        Inform(GlobalVariables.FA_InformFanGiftRefused);
        EndGift();
    }

    private string[] GetAcceptContentParams()
    {
        // Whole hours by integer division: 180 minutes read as 3 with the hours term, while 45
        // give 0 hours and so read as 45 with the minutes term.
        var hours = delayToEnableRewardInMinutes / TimeSpan.MinutesPerHour;
        var wait = (hours > 0 ? hours : delayToEnableRewardInMinutes).ToString(CultureInfo.InvariantCulture);
        var unit = Localiser.Translate(hours > 0 ? m_GiftData.hoursTerm : m_GiftData.minutesTerm);
        var value = GetRewardValueAsString(1);
        return m_GiftData.delayAppersBeforeRewardInPop ? [wait, value, unit] : [value, wait, unit];
    }
}
