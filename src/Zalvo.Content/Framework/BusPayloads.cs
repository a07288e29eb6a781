/*
 * Builds the blackboard through which the game's messages travel, with one entry for each key
 * constant. Keys reads the constants by reflection, Payloads says which of them carry a value and
 * of what type, and Build joins the two by the text of the key. A constant that is added to
 * GlobalVariables therefore gets its entry without a change here, and needs a row in Payloads only
 * if it carries a value. A row's type has to agree with what the senders and listeners of that key
 * expect, which the compiler does not check.
 */
using Zalvo.Fan;
using Zalvo.IAP;
using Zalvo.Skill;
using static Zalvo.Blackboard.GlobalVariables;

namespace Zalvo.Content.Framework;

/// <summary>The bus asset: every key of <see cref="GlobalVariables"/>, and the variable of each key that carries one.</summary>
internal static class BusPayloads
{
    /// <summary>
    /// Takes the public fields of GlobalVariables and reads the value of each, not its name. They
    /// must all be string constants: GetRawConstantValue throws for a field that is not a constant,
    /// and the cast fails for a constant of another type. Reflection promises no order, so nothing
    /// may depend on the order of the keys. The query is lazy and runs again each time it is
    /// enumerated.
    /// </summary>
    public static IEnumerable<string> Keys => typeof(GlobalVariables).GetFields().Select(key => (string)key.GetRawConstantValue()!);

    /// <summary>
    /// Each call makes a new manager with new variables, so two games built in one process do not
    /// see each other's values through them.
    /// </summary>
    public static BlackboardManager Build()
    {
        // Made once, outside the query below. Called inside it, Payloads would build the whole
        // table again for each key.
        var payloads = Payloads();
        // A key with no row in the table gets null as its variable, which makes it a bare signal.
        // GM_SetGamestage, for example, is paired with a GameStateVariable. The lookup starts from
        // Keys, so a row whose key was not among them would be dropped without an error.
        var entries = Keys.Select(key => new BlackboardData(key, payloads.GetValueOrDefault(key)));
        // The spread runs the lazy query here, once, so the entries and their variables are fixed
        // from now on.
        return new() { m_Blackboard = new() { m_Data = [.. entries] } };
    }

    /// <summary>
    /// Each row has a variable of its own, even where the types are the same. BO_PlayerDefeated,
    /// BO_BossDefeated and BO_BossResult all carry a BossResultVariable, yet setting one leaves the
    /// other two as they were. Rows are set through the indexer, so a key written twice raises no
    /// error and the later row wins. The names come from the static using of GlobalVariables, which
    /// means that a misspelt key does not compile.
    /// </summary>
    private static Dictionary<string, DataAsset> Payloads() => new()
    {
        [GM_SetGamestage] = new GameStateVariable(),
        [GM_FreezeGame] = new BoolVariable(),
        [GM_InformPersistenceResults] = new PersistenceVariable(),
        [GM_ApplicationPause] = new BoolVariable(),
        [GM_PreFastFowardTime] = new BoolVariable(),
        [GM_FastFowardTime] = new IntVariable(),

        [UP_CharmUpgradeMilestoneReached] = new MilestoneEvolutionVariable(),
        [UP_MilestoneUpgradeBought] = new MilestoneVariable(),
        [UP_LevelUpUpgrade] = new RuntimeUpgradeVariable(),
        [UP_MilestoneAvailable] = new RuntimeUpgradeVariable(),
        [UP_PurchaseUpgrade] = new ArrayIntVariable(),
        [UP_CharmUpgradeUpdate] = new BigNumberBoolVariable(),

        [LV_SetLevel] = new LevelVariable(),
        [LV_LevelArtUpdate] = new LevelArtVariable(),
        [LV_LevelPercentUpdate] = new FloatVariable(),

        [BO_PlayerDefeated] = new BossResultVariable(),
        [BO_BossDefeated] = new BossResultVariable(),
        [BO_BossResult] = new BossResultVariable(),
        [BO_BossActivate] = new BossVariable(),
        [BO_RequestBossLeave] = new BoolVariable(),
        [BO_EnterBoss] = new FloatVariable(),
        [BO_LifeTimeTotalBossConqueredUpdate] = new BigNumberVariable(),

        [MI_MissionReached] = new MissionVariable(),
        [MI_MissionReclaimed] = new StringVariable(),
        [MI_MissionCountUpdate] = new IntVariable(),

        [ST_ShowTimeResult] = new ShowtimeResultVariable(),
        [ST_StartShowtimeNow] = new IntVariable(),

        [SE_InformAudioStateChange] = new StringVariable(),

        [GP_CharmPerTapUpdate] = new BigNumberVariable(),
        [GP_SetClickMultiplier] = new IntVariable(),
        [GP_MaxClickMultiplier] = new ArrayFloatVariable(),
        [GP_SetCameraPosition] = new CameraVariable(),
        [GP_PlayWhiteExplosion] = new IntVariable(),
        [GP_LifetimeClicksUpdate] = new IntVariable(),
        [GP_ChooseIdol] = new IdolsListVariable(),

        [IS_UpgradeActiveSkill] = new StringVariable(),
        [IS_PassiveSkillLevelUp] = new StringVariable(),
        [IS_ModifiersUpdated] = new ModifiersData(),
        [IS_ActiveSkillStopped] = new StringVariable(),
        [IS_StopActiveSkill] = new StringVariable(),
        [IS_InformActiveSkillUse] = new ActiveSkillUsedVariable(),
        [IS_TriggerActiveSkillVFX] = new ActiveSkillUsedVariable(),
        [IS_BothSkillTypeLevelUp] = new BothSkillTypeLevelUp(),
        [IS_DoubleEffectTriggered] = new StringVariable(),

        [CR_GainMoney] = new AddMoneyVariable(),
        [CR_SpendMoney] = new BigNumberVariable(),
        [CR_MoneyUpdate] = new BigNumberVariable(),
        [CR_MoneyDiscountChange] = new FloatVariable(),
        [CR_MoneyDiscountEnabled] = new FloatVariable(),
        [CR_GainPrestigePoints] = new BigNumberVariable(),
        [CR_SpendPrestigePoints] = new BigNumberVariable(),
        [CR_PrestigePointsUpdate] = new BigNumberVariable(),
        [CR_LifetimePrestigePoints] = new BigNumberVariable(),
        [CR_LifeTimeGold] = new BigNumberVariable(),
        [CR_GainHardCurrency] = new BigNumberVariable(),
        [CR_SpendHardCurrency] = new BigNumberVariable(),
        [CR_HardCurrencyUpdate] = new BigNumberVariable(),
        [CR_CharmPerSecondRawUpdate] = new BigNumberVariable(),

        [FA_RequestBoss] = new FanVariable(),
        [FA_RequestFan] = new FanVariable(),
        [FA_FanToGoUpdate] = new IntVariable(),
        [FA_FanGiftCreated] = new FanGiftVariable(),
        [FA_InformFanGiftCollected] = new FanGiftVariable(),
        [FA_InformFanGiftRefused] = new FanGiftVariable(),
        [FA_FanLife] = new StringVariable(),
        [FA_LightstickBought] = new StringVariable(),

        [PR_PrestigeResetExecuted] = new IntVariable(),
        [PR_InformPrestigeResult] = new IntVariable(),

        [ID_ConfirmSelectGroup] = new ArrayIntVariable(),
        [ID_SetIdolAnimation] = new BoolVariable(),
        [ID_SetIdolPoseState] = new BoolVariable(),
        [ID_SetIdolSkin] = new StringVariable(),
        [ID_ShowSelectIdols] = new IdolsListVariable(),
        [ID_UpdateAvailableIdols] = new IdolsListVariable(),
        [ID_UpdateNotAvailableIdols] = new IdolsListVariable(),
        [ID_BoughtIdol] = new IdolVariable(),
        [ID_EquippedToStage] = new IdolVariable(),
        [ID_SelectedIdol] = new IdolVariable(),
        [ID_SkinBoughtDone] = new StringVariable(),

        [IAP_Initilized] = new IAPProductsGroup(),
        [IAP_StoreData] = new StoreVariable(),
        [IAP_ShopItemPurchased] = new ShopItemPurchasedVariable(),
        [IAP_OtpBuffBought] = new StringVariable(),

        [UI_BackButtonPressed] = new BackbuttonVariable(),
        [UI_ShowPopUp] = new PopUpVariable(),
        [UI_ShowPopUpFull] = new PopUpVariable(),
        [UI_ShowWelcomeBack] = new PersistenceVariable(),
        [UI_MenuTweens] = new TweenGroupVariable(),
        [UI_ButtonIdolRemoved] = new IntVariable(),
        [UI_ButtonIdolSelected] = new IntVariable(),
        [UI_ButtonBuyIdol] = new IdolVariable(),
        [UI_IdolTeamBar] = new TeamBarVariable(),
        [UI_UpdateIdolRenderTextureSkin] = new IdolSkinDataVariable(),
        [UI_UpdateIdolRenderTexture] = new BoolVariable(),
        [UI_UpdateLightsticksRT] = new StringVariable(),
        [UI_RotateIdol] = new FloatVariable(),

        [AN_OnboardingCompletStory] = new StringVariable(),
        [AN_InformEventSent] = new StringVariable(),

        // These start false, so a story's preparation, which raises them as they are, locks the button.
        [ON_Enable_BTN_MainScreen_Menu_Upgrades] = new BoolVariable(),
        [ON_Enable_BTN_MainScreen_Menu_Missions] = new BoolVariable(),
        [ON_Enable_BTN_MainScreen_Menu_Idols] = new BoolVariable(),
        [ON_Enable_BTN_MainScreen_Menu_Comeback] = new BoolVariable(),
        [ON_Enable_BTN_MainScreen_Menu_Shop] = new BoolVariable(),
        [ON_Enable_BTN_MainScreenLower_ActiveSkillPin_aegyo] = new BoolVariable(),

        [BK_GetUserInventory] = new BackendRequestVariable(),

        [AD_ResquestAd] = new RequestAdsVariable(),
        [AD_FinishedAd] = new IntVariable(),
    };
}
