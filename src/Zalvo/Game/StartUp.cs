using Zalvo.UI;

namespace Zalvo;

/// <summary>Starts the feature managers from the save, in the order they depend on each other, and reports the progress.</summary>
internal sealed class StartUp(GameManager game, GameClock clock)
{
    private SaveData save => game.saveManager.saveData;

    private StatisticsManager statistics => game.backendManager.statisticsManager;

    /// <summary>
    /// Until every call is answered. After a failure it never ends, since a game started from half its data would save over the rest.
    /// The connection popup is up by then, and restarts the game.
    /// </summary>
    private Wait Backend => Until(() => game.backendManager is { isBusy: false, hasFailed: false });

    // The steps are a frame apart only so that the loading screen keeps moving; waiting for the display would only keep the player waiting.
    private static Wait NextFrame()
    {
        App.Hurry();
        return Wait.Frame;
    }

    // The same holds while it waits for work of its own, but not after the backend has failed: then it waits behind the connection popup.
    private Wait Until(Func<bool> done) => Wait.Until(() =>
    {
        if (done())
            return true;

        if (!game.backendManager.hasFailed)
            App.Hurry();
        return false;
    });

    public IEnumerator<Wait> Run(Action onDone)
    {
        yield return Wait.For(LoadSave());
        StartEconomy();
        yield return Backend;

        Report("persistenceManager.Init", 0.5f, LoadStatus.coins);
        yield return Wait.For(game.persistenceManager.Init(game, 0.5f, 0.75f, game.saveManager));
        StartFeatures();
        yield return NextFrame();

        Report("m_ModifiersData", 0.94f);
        yield return NextFrame();
        PersistenceManager.SetInIdleState(false);

        // Saving starts with the next key, and a save must not store the count of videos before it has been read.
        game.adsManager.SetStatistics(statistics);
        Report("GlobalVariables.GM_LoadingDone START", 0.95f);
        yield return NextFrame();
        Bus.Raise(GlobalVariables.GM_LoadingDone);
        Report("GlobalVariables.GM_LoadingDone DONE", 0.96f);
        yield return NextFrame();

        ShowFirstScreen();
        yield return NextFrame();

        Report("Done", 1f, LoadStatus.complete);
        save.ClearNewFlag();
        onDone();
    }

    private IEnumerator<Wait> LoadSave()
    {
        Report("PlayerId: " + game.backendManager.playerId, 0f);
        Report("UpdateGameTime", 0.1f);
        clock.Synchronise(game.backendManager);
        yield return Backend;

        Report("saveManager.Init", 0.2f);
        game.saveManager.Init();
        yield return Until(() => game.saveManager.isLoaded);

        Report("poolManager.Init", 0.3f);
        game.poolManager.StartSendingPercent();
        yield return Until(() => !game.poolManager.isBusy);
    }

    private void StartEconomy()
    {
        BigNumber.SetScientificaNotation(save.gameStateConfigData.useScientificNotation);
        game.audioManager.Init(save.gameStateConfigData);

        Report("addMoneyVariable.Init", 0.45f);
        Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).Init(game);

        Report("gameStateConfig.Init", 0.44f);
        game.gameStateConfig.Init(save.gameStateConfigData);

        Report("idolsManager.Init", 0.45f);
        game.idolsManager.Init(game, save.idolsData);

        Report("passiveSkillsManager.Init", 0.46f);
        game.iapManager.ApplySaveData(save.otpSaveData);
        game.passiveSkillsManager.Init(game.idolsManager);

        Report("currencyManager.Init", 0.47f);
        game.currencyManager.Init(statistics, save.isBrandNew);

        Report("upgradeManager.Init", 0.48f);
        game.upgradeManager.Init(ref save.upgradesData, save.levelData.currentWorldId);

        Report("clickerManager", 0.49f);
        game.clickerManager.Init(game.poolManager, game.currencyManager, game.upgradeManager, statistics);
    }

    private void StartFeatures()
    {
        Report("achievementsManager", 0.75f, LoadStatus.game);
        game.achievementsManager.Init(save.achievementsData, save.isBrandNew, game.socialManager, game);

        Report("charactersManager", 0.76f);
        game.charactersManager.Init(game.poolManager);

        Report("fansManager", 0.77f);
        game.fansManager.Init(game.currencyManager, game.poolManager, save.storeSaveData);

        Report("levelManager", 0.79f);
        game.levelManager.Init(game, save.levelData);

        Report("showTimeManager", 0.81f);
        game.showTimeManager.Init(save.showtimeSaveData, game, game.levelManager.currentLevel);

        Report("missionsManager", 0.83f);
        game.missionsManager.Init(game.levelManager, save.missionsData, save.isBrandNew);

        Report("activeSkillManager", 0.85f);
        Report("prestigeManager", 0.87f);
        game.prestigeManager.Init(game, game.levelManager, save.prestigeSaveData);

        Report("fanGiftsManager", 0.88f);
        game.fanGiftsManager.Init(save.fanGiftsManagerSaveData);

        Report("dailyRewardManager", 0.9f);
        game.dailyRewardManager.Init(game, save.dailyRewardData, save.isBrandNew);
        game.consumableDelivery.Init(save.storeSaveData);

        Report("analyticsManager", 0.94f);
        game.analyticsManager.Init();
    }

    private void ShowFirstScreen()
    {
        if (save.isBrandNew)
        {
            Bus.Raise(GlobalVariables.GM_GameReady);
            Open(GlobalVariables.GP_IsPlayerFirstRun);
            return;
        }

        game.persistenceManager.InformPersistenceResults();
        if (game.gameStateConfig.gameState == GameState.IdolSelection)
        {
            game.persistenceManager.PayCoinsAway();
            Bus.Get<IdolsListVariable>(GlobalVariables.ID_ShowSelectIdols).value = game.idolsManager.allIdols;
            Bus.Raise(GlobalVariables.GM_GameReady);
            Open(GlobalVariables.ID_ShowSelectIdols);
        }
        else if (game.persistenceManager.earnsWhileAway)
        {
            Open(GlobalVariables.UI_ShowWelcomeBack);
        }
        else
        {
            // With nothing to welcome back, the welcome is done at once: the day's prize is offered after it, and readies the game.
            Bus.Raise(GlobalVariables.GP_WelcomeDone);
        }
    }

    private void Open(string key)
    {
        Bus.Raise(key);
        Report($"{nameof(GlobalVariables)}.{key}", 0.97f);
    }

    private void Report(string step, float fraction, LoadStatus status = LoadStatus.none) => game.loadInfo?.Invoke(step, fraction, status);
}
