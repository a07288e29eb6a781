/*
 * Turns buttons, input fields and a debug key into calls on the game's managers and messages on
 * the bus. Init runs when loading is done, sets whether the panel shows, and connects the
 * auto-click switch. Debug builds also listen for show time, prestige resets and the settings
 * button. The auto-click rate lives in the shared clicker data, while the tapper made from it is
 * held here.
 */
using Zalvo.Clicker;
using Zalvo.Fan;
using Zalvo.UI;

namespace Zalvo.GameShark;

/// <summary>The testers' controls behind the settings screen. Outside a debug build it only hides them.</summary>
public sealed class GameSharkManager : Component
{
    public required SceneObject m_ContainerGameshark;
    public required InputField m_TextInputField;
    public required ZalvoToggle m_ToggleAutoClick;
    public required Label m_AutoClickCountText;
    public required int m_HoursToAdvanceWhenInFixedFastForward;
    public required InputField m_AdvanceInTimeInputField;
    public required ClickerBaseData m_ClickerBaseData;

    private const float k_SomeMoney = 100;
    private const float k_ALotOfMoney = 1e15f;
    private const int k_HighestLevel = 10_000;
    private const int k_MostHours = 24 * 365;

    private AutoClicker? m_AutoClicker;

    private static GameManager game => GameManager.instance;

    public static void GainMoney() => Gain(k_SomeMoney);

    public static void GainALotOfMoney() => Gain(k_ALotOfMoney);

    /// <summary>
    /// The variable on the bus supplies the last background number, and the message carries that
    /// number plus one.
    /// </summary>
    public static void NextBackground() =>
        Bus.Raise(GlobalVariables.GP_PlayWhiteExplosion, Bus.Get<IntVariable>(GlobalVariables.GP_PlayWhiteExplosion).value + 1);

    /// <summary>On a boss's level it wins the fight instead.</summary>
    public static void NextLevel(int n = 1)
    {
        // On a boss's level n is ignored, and without a running boss nothing happens.
        if (Bus.Get<LevelVariable>(GlobalVariables.LV_SetLevel).isBossLevel)
            SceneLoader.FindAll<Boss>().FirstOrDefault(boss => boss.IsRunning)?.BossDefeated();
        else
            game.levelManager.NextStage(n);
    }

    public static void ToogleAudioClicker(bool on) => game.audioManager.SetClickerMute(!on);

    public static void ToogleAudioSFX(bool on) => game.audioManager.SetSfxMute(!on);

    public static void ToogleAudioMusic(bool on) => game.audioManager.SetMusicMute(!on);

    public static void ResetSaveData() => game.saveManager.DeleteAllSaveData();

    public static void FastForwardInTime(int days, int hours, int minutes, int seconds) =>
        game.persistenceManager.FastFowardInTime([days, hours, minutes, seconds]);

    /// <summary>
    /// Any scale but 0 becomes 0, and 0 becomes 1, so a scale of 2 comes back as 1 after two calls.
    /// </summary>
    public static void ToogleGameFreeze() => Time.Scale = Time.Scale == 0 ? 1 : 0;

    public void AddAutoClickPerSecond()
    {
        // The data keeps the rate between 1 and 60. A tapper already running has its rate fixed at
        // creation, so the new one applies when the switch is next turned on.
        m_ClickerBaseData.AddClickPerSecond();
        SetClickText();
    }

    public void SubtractAutoClickPerSecond()
    {
        m_ClickerBaseData.SubtractClickPerSecond();
        SetClickText();
    }

    public void SetAutoClick(bool on)
    {
        // Show time turns the switch off and leaves the tapper running, so there may be one even when switching on.
        game.clickerManager.RemoveAutoClick(ref m_AutoClicker);
        if (on)
            m_AutoClicker = game.clickerManager.AddAutoClick(m_ClickerBaseData.autoClickPS);
    }

    public void GoToLevel()
    {
        // Text that is no number, a level outside 1 to 10,000 and the level already being played
        // are all ignored.
        if (m_TextInputField.WholeNumber(1, k_HighestLevel) is { } level && level != game.levelManager.currentLevel)
            game.levelManager.SetLevelExternaly(level, sendMessage: true);
    }

    public void FastForwardInTimeFixedHours() => FastForwardInTime(0, m_HoursToAdvanceWhenInFixedFastForward, 0, 0);

    public void FastForwardInTimeByUI()
    {
        // Accepts 1 to 8,760 hours, which is 365 days.
        if (m_AdvanceInTimeInputField.WholeNumber(1, k_MostHours) is { } hours)
            FastForwardInTime(0, hours, 0, 0);
    }

    protected override void OnEnabled()
    {
        // Registered before the build check, because Init is also what hides the panel outside a
        // debug build.
        this.Listen(GlobalVariables.GM_LoadingDone, Init);
        if (!App.IsDebugBuild)
            return;

        this.Listen(GlobalVariables.ST_ShowTimeEntered, () => m_ToggleAutoClick.SetIsOnDontFireEvent(false));
        this.Listen(GlobalVariables.PR_PrestigeResetCalled, Init);
        this.Listen(GlobalVariables.UI_ButtonSettings, () => m_ContainerGameshark.Active = true);
    }

    protected override void OnFrame()
    {
        // The focus check keeps an 8 typed into a field from skipping time.
        if (App.IsDebugBuild && Keyboard.WasPressed(Key.Eight) && game.loadingDone && !InputField.IsAnyFocused)
            FastForwardInTimeFixedHours();
    }

    private static void Gain(float fansWorth)
    {
        // The amount is filled in before the message is raised, so that listeners find the new
        // value.
        Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).UpdateMoney(fansWorth);
        Bus.Raise(GlobalVariables.CR_GainMoney);
    }

    private void Init()
    {
        m_ContainerGameshark.Active = App.IsDebugBuild;
        (m_ToggleAutoClick.m_OnEvent, m_ToggleAutoClick.m_OffEvent) = (() => SetAutoClick(true), () => SetAutoClick(false));
        SetClickText();
    }

    private void SetClickText() => m_AutoClickCountText.Text = $"{m_ClickerBaseData.autoClickPS} Clicks Per Second";
}
