/*
 * Puts one GameSharkManager behind a page of buttons, fields and switches. Build creates the
 * controls first, hands them to the manager, registers it with the scene's parts and then lays the
 * same controls out. Some commands call that instance, others its static methods. The three sound
 * switches are paired with those of the settings screen and kept equal to them in both directions.
 */
using Zalvo.Clicker;
using Zalvo.Content.Scenes;
using Zalvo.Content.Worlds;
using Zalvo.GameShark;
using Zalvo.UI;
using static Zalvo.Content.Cheats.CheatWidgets;

namespace Zalvo.Content.Cheats;

/// <summary>The cheats that act on the game: money, levels, taps, time and sound.</summary>
internal static class GameCheats
{
    /// <summary>
    /// Feeds both the manager and the button's caption, so the two cannot disagree.
    /// </summary>
    private const int k_FixedHours = 8;

    /// <summary>
    /// A ClickerManager must be among the parts already, as its data is read here.
    /// </summary>
    public static ScrollView Build(SceneParts parts, SettingsUI settings, SceneObject entrance)
    {
        var (level, hours, rate, tapper) = (Field("Level"), Field("Hours"), Readout("Rate"), Switches.OnOff());
        var cheats = new GameSharkManager
        {
            m_ContainerGameshark = entrance,
            m_TextInputField = level,
            m_ToggleAutoClick = tapper,
            m_AutoClickCountText = rate,
            m_HoursToAdvanceWhenInFixedFastForward = k_FixedHours,
            m_AdvanceInTimeInputField = hours,
            m_ClickerBaseData = parts.Get<ClickerManager>().m_ClickerBaseData,
        };
        parts.AddManagers(cheats);
        // The submitted text is dropped, since the manager holds the field itself; submitting and
        // pressing the button end in the same call.
        level.Submitted += _ => cheats.GoToLevel();
        hours.Submitted += _ => cheats.FastForwardInTimeByUI();

        return Lists.Vertical(
            Section(
                "Progress",
                Line(
                    Command("Money", GameSharkManager.GainMoney, Theme.Ready),
                    Command("A lot of money", GameSharkManager.GainALotOfMoney, Theme.Ready)),
                Line(Command("Next level", () => GameSharkManager.NextLevel()), Command("Next world art", GameSharkManager.NextBackground)),
                Line(level, Command("Go to level", cheats.GoToLevel))),
            Section(
                "Automatic tapper",
                Line(Step("-", cheats.SubtractAutoClickPerSecond), rate, Step("+", cheats.AddAutoClickPerSecond), tapper).Named("Tapper")),
            Section(
                "Time",
                Line(
                    Command($"Skip {k_FixedHours} hours", cheats.FastForwardInTimeFixedHours),
                    Command("Freeze or thaw", GameSharkManager.ToogleGameFreeze)),
                Line(hours, Command("Skip hours", cheats.FastForwardInTimeByUI))),
            Cards.Row(
                Captioned("Music", Twin(settings.m_MusicToggle, GameSharkManager.ToogleAudioMusic)),
                Captioned("Effects", Twin(settings.m_SfxToggle, GameSharkManager.ToogleAudioSFX)),
                Captioned("Taps", Twin(settings.m_ClickToggle, GameSharkManager.ToogleAudioClicker))),
            Line(Command("Stage tuning", ShowStageTuning), Command("Delete the player", GameSharkManager.ResetSaveData, Theme.Danger)));
    }

    private static void ShowStageTuning()
    {
        // The cheat panel listens for this message too, so both it and the settings make way for
        // the tuning panel.
        Bus.Raise(GlobalVariables.UI_ButtonSettingsClose);
        SceneLoader.Find(StageTuningPanel.k_Name)!.Get<Canvas>()!.Enabled = true;
    }

    private static Button Step(string sign, Action action) =>
        Buttons.Of(Theme.Violet, Labels.Heading().Reading(sign)).Named(sign).Sized(108, Theme.TouchSize).Doing(action).Repeating();

    // The settings' switch flips its mute without looking, so the two must always agree.
    private static ZalvoToggle Twin(ZalvoToggle setting, Action<bool> setSound)
    {
        var twin = Switch(isOn =>
        {
            setSound(isOn);
            // Set silently, because firing the event would flip the mute that was just set:
            // turning the music off here would turn it straight back on.
            setting.SetIsOnDontFireEvent(isOn);
        });
        // The way back is silent as well, so a change on either side ends after one step.
        setting.Applied += twin.SetIsOnDontFireEvent;
        return twin;
    }
}
