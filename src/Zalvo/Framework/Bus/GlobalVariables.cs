/*
 * Gives senders, listeners and the authored blackboard table one spelling per key. A constant is
 * just text: BlackboardController hashes it and looks up the entry that holds the payload variable
 * and the listeners. A key therefore works only if the table has an entry with the same text;
 * without one, a plain Bus.Raise logs a warning and reaches nobody, while Listen throws. The
 * payload's class is also set by the table, so check it there before using a typed Raise, Listen
 * or Get.
 */
namespace Zalvo.Blackboard;

/// <summary>Every key of the event bus. Data files name keys by these strings, so their spelling is fixed.</summary>
public static class GlobalVariables
{
    // Game flow: start-up, pause, freeze, saving, loading overlays, menus, fast-forward
    public const string GM_LoadingDone = nameof(GM_LoadingDone);
    /// <summary>
    /// The value is the identifier itself, here "GM_LoadingAnimationDone". Renaming a constant
    /// still compiles everywhere, but it changes the text that is hashed, and the table entry under
    /// the old text is no longer found.
    /// </summary>
    public const string GM_LoadingAnimationDone = nameof(GM_LoadingAnimationDone);
    public const string GM_ReturnFromPause = nameof(GM_ReturnFromPause);
    public const string GM_DataSaved = nameof(GM_DataSaved);
    public const string GM_ApplicationPause = nameof(GM_ApplicationPause);
    public const string GM_RequestSave = nameof(GM_RequestSave);
    /// <summary>
    /// The bus does not replay a raise. A component enabled after this one was raised hears nothing
    /// of it, and has to read the state from elsewhere.
    /// </summary>
    public const string GM_SaveDataLoaded = nameof(GM_SaveDataLoaded);
    public const string GM_SetGamestage = nameof(GM_SetGamestage);
    public const string GM_FreezeGame = nameof(GM_FreezeGame);
    public const string GM_ShowAllCanvas = nameof(GM_ShowAllCanvas);
    /// <summary>
    /// Showing and hiding are two unrelated entries to the bus, which keeps no record of which was
    /// raised last.
    /// </summary>
    public const string GM_HideAllCanvas = nameof(GM_HideAllCanvas);
    public const string GM_CloseMenu = nameof(GM_CloseMenu);
    public const string GM_InformPersistenceResults = nameof(GM_InformPersistenceResults);
    /// <summary>
    /// The name does not settle the payload. Raising it with a BigNumber needs a BigNumberVariable
    /// in the table; with any other class, Bus.Get throws before a listener has run.
    /// </summary>
    public const string GM_BigNumberUpdate = nameof(GM_BigNumberUpdate);
    /// <summary>
    /// Search the data files for exactly this spelling: "GM_ReloadLoadingCanvas" would give another
    /// hash and so be another key.
    /// </summary>
    public const string GM_ReloadLodingCanvas = nameof(GM_ReloadLodingCanvas);
    public const string GM_SaveAndClose = nameof(GM_SaveAndClose);
    public const string GM_ShowLoading = nameof(GM_ShowLoading);
    public const string GM_HideLoading = nameof(GM_HideLoading);
    /// <summary>
    /// The bus puts no order between this key and GM_FastFowardTime. Whoever raises them must raise
    /// this one first if its listeners are to run first.
    /// </summary>
    public const string GM_PreFastFowardTime = nameof(GM_PreFastFowardTime);
    public const string GM_FastFowardTime = nameof(GM_FastFowardTime);
    public const string GM_GameReady = nameof(GM_GameReady);

    // Charm upgrades
    public const string UP_CharmUpgradeMilestoneReached = nameof(UP_CharmUpgradeMilestoneReached);
    public const string UP_MilestoneUpgradeBought = nameof(UP_MilestoneUpgradeBought);
    public const string UP_PurchaseUpgrade = nameof(UP_PurchaseUpgrade);
    public const string UP_LevelUpUpgrade = nameof(UP_LevelUpUpgrade);
    public const string UP_CharmUpgradeUpdate = nameof(UP_CharmUpgradeUpdate);
    public const string UP_MilestoneAvailable = nameof(UP_MilestoneAvailable);
    /// <summary>
    /// Spelled "Aquired" here and in ID_AllIdolsAquired, and the table entries must match that
    /// letter for letter.
    /// </summary>
    public const string UP_AllUpgradesAquired = nameof(UP_AllUpgradesAquired);

    // Levels and level art
    public const string LV_SetLevel = nameof(LV_SetLevel);
    public const string LV_NextLevel = nameof(LV_NextLevel);
    public const string LV_SetNextLevelArt = nameof(LV_SetNextLevelArt);
    /// <summary>
    /// A typed raise writes the variable first and then calls the listeners, so they read the new
    /// value. Writing the variable without a raise tells nobody.
    /// </summary>
    public const string LV_LevelPercentUpdate = nameof(LV_LevelPercentUpdate);
    public const string LV_LoadAnimationDone = nameof(LV_LoadAnimationDone);
    public const string LV_LevelIndicatorDone = nameof(LV_LevelIndicatorDone);
    public const string LV_RefreshLevelArt = nameof(LV_RefreshLevelArt);
    public const string LV_LevelArtUpdate = nameof(LV_LevelArtUpdate);
    public const string LV_SetOnNightMode = nameof(LV_SetOnNightMode);
    /// <summary>
    /// On and off are separate keys, so a component that follows the mode must listen to both.
    /// ListenWithKey lets one handler serve the two and tell them apart by its key argument.
    /// </summary>
    public const string LV_SetOffNightMode = nameof(LV_SetOffNightMode);

    // Boss fights
    public const string BO_PlayerDefeated = nameof(BO_PlayerDefeated);
    public const string BO_BossDefeated = nameof(BO_BossDefeated);
    public const string BO_BossResult = nameof(BO_BossResult);
    public const string BO_EnterBoss = nameof(BO_EnterBoss);
    public const string BO_BossActivate = nameof(BO_BossActivate);
    public const string BO_RetryBossEnabled = nameof(BO_RetryBossEnabled);
    /// <summary>
    /// This text is the beginning of BO_RetryBossEnabled, but the whole string is hashed and there
    /// is no prefix matching, so raising one does not reach listeners of the other.
    /// </summary>
    public const string BO_RetryBoss = nameof(BO_RetryBoss);
    /// <summary>
    /// Differs from BO_LeaveBoss by more than wording: each has its own listeners, and raising this
    /// one does not raise the other.
    /// </summary>
    public const string BO_RequestBossLeave = nameof(BO_RequestBossLeave);
    public const string BO_LeaveBoss = nameof(BO_LeaveBoss);
    public const string BO_LifeTimeTotalBossConqueredUpdate = nameof(BO_LifeTimeTotalBossConqueredUpdate);

    // Missions
    public const string MI_MissionsObjectiveValueUpdate = nameof(MI_MissionsObjectiveValueUpdate);
    public const string MI_MissionReached = nameof(MI_MissionReached);
    public const string MI_MissionReclaimed = nameof(MI_MissionReclaimed);
    /// <summary>
    /// Where several listeners hear one key, the one registered last is called first, so none
    /// should rely on an older listener having run before it.
    /// </summary>
    public const string MI_MissionCountUpdate = nameof(MI_MissionCountUpdate);

    // Show time
    public const string ST_ShowTimeRequestStart = nameof(ST_ShowTimeRequestStart);
    public const string ST_ShowTimeSucess = nameof(ST_ShowTimeSucess);
    public const string ST_ShowTimeEntered = nameof(ST_ShowTimeEntered);
    public const string ST_ShowTimeExited = nameof(ST_ShowTimeExited);
    public const string ST_ShowTimeLeave = nameof(ST_ShowTimeLeave);
    /// <summary>
    /// One variable belongs to the key and is overwritten by the next typed raise. A listener that
    /// needs the value later should copy what it needs.
    /// </summary>
    public const string ST_ShowTimeResult = nameof(ST_ShowTimeResult);
    public const string ST_ShowTimeBeginInteractions = nameof(ST_ShowTimeBeginInteractions);
    public const string ST_ShowTimeStopInteractions = nameof(ST_ShowTimeStopInteractions);
    public const string ST_ShowTimeVisualStart = nameof(ST_ShowTimeVisualStart);
    public const string ST_ShowTimeVisualOver = nameof(ST_ShowTimeVisualOver);
    public const string ST_ShowTimeUiIntro = nameof(ST_ShowTimeUiIntro);
    public const string ST_ShowTimeUiOutro = nameof(ST_ShowTimeUiOutro);
    public const string ST_ShowTimeAvailable = nameof(ST_ShowTimeAvailable);
    /// <summary>
    /// Availability is told by two keys and not by a flag, so a component enabled between raises
    /// cannot learn the present state from the bus listeners alone.
    /// </summary>
    public const string ST_ShowTimeNotAvailable = nameof(ST_ShowTimeNotAvailable);
    /// <summary>
    /// Written "Showtime" with a small t, unlike the "ShowTime" keys above. The hash takes
    /// characters as they are, 116 for t and 84 for T, so the two spellings are different keys.
    /// </summary>
    public const string ST_StartShowtimeNow = nameof(ST_StartShowtimeNow);

    // Settings
    public const string SE_MuteMusicPressed = nameof(SE_MuteMusicPressed);
    /// <summary>
    /// A toggle and not a command to mute: AudioManager inverts sfxMute on each raise, so two
    /// raises end where they began. Code that needs a definite state should call SetSfxMute.
    /// </summary>
    public const string SE_MuteSfxPressed = nameof(SE_MuteSfxPressed);
    /// <summary>
    /// What is called tap here is clickerMute in AudioManager, which inverts it on each raise.
    /// </summary>
    public const string SE_MuteTapPressed = nameof(SE_MuteTapPressed);
    public const string SE_CutscenesPressed = nameof(SE_CutscenesPressed);
    /// <summary>
    /// Carries the name of a changed mute, such as "musicMute", and not its new state, which
    /// AudioManager.IsMuted gives for that name. The table must hold a StringVariable, or the raise
    /// throws. If two mutes changed, the key is raised twice and the second name replaces the first
    /// in the variable.
    /// </summary>
    public const string SE_InformAudioStateChange = nameof(SE_InformAudioStateChange);
    public const string SE_InformSciNotationStateChange = nameof(SE_InformSciNotationStateChange);

    // Gameplay: taps, streak, first run, welcome back, camera, white flash
    public const string GP_CharmPerTapUpdate = nameof(GP_CharmPerTapUpdate);
    public const string GP_SetClickMultiplier = nameof(GP_SetClickMultiplier);
    public const string GP_MaxClickMultiplier = nameof(GP_MaxClickMultiplier);
    public const string GP_ToggleScientificNotaion = nameof(GP_ToggleScientificNotaion);
    public const string GP_ChooseIdol = nameof(GP_ChooseIdol);
    public const string GP_OpenTab = nameof(GP_OpenTab);
    public const string GP_ShowMainScene = nameof(GP_ShowMainScene);
    public const string GP_WelcomeDone = nameof(GP_WelcomeDone);
    public const string GP_ToturialAdvanceStep = nameof(GP_ToturialAdvanceStep);
    /// <summary>
    /// This key and the two below share a beginning but have separate entries, so a listener meant
    /// for all three variants must register for each.
    /// </summary>
    public const string GP_PlayWhiteExplosion = nameof(GP_PlayWhiteExplosion);
    public const string GP_PlayWhiteExplosionComeback = nameof(GP_PlayWhiteExplosionComeback);
    public const string GP_PlayWhiteExplosionConfirmParty = nameof(GP_PlayWhiteExplosionConfirmParty);
    public const string GP_EndConfirmPartyVisual = nameof(GP_EndConfirmPartyVisual);
    public const string GP_StopWhiteExplosion = nameof(GP_StopWhiteExplosion);
    /// <summary>
    /// Reads like a question, but a raise returns nothing. An answer can travel only through the
    /// key's variable or another key.
    /// </summary>
    public const string GP_IsPlayerFirstRun = nameof(GP_IsPlayerFirstRun);
    public const string GP_LifetimeClicksUpdate = nameof(GP_LifetimeClicksUpdate);
    public const string GP_NotificationUpgradeOn = nameof(GP_NotificationUpgradeOn);
    /// <summary>
    /// Raising this does not undo or remove an earlier GP_NotificationUpgradeOn; a listener to both
    /// has to keep the current state itself.
    /// </summary>
    public const string GP_NotificationUpgradeOff = nameof(GP_NotificationUpgradeOff);
    public const string GP_NotificationMissionOff = nameof(GP_NotificationMissionOff);
    public const string GP_SetCameraPosition = nameof(GP_SetCameraPosition);
    public const string GP_SkipCutsceneRequested = nameof(GP_SkipCutsceneRequested);

    // Active and passive skills, modifiers
    public const string IS_InformActiveSkillUse = nameof(IS_InformActiveSkillUse);
    public const string IS_ApplySkill = nameof(IS_ApplySkill);
    public const string IS_UpdateActiveSkill = nameof(IS_UpdateActiveSkill);
    public const string IS_UpgradeActiveSkill = nameof(IS_UpgradeActiveSkill);
    public const string IS_ActiveSkillReachedLevelCap = nameof(IS_ActiveSkillReachedLevelCap);
    public const string IS_EndCooldowSkill = nameof(IS_EndCooldowSkill);
    public const string IS_UpdatePassiveSkill = nameof(IS_UpdatePassiveSkill);
    public const string IS_UpgradePassiveSkill = nameof(IS_UpgradePassiveSkill);
    public const string IS_PassiveSkillLevelUp = nameof(IS_PassiveSkillLevelUp);
    public const string IS_ModifiersUpdated = nameof(IS_ModifiersUpdated);
    /// <summary>
    /// One word apart from IS_ModifiersUpdated. If the table holds both, using the wrong one
    /// compiles and logs no warning, so check the constant when a listener stays silent.
    /// </summary>
    public const string IS_ModifiersStateUpdated = nameof(IS_ModifiersStateUpdated);
    public const string IS_ActiveSkillStopped = nameof(IS_ActiveSkillStopped);
    /// <summary>
    /// Easily swapped with IS_ActiveSkillStopped, which has its own entry and listeners.
    /// </summary>
    public const string IS_StopActiveSkill = nameof(IS_StopActiveSkill);
    public const string IS_TriggerActiveSkillVFX = nameof(IS_TriggerActiveSkillVFX);
    public const string IS_ActiveSkillVFXEnded = nameof(IS_ActiveSkillVFXEnded);
    public const string IS_DoubleEffectTriggered = nameof(IS_DoubleEffectTriggered);
    public const string IS_DoubleEffectUsed = nameof(IS_DoubleEffectUsed);
    public const string IS_BothSkillTypeLevelUp = nameof(IS_BothSkillTypeLevelUp);

    // Currencies
    public const string CR_GainMoney = nameof(CR_GainMoney);
    public const string CR_SpendMoney = nameof(CR_SpendMoney);
    /// <summary>
    /// Later listeners in one raise share the same variable object, so a handler that changes it
    /// also changes what the remaining handlers see.
    /// </summary>
    public const string CR_MoneyUpdate = nameof(CR_MoneyUpdate);
    public const string CR_MoneyBuffUpdate = nameof(CR_MoneyBuffUpdate);
    public const string CR_MoneyDiscountChange = nameof(CR_MoneyDiscountChange);
    public const string CR_MoneyDiscountEnabled = nameof(CR_MoneyDiscountEnabled);
    /// <summary>
    /// Enabled, disabled and changed are three entries. Listening to CR_MoneyDiscountChange alone
    /// does not bring in raises of the other two.
    /// </summary>
    public const string CR_MoneyDiscountDisabled = nameof(CR_MoneyDiscountDisabled);
    public const string CR_GainPrestigePoints = nameof(CR_GainPrestigePoints);
    public const string CR_SpendPrestigePoints = nameof(CR_SpendPrestigePoints);
    public const string CR_PrestigePointsUpdate = nameof(CR_PrestigePointsUpdate);
    public const string CR_LifetimePrestigePoints = nameof(CR_LifetimePrestigePoints);
    /// <summary>
    /// Capital letters count: this key has "LifeTime" while CR_LifetimePrestigePoints has
    /// "Lifetime", and the table must follow each as written.
    /// </summary>
    public const string CR_LifeTimeGold = nameof(CR_LifeTimeGold);
    public const string CR_GainHardCurrency = nameof(CR_GainHardCurrency);
    public const string CR_SpendHardCurrency = nameof(CR_SpendHardCurrency);
    public const string CR_HardCurrencyUpdate = nameof(CR_HardCurrencyUpdate);
    public const string CR_CharmPerSecondRawUpdate = nameof(CR_CharmPerSecondRawUpdate);

    // Fans, fan gifts, lightsticks
    public const string FA_RequestBoss = nameof(FA_RequestBoss);
    public const string FA_RequestFan = nameof(FA_RequestFan);
    public const string FA_PostFanConquered = nameof(FA_PostFanConquered);
    public const string FA_FanToGoUpdate = nameof(FA_FanToGoUpdate);
    public const string FA_FanConquered = nameof(FA_FanConquered);
    public const string FA_AllFansConquered = nameof(FA_AllFansConquered);
    public const string FA_FanLife = nameof(FA_FanLife);
    public const string FA_FanArmDownDone = nameof(FA_FanArmDownDone);
    public const string FA_FanArmUpStarted = nameof(FA_FanArmUpStarted);
    /// <summary>
    /// Uses the "LifeTime" spelling, like CR_LifeTimeGold and unlike GP_LifetimeClicksUpdate.
    /// </summary>
    public const string FA_LifeTimeTotalFanUpdate = nameof(FA_LifeTimeTotalFanUpdate);
    public const string FA_LightstickBought = nameof(FA_LightstickBought);
    public const string FA_FanGiftCreated = nameof(FA_FanGiftCreated);
    public const string FA_InformFanGiftCollected = nameof(FA_InformFanGiftCollected);
    public const string FA_InformFanGiftRefused = nameof(FA_InformFanGiftRefused);

    // Comeback (prestige)
    public const string PR_StartPrestigeFlow = nameof(PR_StartPrestigeFlow);
    public const string PR_StartPrestigeVisualFlow = nameof(PR_StartPrestigeVisualFlow);
    public const string PR_DisplayerPrestigeButtonUI = nameof(PR_DisplayerPrestigeButtonUI);
    public const string PR_PrestigeResetExecuted = nameof(PR_PrestigeResetExecuted);
    /// <summary>
    /// The bus does not tie this key to PR_PrestigeResetExecuted: raising one neither raises nor
    /// waits for the other.
    /// </summary>
    public const string PR_PrestigeResetCalled = nameof(PR_PrestigeResetCalled);
    public const string PR_PrestigeLoadDone = nameof(PR_PrestigeLoadDone);
    public const string PR_InformPrestigeResult = nameof(PR_InformPrestigeResult);

    // Idols and the group
    public const string ID_TrySelectGroup = nameof(ID_TrySelectGroup);
    public const string ID_ConfirmSelectGroup = nameof(ID_ConfirmSelectGroup);
    public const string ID_StartConfirmPartyVisualFlow = nameof(ID_StartConfirmPartyVisualFlow);
    public const string ID_ShowSelectIdols = nameof(ID_ShowSelectIdols);
    /// <summary>
    /// A separate entry from ID_ShowSelectIdols, with its own payload variable. A value written for
    /// one key is not seen under the other.
    /// </summary>
    public const string ID_ShowSelectIdolsSimple = nameof(ID_ShowSelectIdolsSimple);
    public const string ID_ShowBuyIdolTab = nameof(ID_ShowBuyIdolTab);
    public const string ID_BoughtIdol = nameof(ID_BoughtIdol);
    public const string ID_UpdateNotAvailableIdols = nameof(ID_UpdateNotAvailableIdols);
    public const string ID_UpdateAvailableIdols = nameof(ID_UpdateAvailableIdols);
    public const string ID_ExecuteFirstSelection = nameof(ID_ExecuteFirstSelection);
    public const string ID_SetIdolAnimation = nameof(ID_SetIdolAnimation);
    public const string ID_SetIdolPoseState = nameof(ID_SetIdolPoseState);
    public const string ID_SelectedIdol = nameof(ID_SelectedIdol);
    public const string ID_SetIdolSkin = nameof(ID_SetIdolSkin);
    public const string ID_SkinBought = nameof(ID_SkinBought);
    /// <summary>
    /// Adding "Done" makes a new key. It is not raised by the bus when the listeners of
    /// ID_SkinBought have finished; some code must raise it.
    /// </summary>
    public const string ID_SkinBoughtDone = nameof(ID_SkinBoughtDone);
    public const string ID_EquippedToStage = nameof(ID_EquippedToStage);
    public const string ID_AllIdolsAquired = nameof(ID_AllIdolsAquired);

    // Shop
    public const string IAP_ItemsRetrieved = nameof(IAP_ItemsRetrieved);
    /// <summary>
    /// The text is "IAP_Initilized", and the table entry needs the same letters.
    /// </summary>
    public const string IAP_Initilized = nameof(IAP_Initilized);
    public const string IAP_OtpBuffBought = nameof(IAP_OtpBuffBought);
    public const string IAP_OtpBuffBoughtDone = nameof(IAP_OtpBuffBoughtDone);
    public const string IAP_StoreData = nameof(IAP_StoreData);
    public const string IAP_ShopItemPurchased = nameof(IAP_ShopItemPurchased);

    // Menus, popups, screens, previews
    public const string UI_BackButtonPressed = nameof(UI_BackButtonPressed);
    public const string UI_ButtonIdolsFromSelection = nameof(UI_ButtonIdolsFromSelection);
    public const string UI_ShowPopUp = nameof(UI_ShowPopUp);
    public const string UI_ShowPopUpFull = nameof(UI_ShowPopUpFull);
    public const string UI_HidePopUpFull = nameof(UI_HidePopUpFull);
    public const string UI_ButtonConsumables = nameof(UI_ButtonConsumables);
    /// <summary>
    /// The close key is the opening key's text with "Close" added, but nothing derives one from the
    /// other, so a new menu needs two constants and two table entries.
    /// </summary>
    public const string UI_ButtonConsumablesClose = nameof(UI_ButtonConsumablesClose);
    public const string UI_ButtonOtp = nameof(UI_ButtonOtp);
    public const string UI_ButtonOtpClose = nameof(UI_ButtonOtpClose);
    public const string UI_ButtonUpgrades = nameof(UI_ButtonUpgrades);
    public const string UI_ButtonUpgradesClose = nameof(UI_ButtonUpgradesClose);
    public const string UI_ButtonMissions = nameof(UI_ButtonMissions);
    public const string UI_ButtonMissionsClose = nameof(UI_ButtonMissionsClose);
    public const string UI_ButtonIdols = nameof(UI_ButtonIdols);
    public const string UI_ButtonIdolsClose = nameof(UI_ButtonIdolsClose);
    public const string UI_PrestigeGain = nameof(UI_PrestigeGain);
    public const string UI_PrestigeGainClose = nameof(UI_PrestigeGainClose);
    public const string UI_ButtonShop = nameof(UI_ButtonShop);
    public const string UI_ButtonShopClose = nameof(UI_ButtonShopClose);
    /// <summary>
    /// AudioManager takes its snapshot of the mutes on this raise. It has to come before the player
    /// changes a mute, and a second raise before closing replaces the snapshot, so earlier changes
    /// go unreported.
    /// </summary>
    public const string UI_ButtonSettings = nameof(UI_ButtonSettings);
    /// <summary>
    /// AudioManager does not listen to this key. Its report of changed mutes comes from a call to
    /// SettingsScreenClosed.
    /// </summary>
    public const string UI_ButtonSettingsClose = nameof(UI_ButtonSettingsClose);
    public const string UI_ButtonIdolSelected = nameof(UI_ButtonIdolSelected);
    public const string UI_ButtonIdolRemoved = nameof(UI_ButtonIdolRemoved);
    public const string UI_ButtonIdolPin = nameof(UI_ButtonIdolPin);
    public const string UI_ButtonBuyIdol = nameof(UI_ButtonBuyIdol);
    /// <summary>
    /// The prefix is part of the text, so this has nothing to do with the PR_ reset keys as far as
    /// the bus is concerned.
    /// </summary>
    public const string UI_PrestigeReset = nameof(UI_PrestigeReset);
    public const string UI_ButtonTutorial = nameof(UI_ButtonTutorial);
    public const string UI_ShowWelcomeBack = nameof(UI_ShowWelcomeBack);
    public const string UI_HideWelcomeBack = nameof(UI_HideWelcomeBack);
    public const string UI_OpenDailyReward = nameof(UI_OpenDailyReward);
    public const string UI_CloseDailyReward = nameof(UI_CloseDailyReward);
    public const string UI_ShowPrivacyPolicy = nameof(UI_ShowPrivacyPolicy);
    public const string UI_ShowLicence = nameof(UI_ShowLicence);
    public const string UI_IdolTraitsClose = nameof(UI_IdolTraitsClose);
    public const string UI_IdolSkins = nameof(UI_IdolSkins);
    public const string UI_IdolSkinsClose = nameof(UI_IdolSkinsClose);
    public const string UI_Lightsticks = nameof(UI_Lightsticks);
    public const string UI_LightsticksClose = nameof(UI_LightsticksClose);
    public const string UI_ShowCredits = nameof(UI_ShowCredits);
    public const string UI_IdolTeamBar = nameof(UI_IdolTeamBar);
    public const string UI_UpdateIdolRenderTexture = nameof(UI_UpdateIdolRenderTexture);
    /// <summary>
    /// Has its own entry beside UI_UpdateIdolRenderTexture, so each of the two needs its payload
    /// class set in the table.
    /// </summary>
    public const string UI_UpdateIdolRenderTextureSkin = nameof(UI_UpdateIdolRenderTextureSkin);
    public const string UI_UpdateLightsticksRT = nameof(UI_UpdateLightsticksRT);
    public const string UI_RotateIdol = nameof(UI_RotateIdol);
    public const string UI_RotateIdolEnd = nameof(UI_RotateIdolEnd);
    public const string UI_ReplayIdolPose = nameof(UI_ReplayIdolPose);
    /// <summary>
    /// A component enabled while no menu is open gets no call for that; it hears the next raise
    /// only.
    /// </summary>
    public const string UI_AllMenusClosed = nameof(UI_AllMenusClosed);
    public const string UI_AnyMenuOpen = nameof(UI_AnyMenuOpen);
    public const string UI_AnotherMenuOpen = nameof(UI_AnotherMenuOpen);
    public const string UI_MenuTweens = nameof(UI_MenuTweens);
    public const string UI_PlayMenuTween = nameof(UI_PlayMenuTween);

    // Achievements
    public const string AC_ShowAchievements = nameof(AC_ShowAchievements);
    public const string AC_GetAchievements = nameof(AC_GetAchievements);
    public const string AC_PostAchievement = nameof(AC_PostAchievement);
    public const string AC_DailyStreakComplete = nameof(AC_DailyStreakComplete);
    /// <summary>
    /// BackButtonManager raises this after it has shown the special leave question, which by
    /// default first happens on the third press of the popup's icon.
    /// </summary>
    public const string AC_MakeQuibHappy = nameof(AC_MakeQuibHappy);

    // Tutorial
    public const string TU_ShowTopic = nameof(TU_ShowTopic);

    // Analytics
    public const string AN_OnboardingCompletStory = nameof(AN_OnboardingCompletStory);
    public const string AN_InformEventSent = nameof(AN_InformEventSent);
    public const string AN_ClearSessionValues = nameof(AN_ClearSessionValues);

    // Rewarded videos
    public const string AD_ResquestAd = nameof(AD_ResquestAd);
    public const string AD_FinishedAd = nameof(AD_FinishedAd);
    /// <summary>
    /// Success and failure come under different keys. ListenOnce detaches only the key that was
    /// raised, so after AD_FinishedAd a ListenOnce on this one stays attached until its component
    /// is disabled, and may answer a later request.
    /// </summary>
    public const string AD_FailedAd = nameof(AD_FailedAd);
    public const string AD_AdsAvailable = nameof(AD_AdsAvailable);
    public const string AD_AdsNotAvailable = nameof(AD_AdsNotAvailable);

    // Onboarding
    public const string ON_OnboardingStart = nameof(ON_OnboardingStart);
    /// <summary>
    /// Ends the stretch begun by ON_OnboardingStart in which BackButtonManager drops back-key
    /// offers. Nothing else there lifts the block, so the back key does nothing until this is
    /// raised.
    /// </summary>
    public const string ON_OnboardingDone = nameof(ON_OnboardingDone);
    /// <summary>
    /// One key per button, with the button named in the text. Covering another button takes a new
    /// constant and a table entry with the same text.
    /// </summary>
    public const string ON_Enable_BTN_MainScreen_Menu_Upgrades = nameof(ON_Enable_BTN_MainScreen_Menu_Upgrades);
    public const string ON_Enable_BTN_MainScreen_Menu_Missions = nameof(ON_Enable_BTN_MainScreen_Menu_Missions);
    public const string ON_Enable_BTN_MainScreen_Menu_Idols = nameof(ON_Enable_BTN_MainScreen_Menu_Idols);
    public const string ON_Enable_BTN_MainScreen_Menu_Comeback = nameof(ON_Enable_BTN_MainScreen_Menu_Comeback);
    public const string ON_Enable_BTN_MainScreen_Menu_Shop = nameof(ON_Enable_BTN_MainScreen_Menu_Shop);
    /// <summary>
    /// Ends in lower case, and the table must keep it so because the hash distinguishes case.
    /// </summary>
    public const string ON_Enable_BTN_MainScreenLower_ActiveSkillPin_aegyo = nameof(ON_Enable_BTN_MainScreenLower_ActiveSkillPin_aegyo);

    // Backend requests and social-account linking
    public const string BK_GetUserInventory = nameof(BK_GetUserInventory);
    public const string BK_UpdateVirtualCurrency = nameof(BK_UpdateVirtualCurrency);
    public const string BK_LoginGamesServiceAccount = nameof(BK_LoginGamesServiceAccount);
    public const string BK_FailLoginGamesServiceAccount = nameof(BK_FailLoginGamesServiceAccount);
    public const string BK_SuccessLoginSocialAccount = nameof(BK_SuccessLoginSocialAccount);
    public const string BK_FailLoginSocialAccount = nameof(BK_FailLoginSocialAccount);
    /// <summary>
    /// The one key here whose value differs from its name. The table entry and the bus warnings say
    /// "BK_LoginSocialAccount", so search for that text in data and logs. Using nameof here would
    /// change the key and lose the entry. A new constant named BK_LoginSocialAccount would share
    /// this key's listeners and payload.
    /// </summary>
    public const string BK_LinkSocialAccount = "BK_LoginSocialAccount";
    public const string BK_FinishedUnlinkAccount = nameof(BK_FinishedUnlinkAccount);
    public const string BK_FinishedLinkAccount = nameof(BK_FinishedLinkAccount);
    public const string BK_SocialIsLinked = nameof(BK_SocialIsLinked);
    /// <summary>
    /// The value follows the name here, so in the data its counterpart reads
    /// "BK_LoginSocialAccount" and not "BK_LinkSocialAccount".
    /// </summary>
    public const string BK_UnlinkSocialAccount = nameof(BK_UnlinkSocialAccount);

    // Local notifications
    public const string NO_DisplayLastNotificationIntent = nameof(NO_DisplayLastNotificationIntent);
}
