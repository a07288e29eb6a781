/*
 * Works the settings screen and the cheat panel with real clicks and key presses, and reads
 * switches straight from the scene. OpenCheats opens the settings itself, while Flip, IsSwitchedOn
 * and CloseSettings expect them to be open already.
 */
namespace Zalvo.Dev.Playing;

/// <summary>The settings screen and what lies behind it.</summary>
internal static class SettingsMoves
{
    extension(TestGame game)
    {
        public void OpenSettings()
        {
            game.Click("Gear/Settings");
            game.Wait(seconds: 0.4);
        }

        public void OpenCheats(string page = "Game")
        {
            game.OpenSettings();
            game.Click("SettingsScreen/Cheats");
            // A tab that cannot be clicked is passed over without an error, which leaves the panel
            // on the page it opened with.
            if (game.Pointer.CanClick($"CheatPanel/Tabs/{page}"))
                game.Click($"CheatPanel/Tabs/{page}");
            game.Step();
        }

        /// <summary>Replaces what a field holds.</summary>
        public void Fill(string field, string text)
        {
            game.Click(field);
            // The length is read once, before the first press: a field holding "250" gets three
            // Backspaces, an empty one none.
            for (int left = SceneLoader.Find(field)!.Get<InputField>()!.Text.Length; left > 0; left--)
                game.Host.Press(Key.Backspace);
            game.Pointer.Type(text);
        }

        public void CloseSettings()
        {
            game.Click("SettingsScreen/Close");
            game.WaitUntil(() => !game.IsShown("SettingsScreen"));
        }

        /// <summary>Clicks the switch on a line of the settings, such as "Music".</summary>
        public void Flip(string line) => game.Click($"SettingsScreen/{line}/Switch");

        public bool IsSwitchedOn(string line) => SceneLoader.Find($"SettingsScreen/{line}/Switch")!.Get<UI.ZalvoToggle>()!.isOn;
    }
}
