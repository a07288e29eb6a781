namespace Zalvo.Tests.Playthroughs;

public class SavingTests
{
    [Fact]
    public void ClosingAndStartingAgainRestoresEverything()
    {
        using var game = TestGame.Start(atLevel: 4, money: 1234, gems: 50, comebackPoints: 7);
        Bus.Raise(GlobalVariables.CR_SpendHardCurrency, new BigNumber(45));
        Bus.Raise(GlobalVariables.SE_MuteMusicPressed);
        game.Restart();

        Assert.Equal(["1234", "5", "7"], new[] { game.Money, game.Gems, game.ComebackPoints }.Select(amount => amount.ToStringFull()));
        Assert.Equal(4, game.Save.levelData.currentLevel);
        Assert.Equal(3, game.Manager.gameStateConfig.lifetimeSessionCount);
        Assert.Contains("mute_music", game.Sounds);
    }
}
