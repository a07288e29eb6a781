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
