/*
 * Checks which mute settings are reported when the settings screen closes. Both cases collect the
 * reported names from the bus into a list, one by raising events directly and the other by working
 * the screen itself.
 */
namespace Zalvo.Tests.Framework;

public class AudioManagerTests
{
    [Fact]
    public void ClosingTheSettingsReportsOnlyTheMutesThatEndedUpChanged()
    {
        using var game = TestGame.Start();
        var reported = new List<string>();
        game.Manager.Listen<StringVariable>(GlobalVariables.SE_InformAudioStateChange, mute => reported.Add(mute));

        // Sfx is pressed twice and ends where it began, so it goes unreported. The report lists
        // music before the clicker although the clicker was pressed first.
        Bus.Raise(GlobalVariables.UI_ButtonSettings);
        Bus.Raise(GlobalVariables.SE_MuteTapPressed);
        Bus.Raise(GlobalVariables.SE_MuteSfxPressed);
        Bus.Raise(GlobalVariables.SE_MuteMusicPressed);
        Bus.Raise(GlobalVariables.SE_MuteSfxPressed);
        game.Manager.audioManager.SettingsScreenClosed();

        Assert.Equal(["musicMute", "clickerMute"], reported);
        // The suffix matches both "mute_sfx" and "unmute_sfx", so this shows the second press was
        // the last heard.
        Assert.Equal("unmute_sfx", game.Sounds.Last(sound => sound.EndsWith("mute_sfx")));
    }

    [Fact]
    public void ClosingTheSettingsAgainWhileTheyLeaveReportsNothingMore()
    {
        using var game = TestGame.Start();
        var reported = new List<string>();
        game.Manager.Listen<StringVariable>(GlobalVariables.SE_InformAudioStateChange, mute => reported.Add(mute));

        game.OpenSettings();
        game.Flip("Music");
        game.Escape();
        game.Step(3);
        // The screen is still leaving after three frames; neither a second Escape nor a close
        // event may repeat the report.
        game.Escape();
        Bus.Raise(GlobalVariables.GM_CloseMenu);
        game.Wait(1);

        Assert.Equal(["musicMute"], reported);
        Assert.False(game.IsShown("SettingsScreen"));
    }
}
