using Zalvo.Dev;
using Zalvo.Dev.Playing;

namespace Zalvo.Tests.Desktop;

/// <summary>On a software driver a second thread draws a share of the stage, and the picture must not show it.</summary>
public sealed class SharedStageTests
{
    private const int k_CoresForTwoThreads = 8;
    private const int k_FramesToSettle = 120;

    [Theory]
    [InlineData("full")]
    [InlineData("boss")]
    [InlineData("tunnel")]
    [InlineData("fight")]
    [InlineData("show")]
    public void TheStageComesOutTheSameOnTwoThreadsAsOnOne(string look)
    {
        // The second thread's share is merged only where its figures can be: the boss's bolder outline and the show's dance must still
        // fall inside.
        using var game = look switch
        {
            "fight" => TestGame.StartMidGame(atLevel: 30),
            "show" => TestGame.StartMidGame(),
            _ => TestGame.StartInWorld(StageMoves.FullestWorld, save => save.WithGroup("pippa", "juno", "remy", "vesper")),
        };
        game.World.ActivateModules(1, instantly: true);
        if (look == "fight")
            game.TapUntil(() => game.Manager.fansManager.GetFanPercent() > 0.4f);
        else if (look == "show")
            game.StartShow();
        else if (look == "boss")
            Bus.Raise(GlobalVariables.LV_SetOnNightMode);
        else if (look == "tunnel")
            game.Manager.levelManager.levelArtManager.CallTransitionToWorld(-1);

        using var display = new OffscreenDisplay(270, 480, forStills: false);
        for (var frame = 0; frame < k_FramesToSettle; frame++)
        {
            game.Step();
            display.Draw();
        }

        display.DrawUntilPainted();
        using var shared = display.Capture();
        var wasShared = display.SharedTheStage;
        display.MayShareTheStage = false;
        using var alone = display.Capture();

        Assert.Equal(Environment.ProcessorCount >= k_CoresForTwoThreads, wasShared);
        Assert.False(display.SharedTheStage);
        Assert.Equal(0, PictureDifference.Of(shared, alone).Changed);
    }
}
