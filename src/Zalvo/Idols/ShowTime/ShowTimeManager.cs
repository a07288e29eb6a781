/*
 * Moves a show through its states. OnFrame counts down the current phase and steps from intro to
 * loop, ending and cooldown, while bus events start a show, cut it short or shift its cooldown.
 * Targets report to OnClick and ButtonMissed; the ladder turns these into a multiplier, from which
 * each hit's pay is worked out. SetMoney is the one place that changes the show's takings, so the
 * sum owed and the canvas stay in step. Init has to run before a show can start, since it creates
 * the ladder and the targets.
 */
using Zalvo.Clicker;
using Zalvo.Level;
using Zalvo.Skill;
using static Zalvo.Blackboard.GlobalVariables;

namespace Zalvo.ShowTime;

/// <summary>Runs show time, the timed game of hitting targets for money: its unlock and cooldown, and the phases of a show.</summary>
public sealed class ShowTimeManager : Component
{
    public required ShowTimeData m_ShowTimeData;
    public required CanvasShowTime m_CanvasShowTime;
    public required Template m_GainTextPrefab;

    /// <summary>The columns and rows of the targets' grid.</summary>
    public Vector2 m_Divisions = new(3, 4);

    private GameManager m_GameManager = null!;
    private ShowTimeLadder m_Ladder = null!;
    private ShowTimeTargets m_Targets = null!;
    /// <summary>
    /// The ladder reads it when a show is entered, so it must be set before ST_ShowTimeEntered is
    /// raised.
    /// </summary>
    private int m_BonusMultiplier = 1;
    private bool m_WaitingToSkip;
    private bool m_IsAvailable;
    private FastForward m_FastForward;

    public enum ShowTimeState
    {
        /// <summary>
        /// Being the enum's first value, this is also the state before Init, in which OnFrame has
        /// nothing to do.
        /// </summary>
        blocked,
        none,
        intro,
        loop,
        ending,
        cooldown,
    }

    /// <summary>
    /// Records whether a resume has loaded the shifted cooldown since the fast-forward began, so
    /// that the shift is applied once.
    /// </summary>
    private enum FastForward
    {
        None,
        Begun,
        ReadFromTheSave,
    }

    public ShowTimeState showTimeState { get; private set; }

    public bool isRunning => showTimeState is ShowTimeState.intro or ShowTimeState.loop or ShowTimeState.ending;

    public DateTime endCooldownTime { get; private set; }

    /// <summary>The shows entered in the player's life.</summary>
    public int showtimeCount { get; private set; }

    /// <summary>The seconds left of the current phase.</summary>
    public float showTimeDuration { get; private set; }

    /// <summary>
    /// Turns true when a show exits, not when it is entered, so the tutorial popup keeps coming
    /// until one show has been played to its exit.
    /// </summary>
    public bool playedShowTime { get; private set; }

    public bool reachedMinimumLevel { get; private set; }

    public bool showtimeSkipped { get; private set; }

    public int sucessfulTapsInRun { get; private set; }

    public int missedTapsInRun { get; private set; }

    public BigNumber bnCurrentMoneyConquered { get; private set; } = BigNumber.k_BnZero;

    public string currentMoneyConqueredString => bnCurrentMoneyConquered.ToStringDecimal();

    public int bestMultiplier => m_Ladder.bestMultiplier;

    /// <summary>How many fans' pay a hit earns now.</summary>
    public float currentMultiplier => m_ShowTimeData.m_GainPercent * m_Ladder.multiplier
        * Bus.Get<ModifiersData>(IS_ModifiersUpdated).GetValue(PassiveEffect.increaseShowtimeReward);

    public BigNumber currentGainsWithAdMultiplier => bnCurrentMoneyConquered * m_ShowTimeData.m_GainAdMultiplier;

    public void Init(ShowtimeSaveData record, GameManager gameManager, int currentLevel)
    {
        m_GameManager = gameManager;
        // Turns running totals into hits per rung, which the ladder counts by: totals of 5, 12 and
        // 20 give 7 for the second rung and 8 for the third.
        m_ShowTimeData.SetupforRuntime();
        m_Ladder = new ShowTimeLadder(m_ShowTimeData, m_CanvasShowTime.clickerMultiplierBar);
        m_Targets = new ShowTimeTargets(m_ShowTimeData, m_CanvasShowTime, m_Divisions);
        foreach (var target in m_CanvasShowTime.showTimeButtons)
            target.Init(this);

        // The statistics are those fetched at sign-in, so reading them again on a resume would roll the count back.
        showtimeCount = gameManager.backendManager.statisticsManager.GetValue(StatisticType.showtimeCount);
        // The state is worked out from the cooldown end and the unlock flag that this call sets,
        // so it has to come first.
        ApplySaveData(record, currentLevel);
        InitializeState();
    }

    public void RetrieveSaveData(ShowtimeSaveData record) =>
        (record.endCooldownTime, record.playedShowTime, record.isAvailable) =
        (SaveData.GetSplitDateTime(endCooldownTime), playedShowTime, m_IsAvailable);

    public void OnClick(Vector2 clickPosition)
    {
        sucessfulTapsInRun++;
        // The hit is counted before it is paid, so the one that climbs a rung already earns the
        // higher multiplier.
        m_Ladder.CheckMultiplier();
        // With a gain share of 0.5, a rung of 4, a bonus of 2 and a modifier of 1.25, the factor
        // is 0.5 * 8 * 1.25 = 5.
        var bnGain = Bus.Get<AddMoneyVariable>(CR_GainMoney).GetMoneyIgnoreBoss(currentMultiplier);
        SetMoney(bnCurrentMoneyConquered + bnGain);
        // The money is already booked, so a pool with nothing to give costs only the floating
        // text.
        if (m_GameManager.poolManager.Request<ClickerGainText>(m_GainTextPrefab.Name) is { } text)
        {
            text.SetParentAndPosition(m_CanvasShowTime.buttonsParent.Owner, clickPosition);
            text.PlayWithText(bnGain.ToStringDecimal());
        }
    }

    /// <summary>
    /// A miss lowers the ladder but takes back no money.
    /// </summary>
    public void ButtonMissed()
    {
        missedTapsInRun++;
        m_Ladder.Miss();
    }

    internal static PopUpData FestivePopUp(PopUpStruct preset) =>
        new PopUpData(preset).WithFlare().UseFlareColor(preset.color).WithExplosion(preset.explosionParticle).WithTween(preset.tween);

    protected override void OnEnabled()
    {
        this.Listen<LevelVariable>(LV_SetLevel, OnSetLevel);
        this.Listen(ST_ShowTimeRequestStart, ShowtimeStartRequested);
        this.Listen(ST_ShowTimeLeave, LeaveShowtime);
        this.Listen(ST_ShowTimeEntered, ShowTimeEntered);
        this.Listen(AD_FailedAd, UnFreezeGame);
        this.Listen(GM_ReturnFromPause, ReturnFromPause);
        this.Listen<IntVariable>(ST_StartShowtimeNow, StartBonusShowtime);
        this.Listen<LevelArtVariable>(LV_LevelArtUpdate, OnLevelArtUpdate);
        this.Listen(GM_PreFastFowardTime, OnPreFastFowardTime);
        this.Listen<IntVariable>(GM_FastFowardTime, OnFastFowardTime);
    }

    protected override void OnFrame()
    {
        if (isRunning)
        {
            showTimeDuration -= Time.Delta;

            // A welcome-back screen closed in the middle of a show would let a boss's time run out behind it.
            if (!Bus.Get<BoolVariable>(GM_FreezeGame))
                m_GameManager.FreezeGame(true);
        }

        // The chain lets a frame take at most one step, so a loop that begins in this frame gets
        // its first Loop call in the next.
        if (showTimeState == ShowTimeState.loop)
            Loop();
        else if (showTimeState == ShowTimeState.intro && showTimeDuration <= 0)
            BeginInteraction();
        else if (showTimeState == ShowTimeState.ending && showTimeDuration <= 0)
            Exiting();

        // The cooldown has been running since the show was entered. With 60 seconds of cooldown
        // and phases of 3, 20 and 4 seconds, about 33 are left on exit.
        if (showTimeState == ShowTimeState.cooldown && m_GameManager.now > endCooldownTime)
            TurnAvailable();
    }

    private static void OnLevelArtUpdate(LevelArtVariable art)
    {
        if (art.value.id == LevelArt.k_ShowTimeId)
            Bus.Raise(ST_ShowTimeVisualStart);
    }

    /// <summary>
    /// Lifts the freeze of the start popup when the offer is cancelled or an ad fails. If an ad
    /// fails during a show, OnFrame freezes play again.
    /// </summary>
    private static void UnFreezeGame() => GameManager.instance.FreezeGame(false);

    private void ApplySaveData(ShowtimeSaveData record, int level)
    {
        endCooldownTime = SaveData.GetDateTimeFromSplit(record.endCooldownTime, m_GameManager.now);
        (playedShowTime, m_IsAvailable) = (record.playedShowTime, record.isAvailable);
        // The unlock only ever goes from false to true. A record that was played or available
        // unlocks even at level 3 with a minimum of 10, and a later resume cannot lock it again.
        reachedMinimumLevel |= playedShowTime || m_IsAvailable || m_ShowTimeData.m_MinimumLevelToUnlock <= level;
    }

    /// <summary>
    /// Called from Init alone. A resume reapplies the record but leaves the state, so a show in
    /// progress goes on, and OnFrame ends a cooldown that ran out meanwhile.
    /// </summary>
    private void InitializeState()
    {
        showTimeState = !reachedMinimumLevel ? ShowTimeState.blocked
            : m_GameManager.now > endCooldownTime ? ShowTimeState.none
            : ShowTimeState.cooldown;
        Inform(available: showTimeState == ShowTimeState.none);
    }

    private void Inform(bool available)
    {
        m_IsAvailable = available;
        Bus.Raise(available ? ST_ShowTimeAvailable : ST_ShowTimeNotAvailable);
    }

    private void TurnAvailable()
    {
        (endCooldownTime, showTimeState) = (m_GameManager.now, ShowTimeState.none);
        Inform(available: true);
    }

    private void OnSetLevel(LevelVariable level)
    {
        // The first level is set before the save has been applied here, which then decides for itself.
        if (m_GameManager is null || reachedMinimumLevel || level.level < m_ShowTimeData.m_MinimumLevelToUnlock)
            return;

        reachedMinimumLevel = true;
        Inform(available: true);
    }

    private void ReturnFromPause()
    {
        ApplySaveData(m_GameManager.saveManager.saveData.showtimeSaveData, m_GameManager.levelManager.currentLevel);
        m_FastForward = m_FastForward == FastForward.Begun ? FastForward.ReadFromTheSave : m_FastForward;
    }

    // A fast-forward moves the saved end back before it plays the time away. When that run's return from pause comes first, it
    // has read the end already moved, which must not be moved a second time.
    private void OnPreFastFowardTime() => m_FastForward = FastForward.Begun;

    private void OnFastFowardTime(IntVariable hours)
    {
        // Either order gives one shift. For an end at 20:00 and 3 hours, a resume that came first
        // has loaded 17:00, which is kept; otherwise the subtraction below makes it 17:00.
        var alreadyMoved = m_FastForward == FastForward.ReadFromTheSave;
        m_FastForward = FastForward.None;
        if (alreadyMoved)
            return;

        var span = TimeSpan.FromHours(hours.value);
        // Subtracting past DateTime.MinValue would throw, so an end that close to it is left
        // alone.
        if (endCooldownTime - DateTime.MinValue > span)
            endCooldownTime -= span;
    }

    private void ShowtimeStartRequested()
    {
        // Clears the multiplier that an earlier bonus show may have left behind.
        m_BonusMultiplier = 1;
        var offer = m_ShowTimeData.adPopUpData;
        // Both popups lead to ShowTimeEntered: the ad request carries that event, and
        // StartShowTime raises it directly.
        var popUp = playedShowTime
            ? FestivePopUp(offer).WithAds(RequestOnEnterAd, offer.confirmTerm).WithCancel(UnFreezeGame, offer.cancelTerm)
            : FestivePopUp(m_ShowTimeData.tutorialPopUpData).WithConfirm(StartShowTime);
        popUp.Show();
        StartRoutine(FreezeWithDelay());

        static void RequestOnEnterAd() => new AdsRequestData(ST_ShowTimeEntered).UseFreezeOnEnter(true).Send();
    }

    private IEnumerator<Wait> FreezeWithDelay()
    {
        yield return Wait.EndOfFrame;
        m_GameManager.FreezeGame(true);
    }

    private void StartBonusShowtime(IntVariable bonus)
    {
        m_BonusMultiplier = bonus.value;
        StartShowTime();
    }

    private void StartShowTime()
    {
        m_GameManager.FreezeGame(true);
        Bus.Raise(ST_ShowTimeEntered);
    }

    private void ShowTimeEntered()
    {
        var data = m_ShowTimeData;
        showtimeCount++;
        // Set on entry, so leaving a show early does not shorten the wait.
        endCooldownTime = m_GameManager.now.AddSeconds(App.IsDebugBuild ? data.m_EditorShowtimeCooldown : data.m_ShowtimeCooldown);
        (showTimeState, showTimeDuration) = (ShowTimeState.intro, data.m_IntroDuration);
        (showtimeSkipped, sucessfulTapsInRun, missedTapsInRun) = (false, 0, 0);
        m_CanvasShowTime.SetTimer(data.m_ShowTimeDuration);
        SetMoney(BigNumber.k_BnZero);
        m_Ladder.Begin(m_BonusMultiplier);
        Inform(available: false);
    }

    // The cooldown is saved from the start of the show, so a game closed or killed in the middle of it must still pay the hits.
    private void SetMoney(BigNumber bnMoney)
    {
        bnCurrentMoneyConquered = bnMoney;
        // Passes the running total rather than the single gain; entering a new show passes zero.
        m_GameManager.currencyManager.SetOwed(this, bnMoney);
        m_CanvasShowTime.SetGainMoney(currentMoneyConqueredString);
    }

    private void BeginInteraction()
    {
        (showTimeState, showTimeDuration) = (ShowTimeState.loop, m_ShowTimeData.m_ShowTimeDuration);
        m_Targets.Begin();
        Bus.Raise(ST_ShowTimeBeginInteractions);
    }

    private void Loop()
    {
        // The last frame usually takes the time below zero, which the timer must not show.
        m_CanvasShowTime.SetTimer(Math.Max(0, showTimeDuration));
        // Ticking stops once the time left is down to one target's life span. With 0.5 seconds to
        // appear, 1.5 to stay and 0.5 to vanish, the final 2.5 seconds have no ticks, so a target
        // started earlier can run its course.
        if (showTimeDuration > m_ShowTimeData.buttonLifeSpan)
            m_Targets.Tick();
        else if (showTimeDuration <= 0)
            FinishInteractions();
    }

    private void FinishInteractions()
    {
        Bus.Raise(showtimeSkipped ? ST_ShowTimeVisualOver : ST_ShowTimeSucess);
        showTimeDuration = showtimeSkipped ? m_ShowTimeData.m_EndingDurationOnSkip : m_ShowTimeData.m_EndingDuration;
        showTimeState = ShowTimeState.ending;
        Bus.Raise(ST_ShowTimeStopInteractions);
    }

    private void Exiting()
    {
        Bus.Raise(GM_RequestSave);
        Bus.Raise(ST_ShowTimeExited);
        showTimeState = ShowTimeState.cooldown;
        // During this call playedShowTime still tells whether an earlier show was finished, as it
        // is set only afterwards.
        new ShowTimePrize(this, m_GameManager).Offer();
        playedShowTime = true;
    }

    private void LeaveShowtime()
    {
        // Leaving the loop cuts the time left to about one frame, so the countdown in OnFrame
        // reaches zero and the show ends through FinishInteractions as usual. A request during the
        // intro is held until the intro is over, and in other states it is ignored.
        if (showTimeState == ShowTimeState.loop)
        {
            (showtimeSkipped, showTimeDuration) = (true, Time.Delta);
            foreach (var target in m_CanvasShowTime.showTimeButtons)
                target.Disable();
        }
        else if (showTimeState == ShowTimeState.intro && !m_WaitingToSkip)
        {
            StartRoutine(WaitToSkip());
        }
    }

    private IEnumerator<Wait> WaitToSkip()
    {
        // Keeps further requests during the same intro from starting a second routine.
        m_WaitingToSkip = true;
        yield return Wait.Until(() => showTimeState != ShowTimeState.intro);
        // The intro gives way to the loop, so this call takes the branch that ends the show.
        LeaveShowtime();
        m_WaitingToSkip = false;
    }
}
