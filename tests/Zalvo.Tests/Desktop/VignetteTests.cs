using Zalvo.Dev;
using Zalvo.Dev.Playing;
using Zalvo.Visual.PostEffect;

namespace Zalvo.Tests.Desktop;

/// <summary>On a software driver the pass that shows the stage lays its vignette on, and the picture must not show that either.</summary>
public sealed class VignetteTests
{
    private const int k_FramesToSettle = 60;

    // Laid on before the edges are softened, each pixel is rounded once more; a neighbour's tint differs by a hair.
    private const int k_Rounding = 3;

    [Fact]
    public void TheVignetteLaidOnByTheLastPassLooksAsWhenItIsDrawnOnItsOwn()
    {
        using var game = TestGame.StartInWorld(StageMoves.FullestWorld, save => save.WithGroup("pippa", "juno"));
        using var display = new OffscreenDisplay(270, 480, forStills: false);
        for (var frame = 0; frame < k_FramesToSettle; frame++)
        {
            game.Step();
            display.Draw();
        }

        display.DrawUntilPainted();
        using var folded = display.Capture();
        display.MayFoldTheVignette = false;
        using var apart = display.Capture();

        var (largest, changed) = PictureDifference.Of(folded, apart);
        Assert.InRange(largest, 0, k_Rounding);
        Assert.InRange(changed, 0, folded.ByteCount / 4);
    }

    [Fact]
    public void UnderTheFlashTheVignetteIsDrawnOnItsOwn()
    {
        using var game = TestGame.StartInWorld(0);
        using var display = new OffscreenDisplay(270, 480, forStills: false);
        game.Step();
        display.DrawUntilPainted();
        using var plain = display.Capture();

        var flash = SceneLoader.FindAll<WhiteExplosionEffect>().Single();
        (flash.Enabled, flash.m_Intensity) = (true, 0.4f);
        using var flashed = display.Capture();
        display.MayFoldTheVignette = false;
        using var apart = display.Capture();

        Assert.True(PictureDifference.Of(plain, flashed).Largest > 50, "The flash did not show.");
        Assert.Equal((0, 0), PictureDifference.Of(flashed, apart));
    }
}
