namespace Zalvo;

/// <summary>Owns the running game's <see cref="SaveData"/>: loads it, gathers the features' state into it and stores it.</summary>
public sealed class SaveManager : Component
{
    public required PopUpStructData m_SaveUnreadable;
    public float m_SaveFrequencyTime = 30f;

    private const float k_CloseTimeoutSeconds = 2f;

    private bool m_Initialized;
    private bool m_IsSaveDisabledByResetGameshark;
    private bool m_Stopped;
    private bool m_SavesAgainAtQuit;
    private bool m_CloseHeld;
    private bool m_WaitingToQuit;
    private bool? m_QuitsAnywayAnswered;
    private int m_FailuresBeforeClose;
    private bool m_SaveRequested;
    private double m_LastSaveTime;
    private double m_PlayTimeCountedUntil;

    /// <summary>Just before the last save: whatever the player is still owed must be settled now.</summary>
    public event Action? Closing;

    /// <summary>The current document; there is none until <see cref="isLoaded"/>.</summary>
    public SaveData saveData { get; private set; } = null!;

    public bool isLoaded => saveData is not null;

    /// <summary>
    /// Whether closing waits on the player because its save failed. The failure's popup is up: trying again saves and closes, and
    /// quitting leaves without the progress since the last stored save.
    /// </summary>
    public bool isCloseHeld => m_CloseHeld;

    private static GameManager game => GameManager.instance;

    private static BackendManager backend => game.backendManager;

    // While the login is locked the account may be changing, and a save could land on the wrong one.
    private bool maySave => m_Initialized && !m_Stopped && !m_IsSaveDisabledByResetGameshark && backend.loginSuccess;

    public void Init()
    {
        m_LastSaveTime = Time.Elapsed;
        backend.GetSaveData(LoadSaveData);
    }

    public void Save()
    {
        m_SaveRequested = false;

        // Half a comeback is neither the old run nor the new one. The reset asks for a save of its own.
        if (!maySave || game.prestigeManager.isUnderWay)
            return;

        SetValuesOnSaveData();
        m_LastSaveTime = Time.Elapsed;
        backend.UploadSave(saveData);
        game.currencyManager.SaveUserCurrency(backend);
    }

    /// <summary>For the rest of this scene's life, the save at quit included.</summary>
    public void StopSaving() => (m_Stopped, m_SavesAgainAtQuit) = (true, false);

    /// <summary>Saves and quits; unless <paramref name="quitsAnyway"/>, a save that fails holds the close for the player.</summary>
    public void SaveAndClose(bool quitsAnyway)
    {
        var saves = maySave;
        m_FailuresBeforeClose = backend.failures;
        SaveForTheLastTime();
        StopSaving();
        m_SavesAgainAtQuit = saves;
        (m_WaitingToQuit, m_QuitsAnywayAnswered) = (true, null);
        StartRoutine(QuitWhenStored(quitsAnyway));
    }

    /// <summary>Once closing is held: saves again and closes, unless that save fails too and the player has not given up on it.</summary>
    public void RetryClose(bool quitsAnyway)
    {
        // The failure's popup comes with the first request that fails, while the close may still wait on the others. An answer to it
        // then is kept for the end of the wait: dropped, it would leave the close held with no popup to answer.
        if (m_WaitingToQuit && backend.failures > m_FailuresBeforeClose)
        {
            m_QuitsAnywayAnswered = quitsAnyway || m_QuitsAnywayAnswered == true;
            return;
        }

        if (!m_CloseHeld)
            return;

        // Saving stays stopped if something stopped it since.
        (m_CloseHeld, m_Stopped) = (false, !m_SavesAgainAtQuit);
        SaveAndClose(quitsAnyway);
    }

    /// <summary>Deletes the player on the backend and closes the game. If that fails, the game goes on saving.</summary>
    public void DeleteAllSaveData()
    {
        m_IsSaveDisabledByResetGameshark = true;
        backend.DeletePlayer(onFailure: () => m_IsSaveDisabledByResetGameshark = false);
    }

    /// <summary>Gathers the live state into the document, and uploads the statistics.</summary>
    public void SetValuesOnSaveData()
    {
        saveData.saveDataVersion = SaveData.k_CurrentVersion;
        SetOnSaveStatistics();
        saveData.UpdateTime(game.now);
        game.gameStateConfig.RetrieveSaveData(saveData.gameStateConfigData);
        game.audioManager.RetrieveSaveData(saveData.gameStateConfigData);

        SetOnSavePlay();

        game.missionsManager.RetrieveSaveData(saveData.missionsData);
        game.fanGiftsManager.RetrieveSave(ref saveData.fanGiftsManagerSaveData);
        game.achievementsManager.RetrieveSaveData(ref saveData.achievementsData);

        game.idolsManager.RetrieveSaveData(saveData.idolsData);
        saveData.prestigeSaveData.totalExecutedPrestige = game.prestigeManager.qtdPrestigeExecuted;
        saveData.otpSaveData = game.iapManager.RetrieveSaveData();

        game.showTimeManager.RetrieveSaveData(saveData.showtimeSaveData);

        Onboarding.OnboardingControl.instance?.RetrieveSaveData(saveData.onboardingSaveData);

        game.dailyRewardManager.RetrieveSaveData(saveData.dailyRewardData);

        game.consumableDelivery.RetrieveSaveData(saveData.storeSaveData);
        if (Bus.Get<StoreVariable>(GlobalVariables.IAP_StoreData).value is { } store)
            (saveData.storeSaveData.lastShopRefresh, saveData.storeSaveData.freebiesOfDay) = (store.lastShopRefresh, store.freebiesOfDay);
    }

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.GM_LoadingDone, () => m_Initialized = true);
        this.Listen(GlobalVariables.PR_PrestigeResetExecuted, PrestigeExecuted);
        this.Listen(GlobalVariables.GM_RequestSave, RequestSave);
    }

    protected override void OnAfterFrame()
    {
        if (m_SaveRequested)
            Save();
        if (!maySave || game.returningFromPause || Time.Elapsed - m_LastSaveTime <= m_SaveFrequencyTime)
            return;

        m_LastSaveTime = Time.Elapsed;
        if (game.onlineCommunicationHelper.InternetAvailable())
            Save();
    }

    // Closing takes frames after its save, and what lands in them still counts, such as a video's reward or the catch-up on the time
    // away: the quit saves once more, unless that first save was not allowed either, or saving has been stopped since.
    protected override void OnQuit()
    {
        if (m_SavesAgainAtQuit)
            m_Stopped = false;
        SaveForTheLastTime();
    }

    // A closing save that failed, on a full disk say, has put up its popup: quitting under it would lose the progress since the last
    // stored save without a word, so the game stays as it is until the player tries again or quits.
    private IEnumerator<Wait> QuitWhenStored(bool quitsAnyway)
    {
        for (float waited = 0f; backend.isBusy && waited < k_CloseTimeoutSeconds; waited += Time.UnscaledDelta)
            yield return Wait.Frame;

        m_WaitingToQuit = false;
        if (!quitsAnyway && m_SavesAgainAtQuit && backend.failures > m_FailuresBeforeClose)
        {
            m_CloseHeld = true;
            if (m_QuitsAnywayAnswered is { } answered)
                RetryClose(answered);
        }
        else
        {
            App.Quit();
        }
    }

    private void SaveForTheLastTime()
    {
        if (maySave)
            Closing?.Invoke();
        Save();
    }

    // A purchase spends its gems before it hands over the goods, so the save waits for the frame's end. A paused game has none.
    private void RequestSave()
    {
        if (GameLoop.Current.IsPaused)
            Save();
        else
            m_SaveRequested = true;
    }

    private void LoadSaveData(string? result)
    {
        if (string.IsNullOrEmpty(result))
        {
            Adopt(NewGame());
        }
        else if (SaveReader.TryRead(result) is { } stored)
        {
            var idols = game.idolsManager.allIdolsData.idolsData;
            SaveMigration.Apply(stored, idols.ToDictionary(idol => idol.id, idol => idol.idolDefaultSkin.simpleID));
            Adopt(stored);
        }
        else
        {
            backend.BackUpSave(result, onStored: OfferNewGame);
        }
    }

    private void OfferNewGame() => OnlineCommunicationHelper.GetPopUpData(m_SaveUnreadable, () => Adopt(NewGame())).Show();

    // A new game speaks the language that the screens before it were shown in: the player's last choice on this computer.
    private static SaveData NewGame()
    {
        var save = new SaveData(game.now);
        save.gameStateConfigData.languageId = Localiser.LanguageIndex;
        return save;
    }

    private void Adopt(SaveData save)
    {
        saveData = save;
        m_PlayTimeCountedUntil = Time.Elapsed;
        Bus.Raise(GlobalVariables.GM_SaveDataLoaded);
    }

    private void SetOnSavePlay()
    {
        var (level, fans) = (saveData.levelData, game.fansManager);
        (level.currentFanPercent, level.currentFansConquered) = (fans.GetFanPercent(), fans.fansConquered);
        (level.currentLevel, level.currentWorldId) = (game.levelManager.currentLevel, game.levelManager.currentWorldId);
        saveData.upgradesData = Array.ConvertAll(game.upgradeManager.upgradesRuntime, upgrade => upgrade.level);
        fans.RetrieveSaveData(ref saveData.storeSaveData.lightstickSaveData);
        saveData.storeSaveData.currentBarId = fans.currentBarId;
    }

    private void SetOnSaveStatistics()
    {
        // Frame time leaves out the time spent paused. The odd fraction of a second is kept for the next save.
        var statistics = backend.statisticsManager;
        int played = (int)(Time.Elapsed - m_PlayTimeCountedUntil);
        m_PlayTimeCountedUntil += played;
        statistics.SetValue(StatisticType.totalGameTimeSeconds, statistics.GetValue(StatisticType.totalGameTimeSeconds) + played);

        var bnEarned = Bus.Get<BigNumberVariable>(GlobalVariables.CR_LifeTimeGold).value + game.currencyManager.bnMoneyOwed;
        int[] money = bnEarned.GetSaveFormat();
        int[] fans = game.fansManager.bnLifeTimeTotalFansConquered.GetSaveFormat();
        var values = new Dictionary<StatisticType, int>
        {
            [StatisticType.totalGameTimeSeconds] = statistics.GetValue(StatisticType.totalGameTimeSeconds),
            [StatisticType.showtimeCount] = game.showTimeManager.showtimeCount,

            [StatisticType.bossLoseCount] = game.fansManager.bossConquerFail,
            [StatisticType.bossWinCount] = game.fansManager.bossConquerSuccess,
            [StatisticType.adsWatchedCount] = game.adsManager.totalAdsWatchedCount,
            [StatisticType.playerClickCount] = game.clickerManager.lifetimeNumberOfClicks,
            [StatisticType.totalFansDefeatedCoef] = fans[0],
            [StatisticType.totalFansDefeatedIndex] = fans[1],

            [StatisticType.sessionNumber] = statistics.GetValue(StatisticType.sessionNumber),
            [StatisticType.totalGoldCoef] = money[0],
            [StatisticType.totalGoldIndex] = money[1],
        };
        foreach (var skill in game.activeSkillManager.activeSkills)
            values.Add(skill.statisticType, skill.skillUseCount);
        backend.UpdateStatisticAtServer(values);
    }

    private void PrestigeExecuted()
    {
        SetValuesOnSaveData();
        saveData.Reset();
        game.idolsManager.PrestigeReset();
        game.passiveSkillsManager.PrestigeReset();

        game.upgradeManager.PrestigeReset();
        game.levelManager.PrestigeReset();

        game.currencyManager.PrestigeReset();
        game.levelManager.ApplySaveData(saveData.levelData);

        game.charactersManager.PrestigeReset();

        IdolsListVariable.Raise(GlobalVariables.ID_ShowSelectIdols, game.idolsManager.allIdols);
    }
}
