/*
 * Checks how the stage looks as worlds change, grow with the level, turn red for a boss and are
 * stripped by a comeback. The tests drive the level and art managers or raise bus events, let game
 * time pass, and then read global shader values, materials or the count of enabled modules.
 * SetWorld changes the world behind a white flash, so tests wait for game.Art.id, while
 * SetLevelArt swaps it directly and serves to put a world away and bring it back. Each test starts
 * its own game and disposes it at the end.
 */
using Zalvo.Art;
using Zalvo.Content.Worlds;
using Zalvo.Level;
using Zalvo.Visual;
using Zalvo.Visual.PostEffect;

namespace Zalvo.Tests.Playthroughs;

public sealed class WorldTests
{
    /// <summary>
    /// Read from the global shader values, so it shows what reaches the screen. The tests take a
    /// green of 1 for a world's own look, and a green below half the red for the boss look.
    /// </summary>
    private static Colour Ambient => ShaderValues.Global.GetColour("_AmbientLight");

    private static Colour Background => ShaderValues.Global.GetColour("_BackgroundColor");

    private static float PoolOfLight => ShaderValues.Global.GetFloat("_SphericalMaskRadius");

    [Fact]
    public void TheWorldChangesOnlyWhileTheScreenIsWhite()
    {
        using var game = TestGame.Start();
        var flash = SceneLoader.Find<WhiteExplosionEffect>()!;
        game.Manager.levelManager.levelArtManager.SetWorld(1);
        // The call only starts the flash and its sound; the old world must still be in place.
        Assert.Equal(0, game.Art.id);
        Assert.Contains(game.Manager.levelManager.levelData.sfxSetLevelArt.ToString(), game.Sounds);

        game.WaitUntil(() => game.Art.id == 1);
        // Checked on the very frame of the change, when the white has to hide the swap completely.
        Assert.Equal(1, flash.m_Intensity, tolerance: 0.01);
        Assert.Contains(game.Art.playAudioEvent, game.Sounds);
        game.WaitUntil(() => !flash.Enabled, timeoutSeconds: 2);
    }

    [Fact]
    public void TheFlashIsOnScreenWhenTheWorldChanges()
    {
        using var game = TestGame.Start();
        var flash = SceneLoader.Find<WhiteExplosionEffect>()!;
        game.Manager.levelManager.levelArtManager.SetWorld(1);
        game.WaitUntil(() => game.Art.id == 1);
        // Intensity alone does not put the white on screen: the effect must also be running and
        // hand over a material.
        Assert.True(flash.IsRunning);
        Assert.NotNull(flash.PrepareMaterial());
    }

    [Fact]
    public void AFlashAfterASkippedCutsceneTakesItsFullTime()
    {
        using var game = TestGame.Start();
        var flash = SceneLoader.Find<WhiteExplosionEffect>()!;
        // The skip comes before the flash, which must not be cut short by it and still runs half a
        // second later.
        Bus.Raise(GlobalVariables.GP_SkipCutsceneRequested);
        game.Manager.levelManager.levelArtManager.SetWorld(1);
        game.Wait(0.5);
        Assert.True(flash.IsRunning);
    }

    [Fact]
    public void AWorldReachedThroughTheFlashHasTheStageToItselfInItsOwnLookWithItsOwnCrowd()
    {
        using var game = TestGame.Start();
        // Kept because game.World gives the new world after the change, and the old one has to be
        // found inactive.
        var street = game.World;
        game.Manager.levelManager.levelArtManager.SetWorld(1);
        game.WaitUntil(() => game.Art.id == 1);
        game.Wait(2);

        Assert.False(street.Owner.Active);
        Assert.Equal(1, Ambient.G, tolerance: 0.01);
        var looks = SceneLoader.FindAll<FanSkin>().Select(fan => fan.m_Skin.Mesh!);
        // Passes when at least one figure wears a skin from the new world's list.
        Assert.Contains(looks, game.Art.fanSkins.Contains);
    }

    [Fact]
    public void ASavedWorldPastTheListIsTheLastOneAlsoAfterShowTime()
    {
        // The saved number 99 lies past the end of the catalogue, so the last index is used
        // instead.
        using var game = TestGame.Start(edit: save => save.levelData.currentWorldId = 99);
        var last = WorldCatalogue.Worlds.Length - 1;
        Assert.Equal(last, game.Art.id);

        // Takes the world away, so that leaving show time has to choose it again from the same
        // saved number.
        game.Manager.levelManager.levelArtManager.SetLevelArt(-1);
        Bus.Raise(GlobalVariables.ST_ShowTimeExited);
        game.Wait(1);
        Assert.Equal(last, game.Art.id);
    }

    [Fact]
    public void AWorldGrowsWithTheLevelAndAComebackStripsItEvenInThePool()
    {
        using var game = TestGame.Start();
        // Held from the start, since the street is swapped out further down and is still examined
        // then.
        var street = game.World.m_AnimationModuleController;
        Assert.Equal(0, Grown(street));

        game.Manager.levelManager.SetLevelExternaly(15, sendMessage: true);
        game.Wait(3);
        // At level 15 the street is partly grown: at least one module is enabled and at least one
        // is not.
        Assert.InRange(Grown(street), 1, street.m_Modules.Length - 1);
        Assert.Single(game.Sounds, "transition_level");

        // The street is out of use when the reset is raised, yet it must be bare at once, without
        // waiting to be shown again.
        game.Manager.levelManager.levelArtManager.SetLevelArt(1);
        Bus.Raise(GlobalVariables.PR_PrestigeResetExecuted);
        Assert.Equal(0, Grown(street));
    }

    [Fact]
    public void ABossTurnsTheGrownWorldRedUntilTheFightIsOver()
    {
        using var game = TestGame.Start(atLevel: 20);
        game.Wait(2);
        Assert.True(Ambient.G < Ambient.R / 2);

        Bus.Raise(GlobalVariables.BO_LeaveBoss);
        game.Wait(2);
        Assert.Equal(1, Ambient.G, tolerance: 0.01);
    }

    [Fact]
    public void ARelaunchInABossFightShowsTheWorldGrown()
    {
        using var game = TestGame.Start(atLevel: 20);
        var street = game.World.m_AnimationModuleController;
        // Checked without any wait, so the growth must be there from the launch and not be held
        // back by the fight.
        Assert.InRange(Grown(street), 1, street.m_Modules.Length - 1);
    }

    [Fact]
    public void ABareWorldShowsTheColoursThatItIsToGrowOutOfAlsoAfterABoss()
    {
        using var game = TestGame.Start();
        // The first background colour among the modules' parameters; its initial value is what an
        // ungrown street has to show.
        var fade = game.World.m_AnimationModuleController.m_Modules
            .SelectMany(module => module.m_ShaderParameters).First(parameter => parameter.parameter == EnvironmentColor.BackgroundColor);
        game.Wait(1);
        Assert.Equal(fade.colorInitial, Background);

        Bus.Raise(GlobalVariables.LV_SetOnNightMode);
        game.Wait(2);
        Bus.Raise(GlobalVariables.LV_SetOffNightMode);
        // Time enough for the boss look to fade out. The background must return to the initial
        // colour of the growth.
        game.Wait(6);
        Assert.Equal(fade.colorInitial, Background);
    }

    [Fact]
    public void AComebackShrinksAGrownWorldsPropsAwayAndFadesItsColoursBack()
    {
        using var game = TestGame.Start();
        var street = game.World.m_AnimationModuleController;
        // A lazy query over the modules that grow by scale; it runs when the pieces are checked
        // below, and takes in those that had not grown yet.
        var popped = street.m_Modules.Where(module => module.m_AnimationType == AnimationType.scale).SelectMany(module => module.m_Transforms);
        var early = Background;
        street.SetModulesBeforeIndex(1);
        game.Wait(3);
        // Shows that growth did change the background; otherwise its return to the early colour
        // would prove nothing.
        Assert.NotEqual(early, Background);

        Bus.Raise(GlobalVariables.PR_PrestigeResetExecuted);
        // One frame only: the props must be at zero scale and the colour back without a fade to
        // wait for.
        game.Step();
        Assert.All(popped, piece => Assert.Equal(Vector3.Zero, piece.LocalScale));
        Assert.Equal(early, Background);
    }

    [Fact]
    public void TheSceneryTheCrowdAndItsLightsticksWearTheWorldsLook()
    {
        using var game = TestGame.Start();
        var look = game.World.m_EnvironmentVisualController;
        game.Step();
        Assert.Equal(look.GetEnvironmentColor(EnvironmentColor.PropsNearColor), look.propsMaterial!.GetColour("_NearColor"));
        Assert.Equal(look.GetEnvironmentColor(EnvironmentColor.FansNearColor), look.fansMaterial!.GetColour("_NearColor"));
        Assert.Equal(look.GetEnvironmentColor(EnvironmentColor.LightstickNearColor), look.lightStickMaterial!.GetColour("_NearColor"));
    }

    [Fact]
    public void AWorldPooledHalfWayOutOfTheBossLookComesBackInItsOwn()
    {
        using var game = TestGame.Start();
        var art = game.Manager.levelManager.levelArtManager;
        Bus.Raise(GlobalVariables.LV_SetOnNightMode);
        game.Wait(2);
        Bus.Raise(GlobalVariables.LV_SetOffNightMode);
        // Stops a tenth of a second into the fade, with the ambient light still between red and
        // white.
        game.Wait(0.1);

        // Puts the street away and brings it back with no time in between, so the unfinished fade
        // cannot simply run to its end.
        art.SetLevelArt(-1);
        art.SetLevelArt(0);
        Assert.Equal(Colour.White, game.World.m_EnvironmentVisualController.GetEnvironmentColor(EnvironmentColor.AmbientLightColor));
    }

    [Theory]
    [InlineData(52, 1)]
    [InlineData(163, 5)]
    public void AnEarlierWorldAndTheLastOneAtItsLastUpgradeLoadFullyGrown(int level, int world)
    {
        using var game = TestGame.StartMidGame(level, edit: save => save.levelData.currentWorldId = world);
        // Both saves load with every module enabled, right from the start and without a growth
        // animation to wait for.
        Assert.All(game.World.m_AnimationModuleController.m_Modules, module => Assert.True(module.isEnabled));
    }

    [Fact]
    public void AComebackFromABossFightSaysFarewellInTheWorldsOwnLookAndStartsOnABareStreet()
    {
        // Cutscenes are left on, because the farewell scene is where the look is checked. Level 60
        // starts in a boss fight, so the red has to go before it.
        using var game = TestGame.StartMidGame(atLevel: 60, edit: save => save.SkippingCutscenes(false));
        game.StartComeback();
        game.Wait(2);
        Assert.Equal(1, Ambient.G, tolerance: 0.01);

        // The group can be chosen only once the farewell is over and its screen takes clicks.
        game.WaitUntil(() => game.Pointer.CanClick("GroupSelection/Skills"));
        game.ChooseGroup("pippa");
        Assert.Equal((0, 0), (game.Art.id, Grown(game.World.m_AnimationModuleController)));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(28, false)]
    public void TheLockedUpgradeNamesTheWorldThatItOpens(int level, bool opensOne)
    {
        using var game = TestGame.StartMidGame(level);
        game.Click("MenuBar/Upgrades");
        game.Wait(0.5);
        // Comparing with the flag tests both sides: the name must be there at level 20 and absent
        // at level 28.
        Assert.Equal(opensOne, game.Text("UpgradesMenu").Contains("New stage: Rooftop"));
    }

    [Fact]
    public void ABareStreetHasASmallPoolOfLightThatGrowsWithItsLamps()
    {
        using var game = TestGame.Start();
        var street = game.World;
        var pool = street.m_AnimationModuleController.m_Modules
            .SelectMany(module => module.m_ShaderParameters).First(parameter => parameter.parameter == EnvironmentColor.SphericalMaskRadius);
        game.Wait(1);
        Assert.Equal(pool.valueInitial, PoolOfLight, tolerance: 0.001);

        street.m_AnimationModuleController.SetModulesBeforeIndex(1);
        game.Wait(3);
        // Grown, the street reaches the radius of its default look, where before it had the
        // initial value of the growth parameter.
        Assert.Equal(street.m_EnvironmentVisualController.defaultEnvironmentVisualData.sphericalMaskRadius, PoolOfLight, tolerance: 0.001);
    }

    [Fact]
    public void ABossReddensTheStreetAndLeavesItsSkyHazeAsItWas()
    {
        using var game = TestGame.Start(atLevel: 10);
        var own = game.World.m_EnvironmentVisualController.defaultEnvironmentVisualData;
        game.Wait(2);
        Assert.True(Ambient.G < Ambient.R / 2);
        // The boss look replaces the ambient light but must leave this fog height at the world's
        // own value.
        Assert.Equal(own.fogBottomHeightBG, ShaderValues.Global.GetFloat("_FogBottomHeightBG"));
    }

    [Fact]
    public void TheVignetteTakesTheColourOfTheWorldsLook()
    {
        using var game = TestGame.Start();
        var vignette = SceneLoader.FindAll<GenericEffect>().Single();
        game.Step();
        var edge = game.World.m_EnvironmentVisualController.GetEnvironmentColor(EnvironmentColor.VignetteColor);
        Assert.Equal(edge, vignette.PrepareMaterial()!.GetColour("_MaskColor"));
    }

    [Fact]
    public void EveryPropAndFigureIsDrawnWithTheMaterialsThatTheLookPaints()
    {
        using var game = TestGame.Start();
        var look = game.World.m_EnvironmentVisualController;
        game.World.m_AnimationModuleController.SetModulesBeforeIndex(1);
        game.Step();
        // Collects the distinct materials of the active renderers only. The result must be exactly
        // the three that the look paints, so a stray material fails the test as surely as a
        // missing one.
        var drawnWith = SceneLoader.FindAll<MaterialGetter>()
            .Where(getter => getter.Owner.IsActiveInScene).Select(getter => getter.m_Renderer.Material).ToHashSet();
        Assert.Equal([look.propsMaterial!, look.fansMaterial!, look.lightStickMaterial!], drawnWith);
    }

    [Fact]
    public void AWorldLeftInABossFightComesBackInItsOwnLook()
    {
        using var game = TestGame.Start(atLevel: 10);
        var art = game.Manager.levelManager.levelArtManager;
        game.Wait(2);

        // As when an upgrade bought in the fight opens the next world, and a comeback later brings the street back.
        art.SetLevelArt(1);
        // The fight ends while the street is out of use, so it must not still be red when it
        // returns.
        Bus.Raise(GlobalVariables.BO_LeaveBoss);
        game.Wait(2);

        art.SetLevelArt(0);
        game.Wait(2);
        Assert.Equal(1, Ambient.G, tolerance: 0.01);
    }

    [Fact]
    public void TheBossLookFadesInAndOutOverItsOwnTime()
    {
        using var game = TestGame.Start(atLevel: 9);
        var red = game.Manager.levelManager.levelData.bossEnvironmentVisualData;
        // Goes from level 9 into the boss fight of level 10, so the fade is seen from its
        // beginning.
        game.Manager.levelManager.NextStage(1);
        game.Wait(red.durationToGoInThisVisual / 15);
        // A fifteenth of the way in, the green has left 1 but is still clear of the boss value. An
        // instant change would fail here, and so would a fade that had not started.
        Assert.InRange(Ambient.G, red.ambientLight.G + 0.05f, 0.95f);
        game.Wait(red.durationToGoInThisVisual);
        Assert.Equal(red.ambientLight.G, Ambient.G, tolerance: 0.02);

        Bus.Raise(GlobalVariables.BO_LeaveBoss);
        game.Wait(red.durationToGoInThisVisual / 15);
        Assert.InRange(Ambient.G, red.ambientLight.G + 0.05f, 0.95f);
    }

    [Fact]
    public void AComebacksFlashHoldsTheScreenWhiteForItsOwnTime()
    {
        using var game = TestGame.Start();
        var flash = SceneLoader.Find<WhiteExplosionEffect>()!;
        Bus.Raise(GlobalVariables.GP_PlayWhiteExplosionComeback);
        // A second and a half later the screen must still be fully white, not already fading.
        game.Wait(1.5);
        Assert.Equal(1, flash.m_Intensity, tolerance: 0.01);
    }

    [Fact]
    public void ABossFightLeavesTheWorldsGrowthForAfterIt()
    {
        // Level 10 takes the street a step further than level 9.
        using var game = TestGame.Start(atLevel: 9);
        var street = game.World.m_AnimationModuleController;
        var grown = Grown(street);
        game.Manager.levelManager.NextStage(1);
        game.Wait(3);
        // Three seconds into the fight the count is unchanged, though level 10 would add to it.
        Assert.Equal(grown, Grown(street));

        // Opening and closing the upgrades must not let the withheld growth through either.
        game.Click("MenuBar/Upgrades");
        game.Wait(0.6);
        game.Escape();
        game.Wait(3);
        Assert.Equal(grown, Grown(street));
    }

    [Fact]
    public void AWorldOpenedInABossFightTurnsRedToo()
    {
        using var game = TestGame.Start(atLevel: 10);
        // The new world arrives in the middle of the fight and has to take on the boss look that
        // the street already had.
        game.Manager.levelManager.levelArtManager.SetWorld(1);
        game.WaitUntil(() => game.Art.id == 1);
        game.Wait(2);
        Assert.True(Ambient.G < Ambient.R / 2);
    }

    /// <summary>
    /// Gives 0 for a bare world and m_Modules.Length for a fully grown one.
    /// </summary>
    private static int Grown(AnimationModuleController world) => world.m_Modules.Count(module => module.isEnabled);
}
