/*
 * Checks how the crowd in front of the stage jumps, hides and dresses. Most tests measure the
 * movement of one fan with JumpHeight before and after a cheer is added or removed, then compare
 * the ratio with the modifiers in the crowd's own data. The ratio should be the base height plus
 * the active modifiers, divided by the base, up to a limit. A measurement advances the game by
 * about four seconds, so the order of measuring and changing modifiers matters.
 */
using Zalvo.Art;
using Zalvo.Content.Crowd;
using Zalvo.Dev.Playing;
using static Zalvo.Blackboard.GlobalVariables;

namespace Zalvo.Tests.Playthroughs;

public sealed class CrowdTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows the scene and needs a launched game.
    /// </summary>
    private static FanScriptAnim Crowd => SceneLoader.Find<FanScriptAnim>()!;

    [Fact]
    public void TheCrowdJumpsHigherForAStreakUpToItsLimitAndCalmsDownAfter()
    {
        using var game = TestGame.Start();
        var data = Crowd.m_CrowdData;
        var ground = Crowd.m_FansGameObjects[0].Position.Y;
        var calm = JumpHeight(game);
        Assert.InRange(calm, data.baseYModifier * 0.9f, data.baseYModifier * 1.2f);

        // A multiplier of 0 already counts as a streak; -1, raised further down, ends it.
        Bus.Raise(GP_SetClickMultiplier, 0);
        Assert.True(JumpHeight(game) > calm * 1.3f);

        // A long streak and two more cheers together exceed the limit, so the height must stop at
        // the maximum in the data.
        Bus.Raise(GP_SetClickMultiplier, 8);
        Crowd.AddModifier(CrowdModifierType.bossStage);
        Crowd.AddModifier(CrowdModifierType.showtimeIsReady);
        Assert.Equal(data.maxYModifierValue / data.baseYModifier, JumpHeight(game) / calm, 0.1f);

        Bus.Raise(GP_SetClickMultiplier, -1);
        Crowd.RemoveModifier(CrowdModifierType.bossStage);
        Crowd.RemoveModifier(CrowdModifierType.showtimeIsReady);
        Assert.Equal(calm, JumpHeight(game), 0.01f);
        // The fan must come back down to where it stood at the start, give or take one calm jump.
        Assert.Equal(ground, Crowd.m_FansGameObjects[0].Position.Y, calm * 1.1f);
    }

    [Fact]
    public void ACrowdExcitedByABossCalmsDownWhenAComebackEndsTheFight()
    {
        using var game = TestGame.Start(atLevel: 60);
        Assert.True(game.Manager.levelManager.inBossLevel);
        game.MakeComeback();
        game.ReturnToStage();

        // Measured before the removals below. If the comeback has already cleared the boss and
        // level cheers, removing them changes nothing and the second height equals this one.
        var height = JumpHeight(game);
        Crowd.RemoveModifier(CrowdModifierType.bossStage);
        Crowd.RemoveModifier(CrowdModifierType.stageInterval);
        Assert.InRange(height, 0.01f, 1);
        Assert.Equal(JumpHeight(game), height, 0.005f);
    }

    [Fact]
    public void AFamousGroupWithAComebackReadyHasTheCrowdJumpingHigher()
    {
        using var game = TestGame.StartMidGame(atLevel: 55);
        Assert.True(game.Manager.prestigeManager.prestigeIsAvailable);
        // A show that is ready would add its own cheer and spoil the expected sum.
        Crowd.RemoveModifier(CrowdModifierType.showtimeIsReady);
        var excited = JumpHeight(game);

        var data = Crowd.m_CrowdData;
        // At level 55 the level cheer is the one that starts at 50. It and the comeback cheer add
        // to the base, so the expected ratio is (base + both) / base.
        var cheers = data.GetModifier(CrowdModifierType.stageInterval, game.Level).YModifier
            + data.GetModifier(CrowdModifierType.comebackIsReady, 0).YModifier;
        Crowd.RemoveModifier(CrowdModifierType.stageInterval);
        Crowd.RemoveModifier(CrowdModifierType.comebackIsReady);
        Assert.Equal((data.baseYModifier + cheers) / data.baseYModifier, excited / JumpHeight(game), 0.1f);
    }

    [Fact]
    public void JumpingFansSlideWithTheirLayer()
    {
        using var game = TestGame.Start();
        var figure = Crowd.m_FansGameObjects[0];
        var before = figure.Position.X;
        // Turned off so that the shift of 0.1 made here is the one being measured.
        SceneLoader.Find<ParalaxManager>()!.Enabled = false;
        Crowd.Owner.LocalPosition += Vector3.UnitX * 0.1f;
        // The fan keeps jumping for three seconds, so a jump that wrote back an old sideways
        // position would show.
        game.Wait(3);
        Assert.Equal(before + 0.1f, figure.Position.X, 0.001f);
    }

    [Fact]
    public void TheCrowdStandsStillWithItsCameraAndIsHiddenForShowTime()
    {
        using var game = TestGame.Start();
        Crowd.m_MainCamera.Enabled = false;
        // Compared exactly: with the camera off the fan may not move at all during the
        // measurement.
        Assert.Equal(0, JumpHeight(game));
        Crowd.m_MainCamera.Enabled = true;

        Bus.Raise(ST_ShowTimeVisualStart);
        game.Wait(0.5);
        // The crowd is hidden by shrinking it to nothing, and leaving the show must restore the
        // full scale.
        Assert.Equal(Vector3.Zero, Crowd.Owner.LocalScale);

        Bus.Raise(ST_ShowTimeExited);
        Assert.Equal(Vector3.One, Crowd.Owner.LocalScale);
        Assert.InRange(JumpHeight(game), 0.01f, 1);
    }

    [Fact]
    public void SettingUpTheCrowdLeavesTheSharedGeneratorToTheLaunch()
    {
        // Draws the first shared random number after a launch. If setting up the crowd reseeded
        // the generator with a fixed value, two different seeds would give the same number.
        static float DrawAfterLaunch(int seed)
        {
            using var game = TestGame.Start(seed: seed);
            return Rng.Value;
        }

        Assert.NotEqual(DrawAfterLaunch(1), DrawAfterLaunch(2));
    }

    [Fact]
    public void AFullCrowdDressesForItsWorldAndStaysCheap()
    {
        using var game = TestGame.StartInWorld(1);
        var looks = Crowd.m_FansGameObjects.Select(figure => figure.Get<FanSkin>()!.m_Skin.Mesh!).ToList();

        Assert.InRange(looks.Count, 80, 110);
        // At least one fan wears a skin from the art's list, and no more than the set limit do.
        Assert.InRange(looks.Count(game.Art.fanSkins.Contains), 1, FanLooks.k_DressedForWorld);
        // Three indices make a triangle, so 100 fans may have about 100 triangles each.
        Assert.InRange(looks.Sum(look => look.Geometry.Indices.Length / 3), 1, 10_000);
    }

    [Theory]
    [InlineData(BO_EnterBoss, CrowdModifierType.bossStage)]
    [InlineData(ST_ShowTimeAvailable, CrowdModifierType.showtimeIsReady)]
    public void ABossAndAShowReadyToPlayHaveTheCrowdJumpingHigher(string news, CrowdModifierType cheer)
    {
        using var game = TestGame.Start();
        // Clears the cheer first, so the calm height is a true baseline even if the launch had set
        // it.
        Crowd.RemoveModifier(cheer);
        var calm = JumpHeight(game);

        Bus.Raise(news);
        var data = Crowd.m_CrowdData;
        var bonus = data.GetModifier(cheer, 0).YModifier;
        Assert.Equal((data.baseYModifier + bonus) / data.baseYModifier, JumpHeight(game) / calm, 0.1f);
    }

    /// <summary>
    /// Both ends of a range belong to it: 15 and 49 give the same cheer and 50 the next. Below the
    /// first range, as at 14, the result has a null id and is not itself null.
    /// </summary>
    [Theory]
    [InlineData(CrowdModifierType.stageInterval, 14, null)]
    [InlineData(CrowdModifierType.stageInterval, 15, "known")]
    [InlineData(CrowdModifierType.stageInterval, 49, "known")]
    [InlineData(CrowdModifierType.stageInterval, 50, "famous")]
    [InlineData(CrowdModifierType.tapMultiplier, 2, "streak_low")]
    [InlineData(CrowdModifierType.tapMultiplier, 3, "streak_middle")]
    public void EachCheerHoldsFromTheFirstToTheLastValueOfItsRange(CrowdModifierType cheer, float value, string? id) =>
        Assert.Equal(id, AssetFiles.ReadJson<FanCrowdData>("data/crowd.json").GetModifier(cheer, value).id);

    // From the deepest crouch to the top, once the height has settled.
    private static float JumpHeight(TestGame game)
    {
        // Lets a height that is still changing after a new modifier settle before sampling.
        game.Wait(2.5);
        var heights = new List<float>();
        // 90 samples at 60 a second cover 1.5 seconds, which must hold a whole jump.
        for (var i = 0; i < 90; i++)
        {
            game.Wait(1.0 / 60);
            heights.Add(Crowd.m_FansGameObjects[0].Position.Y);
        }

        // A difference of heights, so the place where the fan stands does not matter.
        return heights.Max() - heights.Min();
    }
}
