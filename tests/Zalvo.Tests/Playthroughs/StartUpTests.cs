namespace Zalvo.Tests.Playthroughs;

/// <summary>The way from the splash, through the loading screen, to a stage that takes taps.</summary>
public class StartUpTests
{
    // The load waits for the longer of the logo's fade and its growth, and the splash then gives way rather than stay over the game.
    [Fact]
    public void TheSplashHoldsTheLogoUntilItHasGrownAndThenGivesWay()
    {
        using var game = new TestGame();
        game.BeginLaunch(showSplash: true);
        game.Wait(0.7);
        Assert.Equal((true, false), (game.IsShown("Splash"), game.IsShown("LoadingScreen")));

        game.Wait(0.3);
        Assert.True(game.IsShown("LoadingScreen"));
        game.WaitUntilLoaded();
        Assert.False(game.IsShown("Splash"));
    }
}
