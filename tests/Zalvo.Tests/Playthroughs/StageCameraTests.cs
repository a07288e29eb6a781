/*
 * Checks where the stage's camera stands, how close it is and whether it is switched on, through
 * level changes, boss fights, cut-ins, shows, menus and comebacks, along with the scenery and
 * streak effects around it. A test starts a game, acts as a player or calls a manager directly,
 * lets game time pass until movements have ended, and then compares the camera with the authored
 * data. Ordinary levels use the listed poses, while boss fights and shows use a line between two
 * points. The camera is looked up in the loaded scene, so a game has to be running before it is
 * read.
 */
using Zalvo.Art;
using Zalvo.Level;
using Zalvo.UI;

namespace Zalvo.Tests.Playthroughs;

public sealed class StageCameraTests
{
    /// <summary>
    /// Searched for again at each use and not kept, so that a test gets the camera of its own
    /// game's scene. Without a loaded scene there is nothing to find, and the use of it fails.
    /// </summary>
    private static CameraMain Rig => SceneLoader.Find<CameraMain>()!;

    /// <summary>
    /// Local, like the authored poses, so the two can be compared without converting.
    /// </summary>
    private static Vector3 Place => Rig.mainCamera.Owner.LocalPosition;

    [Fact]
    public void ANewGameOpensOnTheFirstPose()
    {
        using var game = TestGame.Start();
        game.Wait(2);
        Assert.Equal(Rig.cameraData.cameraPositions[0].localPosition, Place);
    }

    [Fact]
    public void EveryPoseComesOnceBeforeAnyComesAgain()
    {
        using var game = TestGame.Start();
        var poses = Rig.cameraData.cameraPositions;
        List<Vector3> seen = [];
        // Goes one past the number of poses: with four poses, five places are noted. The first
        // four must cover all the poses, and the fifth opens the next round.
        for (var i = 0; i <= poses.Length; i++)
        {
            // The level is 2 each time. The camera moves on because the change is announced, not
            // because the number differs.
            game.Manager.levelManager.SetLevelExternaly(2, sendMessage: true);
            game.Wait(1);
            seen.Add(Place);
        }

        Assert.Equal(poses.Select(pose => pose.localPosition).ToHashSet(), seen[..^1].ToHashSet());
        // The seam between two rounds is where a repeat could slip in, since the new round may use
        // every pose again.
        Assert.NotEqual(seen[^2], seen[^1]);
    }

    [Fact]
    public void NoTwoLevelsInARowAreFramedAlike()
    {
        using var game = TestGame.Start();
        List<Vector3> seen = [];
        // Six rounds' worth of levels, so that the seam between rounds is crossed several times.
        for (var i = 0; i < 6 * Rig.cameraData.cameraPositions.Length; i++)
        {
            game.Manager.levelManager.SetLevelExternaly(2, sendMessage: true);
            game.Wait(1);
            seen.Add(Place);
        }

        // Pairs each place with the one after it: a, b, c gives (a, b) and (b, c).
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void ACutInHoldsTheCameraThroughALevelChangeAndThenLetsGo()
    {
        using var game = TestGame.Start(edit: save => save.WithGroup("kes"));
        game.ClickSkill("allKill");
        game.Wait(0.2);
        // The level changes while the cut-in is still on, which would normally send the camera to
        // a new pose.
        game.Manager.levelManager.NextStage(1);
        game.Wait(0.9);
        // A smaller orthographic size shows less of the stage, so this means that the camera is
        // still zoomed in.
        Assert.True(Rig.mainCamera.OrthographicSize < 3);

        game.Wait(2);
        // Which pose comes next is not fixed, so any of the authored ones will do. A camera left
        // in the cut-in would match none.
        Assert.Contains(Rig.cameraData.cameraPositions, pose => pose.localPosition == Place);
    }

    [Fact]
    public void TheCloseUpZoomsInWithTheStageThroughACutIn()
    {
        using var game = TestGame.Start(edit: save => save.WithGroup("kes"));
        var closeUp = SceneLoader.Find<CopyCameraSize>()!.m_SelfCamera;
        game.ClickSkill("allKill");
        game.Wait(0.9);
        Assert.True(closeUp.Enabled);
        // Without this, two cameras that both stayed at their ordinary size would pass the
        // comparison below.
        Assert.True(Rig.mainCamera.OrthographicSize < 3);
        Assert.Equal(Rig.mainCamera.OrthographicSize, closeUp.OrthographicSize);
    }

    [Fact]
    public void InABossFightTheCameraCreepsAlongItsLine()
    {
        using var game = TestGame.Start(atLevel: 10);
        game.Wait(1);
        // Before the first tap the progress is zero, which puts the camera at the start of the
        // line.
        Assert.Equal(Rig.cameraData.bossFrom.localPosition, Place);

        game.TapStage(100);
        // Gives the camera a frame to take up the progress that the taps made, before both are
        // read.
        game.Step();
        var progress = Bus.Get<FloatVariable>(GlobalVariables.LV_LevelPercentUpdate).value;
        // At 0 or 1 the camera would stand on an end of the line, and the next check would not
        // show that it moves between them. At a progress of 0.25 it has to be a quarter of the way
        // along.
        Assert.InRange(progress, 0.01, 0.99);
        Assert.Equal(Vector3.Lerp(Rig.cameraData.bossFrom.localPosition, Rig.cameraData.bossTo.localPosition, progress), Place);
    }

    [Fact]
    public void AConfirmedGroupTakesItsFirstLevelAlongTheBossLine()
    {
        using var game = TestGame.StartMidGame(atLevel: 55);
        game.MakeComeback();
        game.ChooseGroup("pippa");
        var percent = Bus.Get<FloatVariable>(GlobalVariables.LV_LevelPercentUpdate);
        // Stops at the first sign of progress, so that the level is still the first one when the
        // camera is compared.
        game.TapUntil(() => percent.value > 0);
        game.Step();

        var progress = percent.value;
        Assert.Equal(1, game.Level);
        Assert.InRange(progress, 0.01, 0.99);
        Assert.Equal(Vector3.Lerp(Rig.cameraData.bossFrom.localPosition, Rig.cameraData.bossTo.localPosition, progress), Place);
    }

    [Fact]
    public void AReturnFromPauseKeepsTheFramingOfTheLevelAndOfAShow()
    {
        using var game = TestGame.StartMidGame();
        game.Wait(2);
        var pose = Place;
        game.StayAway(TimeSpan.FromSeconds(2));
        game.CollectWelcomeBack();
        game.Wait(2);
        // Compared with the very pose from before the pause. A fresh choice among the authored
        // poses would also look right, but would be a jump to the player.
        Assert.Equal(pose, Place);

        game.StartShow();
        game.Wait(2);
        Assert.Equal(Rig.cameraData.bossFrom.localPosition, Place);
        game.StayAway(TimeSpan.FromSeconds(2));
        game.CollectWelcomeBack();
        game.Wait(1);
        Assert.Equal(Rig.cameraData.bossFrom.localPosition, Place);

        game.HitTargets(1);
        game.SitOutShow();
        game.Click("PopUp/Cancel");
        game.Wait(2);
        // The show is over, so the camera has to leave the boss line for one of the level's poses,
        // whichever it is.
        Assert.Contains(Rig.cameraData.cameraPositions, authored => authored.localPosition == Place);
    }

    [Fact]
    public void AShowInABossFightHasItsOwnLookAndGivesTheFightBackItsCamera()
    {
        using var game = TestGame.Start(atLevel: 10, gems: 30);
        // Leaves the fight begun but not won, so that there is progress for the camera to come
        // back to after the show.
        game.TapStage(40);
        game.OpenShopPage("Consumables");
        game.PayFor("encore_ticket");
        game.Click("PopUpFull/Confirm");
        game.WaitUntil(() => game.Show.isRunning, timeoutSeconds: 2);
        // Forgets what the taps before the show set off, so that a flash found below could only
        // come from the show itself.
        game.Sounds.Clear();
        game.Wait(3);

        var streakEffects = SceneLoader.Find("StreakEffects")!;
        Assert.Equal(LevelArt.k_ShowTimeId, game.Art.id);
        Assert.NotSame(game.Manager.levelManager.levelData.bossEnvironmentVisualData, game.World.m_EnvironmentVisualController.currentEnvironmentVisualData);
        // The effects are hidden by shrinking them to nothing, so their scale is what to look at.
        // The last check wants it back at one.
        Assert.Equal(Vector3.Zero, streakEffects.LocalScale);
        Assert.DoesNotContain("vfx_camera_flash", game.Sounds);

        game.HitTargets(1);
        game.SitOutShow();
        game.Click("PopUp/Cancel");
        game.Wait(2);
        var progress = Bus.Get<FloatVariable>(GlobalVariables.LV_LevelPercentUpdate).value;
        Assert.InRange(progress, 0.01, 0.99);
        // Not the start of the line: the fight goes on from the progress it had, and the camera
        // with it.
        Assert.Equal(Vector3.Lerp(Rig.cameraData.bossFrom.localPosition, Rig.cameraData.bossTo.localPosition, progress), Place);
        Assert.Equal(Vector3.One, streakEffects.LocalScale);
    }

    [Theory]
    [InlineData("Upgrades")]
    [InlineData("Idols")]
    [InlineData("Comeback")]
    [InlineData("Missions")]
    [InlineData("Shop")]
    public void TheStageRestsUnderAMenuAndRunsAgainHoweverThatIsClosed(string menu)
    {
        using var game = TestGame.StartMidGame();
        // Three ways to close a menu: the escape key, its own close button, and a second press on
        // the button that opened it. One game goes through all three, so each opening also starts
        // from what the last closing left.
        foreach (var close in new Action[] { game.Escape, () => game.Click($"{menu}Menu/Close"), () => game.Click($"MenuBar/{menu}") })
        {
            game.Click($"MenuBar/{menu}");
            game.Wait(0.6);
            Assert.False(Rig.mainCamera.Enabled);

            close();
            game.Wait(0.6);
            Assert.True(Rig.mainCamera.Enabled);
        }
    }

    [Fact]
    public void TheStageRestsUnderTheSettingsAndRunsAgainWhenTheyAreClosed()
    {
        using var game = TestGame.StartMidGame();
        game.OpenSettings();
        Assert.False(Rig.mainCamera.Enabled);

        game.CloseSettings();
        game.Wait(0.6);
        Assert.True(Rig.mainCamera.Enabled);
    }

    [Fact]
    public void TheStageRunsAgainAfterGoingFromMenuToMenuAndThroughAComeback()
    {
        using var game = TestGame.StartMidGame(atLevel: 55);
        // A second press on the same button closes the menu, and another button changes to its
        // own. Shop, Upgrades, Shop, Shop ends closed, and so does Upgrades, Idols, Upgrades,
        // Upgrades, so the stage has to be visible after the last press.
        foreach (var menu in new[] { "Shop", "Upgrades", "Shop", "Shop", "Upgrades", "Idols", "Upgrades", "Upgrades" })
        {
            game.Click($"MenuBar/{menu}");
            game.Wait(0.6);
        }

        Assert.True(Rig.mainCamera.Enabled);

        game.StartComeback();
        game.Wait(1);
        Assert.True(Rig.mainCamera.Enabled);

        game.WaitUntil(() => game.Pointer.CanClick("GroupSelection/Skills"));
        game.ChooseGroup("pippa", "juno", "remy");
        game.Wait(5);
        Assert.True(Rig.mainCamera.Enabled);
        Assert.Equal(0, game.Art.id);
    }

    [Fact]
    public void TheSceneryFollowsThePointerWithinItsWindowAndDriftsBack()
    {
        using var game = TestGame.Start();
        var parallax = SceneLoader.Find<ParalaxManager>()!;
        var layer = parallax.m_ParalaxContainers[0].Owner;
        // Sweeps the pointer to the right in steps of 40 pixels with a frame after each, so that
        // the scenery has followed it to its limit by the end.
        for (var x = 0; x <= Screen.Width; x += 40)
        {
            game.Host.Input.Push(InputEvent.PointerMove(new Vector2(x, 900)));
            game.Step();
        }

        Assert.Equal(parallax.m_MinMaxHor.Y, layer.Position.X, tolerance: 0.001);

        // The crowd slides the other way, and less far.
        var crowd = parallax.m_ParalaxContainers[1];
        // The limit is scaled by the layer's own intensity, whose sign gives the direction. An
        // intensity of -0.5, for example, would put the crowd half as far out on the other side.
        Assert.Equal(parallax.m_MinMaxHor.Y * crowd.m_Intensity, crowd.Owner.Position.X, tolerance: 0.001);
        Assert.Equal(parallax.m_ParalaxContainers[1].Owner.Position.X, SceneLoader.Find("CameraFlashes")!.Position.X, tolerance: 0.001);

        // Once the pointer rests, the scenery drifts back a little in each frame.
        game.Step();
        // After one frame without a pointer move it may have lost at most a tenth of the way, so
        // it drifts and does not snap back.
        Assert.InRange(layer.Position.X, parallax.m_MinMaxHor.Y * 0.9f, parallax.m_MinMaxHor.Y);
        game.Wait(5);
        Assert.Equal(0, layer.Position.X, tolerance: 0.01);
    }

    [Fact]
    public void AStreakLightsLasersAndCamerasUntilItIsLost()
    {
        using var game = TestGame.Start();
        var lasers = SceneLoader.Search("Lasers/Fan").First();
        game.TapStage(30);
        Assert.True(lasers.Active);
        Assert.Contains("vfx_camera_flash", game.Sounds);

        game.Wait(6);
        Assert.False(lasers.Active);
    }

    [Fact]
    public void AStreakCutShortByAComebackTakesItsLasersWithIt()
    {
        using var game = TestGame.StartMidGame(atLevel: 55);
        var lasers = SceneLoader.Search("Lasers/Fan").First();
        game.TapStage(30);
        // Makes sure that the lasers were lit, or finding them dark at the end would say nothing
        // about the comeback.
        Assert.True(lasers.Active);

        game.MakeComeback();
        game.ChooseGroup("pippa");
        game.Wait(1);
        Assert.False(lasers.Active);
    }

    // The close-up of a cut-in moves along the stage to the idol whose skill it is.
    [Theory]
    [InlineData("pippa", "aegyo")]
    [InlineData("kes", "allKill")]
    public void TheCloseUpOfACutInFramesTheIdolWhoseSkillItIs(string idol, string skill)
    {
        using var game = TestGame.Start(edit: save => save.WithGroup("pippa", "juno", "remy", "kes"));
        game.ClickSkill(skill);
        game.Wait(0.9);
        var character = game.Idol(idol).idolSkinsRuntime.stageIdol!.Owner;
        // Only X is compared, as the close-up moves along the stage and its height and depth are
        // its own.
        Assert.Equal(character.Position.X, Place.X, 0.01);
    }

    [Fact]
    public void AfterAComebackStillNoTwoLevelsInARowAreFramedAlike()
    {
        using var game = TestGame.Start();
        var poses = Rig.cameraData.cameraPositions.Length;
        for (var comeback = 0; comeback < 20; comeback++)
        {
            // Half a round first, so that the reset falls in the middle of one. The poses + 2
            // levels after it then run past a full round and over its seam: with six poses, three
            // levels before and eight after.
            NextLevels(game, poses / 2);
            // Raises the reset's event directly instead of playing a comeback, which keeps twenty
            // of them short.
            Bus.Raise(GlobalVariables.PR_PrestigeResetExecuted);
            var seen = NextLevels(game, poses + 2);
            Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        }
    }

    /// <summary>
    /// Announces level 2 again and again, and notes where the camera stands a second after each.
    /// The places come back in the order they were seen, one for each level.
    /// </summary>
    private static List<Vector3> NextLevels(TestGame game, int count)
    {
        List<Vector3> seen = [];
        for (var i = 0; i < count; i++)
        {
            game.Manager.levelManager.SetLevelExternaly(2, sendMessage: true);
            game.Wait(1);
            seen.Add(Place);
        }

        return seen;
    }
}
