/*
 * Files the stories not yet seen by trigger, and plays them step by step. Bus events reach
 * StoryCheck, which moves a due story from m_StoriesRuntime to m_StackedStories; OnAfterFrame
 * starts the front one when nothing is in its way. InitStory freezes play, and NextStep walks the
 * steps, handing messages and highlights to their views, until CompletStory ends the story or goes
 * straight on to the next. Init has to run first, since it fills the tables and adds the listeners
 * for the triggers.
 */
using Zalvo.FanGifts;
using static Zalvo.Onboarding.OnboardingTriggerType;

namespace Zalvo.Onboarding;

/// <summary>
/// Queues each story the first time its event happens, and runs one at a time with play frozen. A story waits for a free screen,
/// and its canvas lies under every popup, so whatever interrupts it is dealt with first.
/// </summary>
public sealed class OnboardingControl : Component
{
    private const int k_FirstCharmUpgrade = 1;

    private static readonly OnboardingTriggerType[] k_ComebackTriggers =
        [LevelOnFirstComeback, LevelOnSecondComeback, LevelOnThirdComeback];

    /// <summary>Honoured in debug builds only.</summary>
    public bool m_IgnoreOnboarding;

    public required OnboardingData m_Onboarding;
    public required Canvas m_Canvas;
    public required SceneObject m_SkipTutorialButton;
    public required StoryHighlight m_Hightlight;
    public required StoryMessage m_Message;

    /// <summary>
    /// Stories waiting to run; the front one starts next.
    /// </summary>
    private readonly List<Story> m_StackedStories = [];
    /// <summary>
    /// Unseen stories not yet queued. A trigger is removed with its last story, so an empty table
    /// means there is nothing left to wait for.
    /// </summary>
    private readonly Dictionary<OnboardingTriggerType, List<Story>> m_StoriesRuntime = [];
    /// <summary>
    /// By StoryID; true from the moment a story starts, not from its end.
    /// </summary>
    private readonly Dictionary<string, bool> m_StoriesStates = [];
    private BigNumber m_BnCostFirstUpgrade = BigNumber.k_BnZero;
    private int m_CountStep;
    private int m_FansConqueredCount;
    private bool m_GameReady;
    private bool m_InShowTime;
    private bool m_HoldsFreeze;

    public static OnboardingControl? instance { get; private set; }

    /// <summary>The story that is running, if one is.</summary>
    public Story? m_CurrentStory { get; private set; }

    public float delayToEnableMessageButton => m_Onboarding.delayToEnableMessageButton;

    /// <summary>A popup, a cutscene or another screen is over the story's place.</summary>
    public bool isCovered => HitTest.At(Screen.Size / 2)?.Get<UiRect>()?.Canvas?.SortingOrder > m_Canvas.SortingOrder;

    private static GameManager game => GameManager.instance;

    private static bool isFrozen => Bus.Get<BoolVariable>(GlobalVariables.GM_FreezeGame);

    /// <summary>
    /// Leaves the freeze out, because CompletStory asks while its own story still holds it;
    /// OnAfterFrame checks it separately.
    /// </summary>
    private bool canStartStory =>
        m_StackedStories.Count > 0 && m_GameReady && !m_InShowTime && !isCovered
        && game is { returningFromPause: false, gameStateConfig.gameState: not GameState.IdolSelection }
        && !game.activeSkillManager.activeSkillsDictionary.Values.Any(skill => skill.inTrigger);

    /// <summary>
    /// Written in authored order, in which ApplyData reads it back by index: with only the first of
    /// three stories seen, true, false, false. A story without a state counts as unseen.
    /// </summary>
    public void RetrieveSaveData(OnboardingSaveData record) =>
        record.storiesState = [.. m_Onboarding.stories.Select(story => m_StoriesStates.GetValueOrDefault(story.StoryID))];

    public void NextStep()
    {
        m_CountStep++;
        SetCurrentStep();
    }

    /// <summary>Lifts the freeze for one press, since a tap or a skill earns nothing while play is frozen.</summary>
    public void WhileUnfrozen(Action press)
    {
        HoldFreeze(false);
        press();
        HoldFreeze(true);
    }

    /// <summary>Counts every story as seen, and raises the keys of those that were not, so that nothing stays locked.</summary>
    public void SkipTutorial()
    {
        // The running story is already marked as seen, so the loop below passes over it; its keys
        // are raised here instead.
        CutStoryShort();
        foreach (var story in m_Onboarding.stories.Where(story => !m_StoriesStates[story.StoryID]))
        {
            m_StoriesStates[story.StoryID] = true;
            story.itens.ForEach(ExecuteAllEvents);
        }

        Enabled = false;
    }

    protected override void OnCreated()
    {
        m_SkipTutorialButton.Active = App.IsDebugBuild;
        if ((m_IgnoreOnboarding && App.IsDebugBuild) || instance is not null)
            Enabled = false;
        else
            instance = this;
    }

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.GM_LoadingDone, Init);
        this.Listen(GlobalVariables.GM_GameReady, GameReady);
        this.Listen(GlobalVariables.GM_ApplicationPause, GameNotReady);
    }

    // Not from within its trigger: whoever raised that is half-way through a purchase or a change of level.
    protected override void OnAfterFrame()
    {
        if (m_StackedStories.Count > 0 && m_CurrentStory is null && !isFrozen && canStartStory)
            InitStory(m_StackedStories[0]);
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    private static bool NoOnboardingDone(OnboardingSaveData record) => !record.storiesState.Contains(true);

    private static void ExecuteAllEvents(StoryItemData step) =>
        StoryItem.ExecuteEvents([.. step.onStartEvents, .. step.onPreExecutionEvents, .. step.onEndEvents]);

    private void Init()
    {
        var save = game.saveManager.saveData;
        // A save at level 12 with no story seen, for example, gets no onboarding at all, instead
        // of the beginner's stories and their locks.
        var hasProgressed = save.levelData.currentLevel > 1 || game.prestigeManager.qtdPrestigeExecuted > 0;
        if (m_Onboarding.stories.Count == 0 || (hasProgressed && NoOnboardingDone(save.onboardingSaveData)))
        {
            Enabled = false;
            return;
        }

        // Stories are filed before the listeners exist, since a trigger that finds no story is
        // simply dropped.
        ApplyData(save.onboardingSaveData, save.isBrandNew);
        // A copy taken at load, so the threshold stays put even if the upgrade's own cost changes
        // later.
        m_BnCostFirstUpgrade = game.upgradeManager.upgradesRuntime[k_FirstCharmUpgrade].bnCost.Clone();
        SetListeners();
    }

    private void ApplyData(OnboardingSaveData record, bool isNewSave)
    {
        foreach (var (index, story) in m_Onboarding.stories.Index())
        {
            // A new save ignores the record. An index past its end reads as false, so a story
            // appended to the list is unseen in older saves.
            var isDone = m_StoriesStates[story.StoryID] = !isNewSave && record.storiesState.ElementAtOrDefault(index);
            if (isDone)
                continue;

            AddStoryToDictionary(story);
            Array.ForEach(story.preparationEvents, Bus.Raise);
        }
    }

    private void AddStoryToDictionary(Story story)
    {
        m_StoriesRuntime.TryAdd(story.trigger, []);
        m_StoriesRuntime[story.trigger].Add(story);
    }

    private void SetListeners()
    {
        this.Listen(GlobalVariables.GP_IsPlayerFirstRun, () => StoryCheck(PlayerFirstTime));
        this.Listen(GlobalVariables.LV_SetLevel, OnReachLevel);
        this.Listen(GlobalVariables.CR_MoneyUpdate, OnMoneyUpdate);
        this.Listen(GlobalVariables.UP_MilestoneAvailable, () => StoryCheck(UpgradeUnlocked));
        this.Listen(GlobalVariables.BO_EnterBoss, () => StoryCheck(FirstBoss));
        this.Listen(GlobalVariables.BO_PlayerDefeated, () => StoryCheck(FirstFailBoss));
        this.Listen<MilestoneVariable>(GlobalVariables.UP_MilestoneUpgradeBought, OnMilestoneUpgradeBought);
        this.Listen<FanGiftVariable>(GlobalVariables.FA_FanGiftCreated, OnFanGiftCreated);
        this.Listen(GlobalVariables.UP_CharmUpgradeMilestoneReached, () => StoryCheck(FirstUpgradeMilestoneReached));
        this.Listen(GlobalVariables.FA_FanConquered, () => m_FansConqueredCount++);
        this.Listen(GlobalVariables.ST_ShowTimeEntered, OnShowTimeEntered);
        this.Listen(GlobalVariables.ST_ShowTimeExited, OnShowTimeExited);

        // A screen that came up over the story, such as the welcome back, lifts the freeze when it closes.
        this.Listen<BoolVariable>(GlobalVariables.GM_FreezeGame, frozen => GameManager.KeepFrozenWhile(m_HoldsFreeze, frozen));
    }

    /// <summary>
    /// Checks money and level afresh, since they may already satisfy a story without another change
    /// being announced.
    /// </summary>
    private void GameReady()
    {
        m_GameReady = true;
        OnMoneyUpdate();
        OnReachLevel();
    }

    private void GameNotReady() => m_GameReady = false;

    private void OnShowTimeEntered()
    {
        // Keeps the queue waiting until the show is over. The story that was running is not
        // resumed afterwards.
        m_InShowTime = true;
        CutStoryShort();
    }

    private void OnShowTimeExited()
    {
        m_InShowTime = false;
        GameReady();
    }

    private void OnReachLevel()
    {
        var level = Bus.Get<LevelVariable>(GlobalVariables.LV_SetLevel).level;
        if (level <= 0 || m_StoriesRuntime.Count == 0)
            return;

        var comebacks = game.prestigeManager.qtdPrestigeExecuted;
        // The second comeback picks index 1; after the third, no comeback story is looked for.
        if (comebacks > 0 && comebacks <= k_ComebackTriggers.Length)
            StoryCheck(k_ComebackTriggers[comebacks - 1], level);
        // Each success takes a story out of the table, so the loop ends. At level 5, stories for
        // levels 3 and 5 are queued and one for 8 stays.
        while (StoryCheck(ReachedLevel, level))
            continue;
    }

    private void OnMoneyUpdate()
    {
        // Needs at least two fans conquered since the listeners were set, and strictly more money
        // than the cost.
        if (m_FansConqueredCount > 1 && m_StoriesRuntime.ContainsKey(MoneyToBuyUpgrade)
            && game.currencyManager.bnMoney > m_BnCostFirstUpgrade)
            StoryCheck(MoneyToBuyUpgrade);
    }

    private void OnMilestoneUpgradeBought(MilestoneVariable milestone)
    {
        // Zero must not get through: StoryCheck takes a level below 1 as no level, and would queue
        // a story of any world.
        if (milestone.worldEnabled != 0)
            StoryCheck(FirstTimeOnScenario, milestone.worldEnabled);
    }

    /// <summary>
    /// A creation without a scene gift counts as a normal one.
    /// </summary>
    private void OnFanGiftCreated(FanGiftVariable created) =>
        StoryCheck(created.sceneGift?.type == FanGiftType.golden ? FirstGoldenGift : FirstNormalGift);

    /// <summary>Queues the trigger's first story that the level satisfies; any story does when there is no level.</summary>
    private bool StoryCheck(OnboardingTriggerType trigger, int level = 0)
    {
        if (!m_StoriesRuntime.TryGetValue(trigger, out var stories) || stories.Find(IsDue) is not { } story)
            return false;

        stories.Remove(story);
        if (stories.Count == 0)
            m_StoriesRuntime.Remove(trigger);

        // A level stays reached; what the other triggers are about is on the screen now, so they go first.
        m_StackedStories.Insert(trigger == ReachedLevel ? m_StackedStories.Count : 0, story);
        return true;

        // A world must match exactly, while a level need only be reached: at 4, a world story for
        // 3 is not due, but a level story for 3 is.
        bool IsDue(Story story) =>
            level < 1 || (trigger == FirstTimeOnScenario ? story.levelTrigger == level : story.levelTrigger <= level);
    }

    private void InitStory(Story story)
    {
        if (story.closeMenus)
            Bus.Raise(GlobalVariables.GM_CloseMenu);
        HoldFreeze(true);
        m_StackedStories.Remove(story);
        // Marked at the start, so a save made in mid-story does not bring it back at the next
        // load.
        m_StoriesStates[story.StoryID] = true;
        m_Canvas.Enabled = true;
        (m_CurrentStory, m_CountStep) = (story, -1);
        Bus.Raise(GlobalVariables.ON_OnboardingStart);

        // The count stands at -1 here, so the first NextStep lands on step 0.
        if (story.delayTime > 0)
            StartRoutine(StoryDelay(story.delayTime));
        else
            NextStep();
    }

    private IEnumerator<Wait> StoryDelay(float seconds)
    {
        yield return Wait.Seconds(seconds);
        NextStep();
    }

    private void SetCurrentStep()
    {
        if (m_CurrentStory is not { } story)
            return;

        switch (story.itens.ElementAtOrDefault(m_CountStep))
        {
            // Past the last step the lookup gives null: a story of three steps completes when the
            // count reaches 3.
            case null: CompletStory(story); break;
            case StoryMessageData message: m_Message.Set(message, this, firstPass: m_CountStep <= 0); break;
            case StoryHighlightData highlight: m_Hightlight.Set(highlight, this); break;
            default: NextStep(); break;
        }
    }

    private void CompletStory(Story story)
    {
        EndStory();
        // The freeze is carried over from one story to the next, and lifted below only when none
        // can follow.
        if (canStartStory)
        {
            InitStory(m_StackedStories[0]);
            return;
        }

        Bus.Raise(GlobalVariables.AN_OnboardingCompletStory, story.StoryID);
        HoldFreeze(false);
    }

    /// <summary>Ends the running story where it stands. What it has yet to unlock is unlocked all the same.</summary>
    private void CutStoryShort()
    {
        if (m_CurrentStory is not { } story)
            return;

        // A start delay still pending could otherwise push a later story forward.
        StopAllRoutines();
        m_Message.Close();
        m_Hightlight.Close();
        // Includes the steps already taken, so their keys are raised a second time.
        story.itens.ForEach(ExecuteAllEvents);
        EndStory();
        HoldFreeze(false);
    }

    private void EndStory()
    {
        m_CurrentStory = null;
        m_Canvas.Enabled = false;
        Bus.Raise(GlobalVariables.ON_OnboardingDone);
    }

    private void HoldFreeze(bool hold)
    {
        // Set before the call, because the listener on the freeze key reads this flag to decide
        // whether play stays frozen.
        m_HoldsFreeze = hold;
        game.FreezeGame(hold);
    }
}
