/*
 * Checks where the idols of the chosen group stand on stage, in which layer and to what
 * choreography they dance, and how the idol menu presents the one being picked. A test starts its
 * own game, often from an edited save, changes the group, world, skill or menu, and lets some
 * steps or seconds pass so that the change can reach the characters. Character, Puppet and Dance
 * lead from an idol's key to her figure on stage, her puppet and the name of her current
 * choreography.
 */
using Zalvo.Content.Characters;
using Zalvo.Content.Characters.Dances;
using Zalvo.Content.Worlds;
using Zalvo.Idols;
using Zalvo.Idols.Dancing;
using Zalvo.UI;

namespace Zalvo.Tests.Playthroughs;

public class CharacterTests
{
    private const string k_Preview = "IdolsMenu/Preview";
    private const string k_Trivia = "IdolsMenu/Trivia";

    [Fact]
    public void TheGroupStandsInItsLayoutAndKeepsItsDanceWhenChosenAgain()
    {
        using var game = TestGame.Start(edit: save => save.WithGroup("kes", "pippa", "tuli"));
        game.Step();
        // The spots are indexed by group size less one: three idols take IdolSpots[2], in group
        // order, and a lone one takes IdolSpots[0][0].
        Assert.Equal(StageLayout.IdolSpots[2], game.Group.Select(key => Character(game, key).Owner.Position));
        Assert.Equal("kes_debut", Character(game, "kes").Owner.GetInChildren<SkinnedMeshRenderer>()!.Mesh!.Name);
        Assert.All(game.Group, key => Assert.Equal("happyday", Dance(game, key)));

        game.Manager.charactersManager.SetClipToIdols(0);
        game.Step();
        Assert.Same(IdolDesigns.Of("tuli").ShowTime, Puppet(game, "tuli").Choreography);

        // Chosen while the group is in its show-time choreography, kes alone must stay running and
        // return to the dance she had before.
        IdolsListVariable.Raise(GlobalVariables.GP_ChooseIdol, [game.Idol("kes")]);
        game.Step();
        Assert.Equal(StageLayout.IdolSpots[0][0], Assert.Single(SceneLoader.FindAll<StageIdols>(), idol => idol.IsRunning).Owner.Position);
        Assert.Equal("happyday", Dance(game, "kes"));
    }

    [Fact]
    public void TheDanceFollowsTheMusicOfEveryWorld()
    {
        using var game = TestGame.Start(edit: save => save.WithGroup("pippa"));
        // A world's position in the list is the id that SetLevelArt takes; show time is not in the
        // list and goes by -1.
        foreach (var (id, world) in WorldCatalogue.Worlds.Index().Append((-1, WorldCatalogue.ShowTime)))
        {
            game.Manager.levelManager.levelArtManager.SetLevelArt(id);
            game.Step(2);
            Assert.Equal($"{world.Music}", Dance(game, "pippa"), ignoreCase: true);
        }
    }

    [Fact]
    public void OnlyTheIdolOfACutInPosesInItsLayerAndThenDancesOn()
    {
        using var game = TestGame.Start(edit: save => save.WithGroup("pippa", "juno"));
        game.ClickSkill(game.Idol("juno").activeSkillRuntime.id);
        game.Step(2);
        Assert.Equal((StageLayers.CutIn, "Pose"), (Puppet(game, "juno").Owner.Layer, Dance(game, "juno")));
        Assert.Equal((StageLayers.Idols, "happyday"), (Puppet(game, "pippa").Owner.Layer, Dance(game, "pippa")));

        // The wait is for the dance alone, so the layer has to be restored by the time she dances
        // again.
        game.WaitUntil(() => Dance(game, "juno") == "happyday");
        Assert.Equal(StageLayers.Idols, Puppet(game, "juno").Owner.Layer);
    }

    [Fact]
    public void AnIdolSentOffInHerCutInComesBackInTheStagesLayer()
    {
        using var game = TestGame.Start(edit: save => save.WithGroup("juno"));
        game.ClickSkill(game.Idol("juno").activeSkillRuntime.id);
        game.Step(2);
        // Raised two steps into the cut-in, while she still poses, so neither the pose nor the
        // cut-in layer may stay on her when she returns.
        IdolsListVariable.Raise(GlobalVariables.GP_ChooseIdol, [game.Idol("juno")]);
        game.Step(2);
        Assert.Equal((StageLayers.Idols, "happyday"), (Puppet(game, "juno").Owner.Layer, Dance(game, "juno")));
    }

    [Fact]
    public void TheGroupStandsReadyUntilAShowBeginsAndHasNoShadowsInIt()
    {
        using var game = TestGame.StartMidGame();
        game.StartShow();
        game.Wait(0.6);
        Assert.Same(Repertoire.Idle, Puppet(game, "pippa").Choreography);

        // The dance begins with the first target hit, not with StartShow: 0.6 seconds in, the
        // group is still idle.
        game.HitTargets(1);
        Assert.Same(IdolDesigns.Of("pippa").ShowTime, Puppet(game, "pippa").Choreography);
        Assert.False(Character(game, "pippa").m_BlobShadow.Enabled);
    }

    [Fact]
    public void ThePreviewShowsTheChosenIdolTurnsWithADragAndSwingsBack()
    {
        using var game = TestGame.Start();
        var preview = SceneLoader.Find<IdolRenderTexture>()!;
        Assert.False(preview.m_CameraRender.Enabled);

        game.Click("MenuBar/Idols");
        game.Wait(1);
        game.Click("IdolsMenu/Icon_remy");
        game.Wait(0.5);
        Assert.True(preview.m_CameraRender.Enabled);
        Assert.Equal("remy_debut", preview.m_SkinApplier.m_SkinnedMeshRenderer.Mesh!.Name);
        Assert.Same(IdolDesigns.Of("remy").ShowTime, preview.Owner.GetInChildren<IdolPuppet>()!.Choreography);

        // A new drag catches her on the way back, and she stays where it leaves her.
        game.Pointer.Drag(k_Preview, new Vector2(200, 0));
        // No wait lies between the drag and this press, so it catches the model still turned. Held
        // for a second it must not move at all, while after the release a second is enough to
        // swing back to zero.
        game.Pointer.Press(k_Preview);
        game.Pointer.MoveTo(Pointer.Position + new Vector2(60, 0));
        var held = preview.m_ModelTransform.LocalEuler.Y;
        game.Wait(1);
        Assert.InRange(held, -180, -30);
        Assert.Equal(held, preview.m_ModelTransform.LocalEuler.Y);

        game.Pointer.Release();
        game.Wait(1);
        Assert.Equal(Vector3.Zero, preview.m_ModelTransform.LocalEuler);

        game.Click("IdolsMenu/Close");
        game.WaitUntil(() => !preview.m_CameraRender.Enabled);
    }

    [Fact]
    public void ACardTellsTheOthersOnceAndFadesFromOneTriviaLineToTheNext()
    {
        using var game = TestGame.Start();
        game.Click("MenuBar/Idols");
        game.Wait(1);
        var cards = SceneLoader.FindAll<IdolHeaderCard>().Where(card => card.IsRunning).ToArray();
        var raised = 0;
        game.Manager.Listen(GlobalVariables.ID_SelectedIdol, () => raised++);

        game.Click("IdolsMenu/Icon_juno");
        Assert.Equal(1, raised);
        Assert.All(cards, card => Assert.Equal(game.Idol("juno").idolData.nameTerm, card.m_TxtIdolName.Term));
        Assert.All(cards, card => Assert.Equal(game.Idol("juno").idolData.traitTerm, card.m_TxtIdolTrais.Term));

        var trivia = SceneLoader.Find(k_Trivia)!.Get<Label>()!;
        var first = trivia.Term;
        // Counted from the click, the checks fall at 3.7, 5.2 and 6.2 seconds: the first line is
        // still opaque, the next is fading in, then it is fully there. Those at 9.8 and 10.4 find
        // it opaque and then fading out.
        game.Wait(3.7);
        Assert.Equal((first, 1), (trivia.Term, trivia.Colour.A));
        game.Wait(1.5);
        Assert.NotEqual(first, trivia.Term);
        Assert.InRange(trivia.Colour.A, 0, 0.5f);
        game.Wait(1);
        Assert.Equal(1, trivia.Colour.A);

        // The next line holds for as long as the first did, and then fades in turn.
        game.Wait(3.6);
        Assert.Equal(1, trivia.Colour.A);
        game.Wait(0.6);
        Assert.InRange(trivia.Colour.A, 0.1f, 0.9f);
    }

    [Fact]
    public void AGroupLaunchedInALaterWorldDancesToItsMusic()
    {
        // The world comes from the save, so the right music has to be picked at launch, without a
        // change of world to prompt it.
        using var game = TestGame.Start(atLevel: 40, edit: save => save.WithGroup("pippa").levelData.currentWorldId = 1);
        game.Step(2);
        Assert.Equal($"{WorldCatalogue.Worlds[1].Music}", Dance(game, "pippa"), ignoreCase: true);
    }

    [Fact]
    public void ANewGroupAfterAComebackStandsOnStageWithoutTheOldOne()
    {
        using var game = TestGame.Start(atLevel: 52, edit: save => save.Owning("vesper", "tuli", "kes"));
        game.MakeComeback();
        game.ChooseGroup("vesper", "tuli", "kes");
        game.Step(2);

        var onStage = SceneLoader.FindAll<StageIdols>().Where(idol => idol.IsRunning);
        // Compared as sets, since order does not matter here; an idol left over from the old group
        // would make the running set larger.
        Assert.Equal(game.Group.Select(key => Character(game, key)).ToHashSet(), onStage.ToHashSet());
    }

    // Tapping the idol on show again changes nothing: her line of trivia stays, and fades out four seconds after it came.
    [Fact]
    public void TappingTheIdolOnShowAgainLeavesHerLineOfTriviaToItsTime()
    {
        using var game = TestGame.Start();
        game.Click("MenuBar/Idols");
        game.Wait(1);
        game.Click("IdolsMenu/Icon_juno");
        var trivia = SceneLoader.Find(k_Trivia)!.Get<Label>()!;
        var line = trivia.Term;
        game.Wait(1);

        game.Click("IdolsMenu/Icon_juno");
        // This is 4.5 seconds after the first tap but 3.5 after the second. Had the second tap
        // restarted the line, it would still be opaque, so a partly faded one shows that the first
        // timing held.
        game.Wait(3.5);
        Assert.Equal(line, trivia.Term);
        Assert.InRange(trivia.Colour.A, 0.1f, 0.9f);
    }

    /// <summary>
    /// Looked up at each call, so a test sees the figure the idol has now; she must have been put
    /// on stage first.
    /// </summary>
    private static StageIdols Character(TestGame game, string key) => game.Idol(key).idolSkinsRuntime.stageIdol!;

    private static IdolPuppet Puppet(TestGame game, string key) => Character(game, key).Owner.GetInChildren<IdolPuppet>()!;

    /// <summary>
    /// Gives null when no choreography is set, so a comparison with a name fails as an assertion
    /// instead of throwing here.
    /// </summary>
    private static string? Dance(TestGame game, string key) => Puppet(game, key).Choreography?.Name;
}
