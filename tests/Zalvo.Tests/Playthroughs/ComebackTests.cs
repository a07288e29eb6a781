using System.Globalization;

namespace Zalvo.Tests.Playthroughs;

public class ComebackTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AComebackBuysAnIdolForANewGroup(bool skipsCutscenes)
    {
        using var game = TestGame.Start(atLevel: 52, money: 500, edit: save => save.SkippingCutscenes(skipsCutscenes));
        game.MakeComeback();
        Assert.Equal(("52", "0", 1), (game.ComebackPoints.ToString(), game.Money.ToString(), game.Manager.levelManager.currentLevel));
        Assert.False(game.Pointer.CanClick("GroupSelection/Confirm"));

        game.Click("GroupSelection/Pin_tuli");
        Assert.False(game.Pointer.CanClick("GroupSelection/Buy"));
        game.Click("GroupSelection/Pin_vesper");
        game.Click("GroupSelection/Buy");
        game.Click("PopUpFull/Confirm");
        game.Wait(0.5);
        game.ChooseGroup("vesper", "remy", "pippa", "juno");
        Assert.False(game.IsFrozen);
        game.UseSkill("bigConcert");

        game.Restart();
        Assert.Equal(["vesper", "remy", "pippa", "juno"], game.Group);
        Assert.Equal("27", game.ComebackPoints.ToString());
        Assert.Equal(3.6f, game.Manager.currencyManager.bnPrestigeMoneyBuff.GetReferenceValue(), 0.01f);
        game.Click("MenuBar/Comeback");
        game.Wait(0.5);
        Assert.Equal("Unlocks after level 58", game.Text("ComebackMenu/Start"));
    }

    [Fact]
    public void AMinimiseWhileTheGroupIsChosenLeavesTheClockRunningAfterwards()
    {
        using var game = TestGame.Start(atLevel: 52);
        game.MakeComeback();
        game.StayAway(TimeSpan.FromMinutes(5));
        game.ChooseGroup("remy", "pippa", "juno");
        game.Wait(1);
        var before = game.Manager.now;
        game.Wait(60);

        Assert.InRange((game.Manager.now - before).TotalSeconds, 59, 61);
        Assert.False(game.Manager.returningFromPause || game.IsFrozen);
    }

    // The stories wait for the game to be ready, which a launch into the group selection must say too: the comeback's story would
    // otherwise never come in that run.
    [Fact]
    public void AGroupChosenAfterARestartStillHearsTheComebacksStory()
    {
        using var game = TestGame.Start(atLevel: 52, edit: save => save.Untold("traits"));
        game.MakeComeback();
        game.Restart();
        game.ChooseGroup("remy", "pippa", "juno");
        game.TapUntil(() => game.Level >= 2);
        game.Wait(1);

        Assert.Contains("traits", game.FollowStories());
    }

    [Theory]
    [InlineData(49, false, "0")]
    [InlineData(51, true, "51")]
    public void TheMenuOffersAComebackOnlyPastItsLevel(int level, bool offered, string pointsAfter)
    {
        using var game = TestGame.Start(atLevel: level);
        game.Click("MenuBar/Comeback");
        game.Wait(0.5);
        Assert.Equal((offered, pointsAfter), (game.Pointer.CanClick("ComebackMenu/Start"), game.Text("ComebackMenu/After/Points")));
    }

    // The money factor is a small amount, and the menu keeps its first decimal.
    [Fact]
    public void TheMenuShowsTheMoneyFactorNowAndAfterWithItsFraction()
    {
        using var game = TestGame.Start(atLevel: 51, comebackPoints: 14);
        game.Click("MenuBar/Comeback");
        game.Wait(0.5);
        Assert.Equal(
            ($"x{1.7.ToString("0.0", CultureInfo.CurrentCulture)}", $"x{4.2.ToString("0.0", CultureInfo.CurrentCulture)}"),
            (game.Text("ComebackMenu/Now/Factor"), game.Text("ComebackMenu/After/Factor")));
    }

    // The tuning lists the level of each of the first comebacks; every one after them asks for the last level listed.
    [Theory]
    [InlineData(128, false, "Unlocks after level 128")]
    [InlineData(129, true, "Make a comeback")]
    public void EveryComebackAfterTheListedOnesAsksForTheLastLevel(int level, bool offered, string label)
    {
        using var game = TestGame.Start(atLevel: level, edit: save => save.prestigeSaveData.totalExecutedPrestige = 12);
        game.Click("MenuBar/Comeback");
        game.Wait(0.5);
        Assert.Equal((offered, label), (game.Pointer.CanClick("ComebackMenu/Start"), game.Text("ComebackMenu/Start")));
    }

    [Fact]
    public void ATapHurriesTheCutsceneAndAPresetAmountIsKept()
    {
        using var game = TestGame.Start(atLevel: 52);
        Bus.Get<IntVariable>(GlobalVariables.PR_PrestigeResetExecuted).value = 7;
        game.StartComeback();
        game.Click("TapToSkip/Skip");
        game.Wait(0.5);
        Assert.True(game.IsShown("ComebackLoading/Picture"));

        game.Wait(3);
        Assert.Equal("7", game.ComebackPoints.ToString());
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(4.06)]
    [InlineData(5.0)]
    [InlineData(8.0)]
    public void ClosingTheGameAtAnyPointOfAComebackPaysItOnce(double seconds)
    {
        using var game = TestGame.Start(atLevel: 52);
        game.StartComeback();
        game.Wait(seconds);
        game.Restart();

        Assert.True(game.IsShown("GroupSelection"));
        Assert.Equal(
            ("52", 1, 1),
                (game.ComebackPoints.ToString(), game.Save.levelData.currentLevel, game.Manager.prestigeManager.qtdPrestigeExecuted));
    }

    [Fact]
    public void ACrashBeforeTheResetLeavesTheRunAsItWas()
    {
        using var game = TestGame.Start(atLevel: 52);
        game.StartComeback();
        game.WaitUntil(() => game.Group.Length == 0);
        Bus.Raise(GlobalVariables.GM_RequestSave);
        game.Step(2);
        game.Kill();
        game.Launch();

        Assert.Equal((3, 52, 0), (game.Group.Length, game.Save.levelData.currentLevel, game.Manager.prestigeManager.qtdPrestigeExecuted));
    }

    [Fact]
    public void ACrashOnTheSigningPopUpKeepsTheIdolThatWasPaidFor()
    {
        using var game = TestGame.Start(comebackPoints: 25, edit: save => save.ChoosingGroup());
        game.Click("GroupSelection/Pin_vesper");
        game.Click("GroupSelection/Buy");
        game.Step(3);
        game.Kill();
        game.Launch();

        Assert.Equal(("0", true), (game.ComebackPoints.ToString(), game.Idol("vesper").wasAquired));
    }

    // The points reach the balances only after the loading picture, but the reset's save already holds them, in both balances.
    [Fact]
    public void ACrashBeforeThePointsArePaidKeepsThemAndTheirMoneyFactor()
    {
        using var game = TestGame.Start(atLevel: 52);
        game.StartComeback();
        game.WaitUntil(() => Bus.Get<IntVariable>(GlobalVariables.PR_PrestigeResetExecuted).value > 0);
        game.Step(2);
        Assert.Equal("0", game.ComebackPoints.ToString());
        game.Kill();
        game.Launch();

        Assert.Equal("52", game.ComebackPoints.ToString());
        Assert.Equal(3.6f, game.Manager.currencyManager.bnPrestigeMoneyBuff.GetReferenceValue(), 0.01f);
    }

    [Fact]
    public void PinsMoveBetweenTheListAndTheSlots()
    {
        using var game = TestGame.Start(edit: save => save.ChoosingGroup());
        game.Wait(0.5);
        game.DragIdol("kes", 0);
        Assert.False(game.Pointer.CanClick("GroupSelection/Confirm"));

        // Juno pushes Pippa out, who must not empty that slot when she goes elsewhere.
        game.DragIdol("pippa", 1);
        game.DragIdol("juno", 1);
        game.DragIdol("pippa", 2);
        game.Pointer.Drag("GroupSelection/Slot2", "GroupSelection/Slot3");
        game.Click("GroupSelection/Pin_remy");
        game.Click("GroupSelection/Equip");
        game.Click("GroupSelection/Remove");

        game.Click("GroupSelection/Confirm");
        Assert.Contains("left out", game.Text("PopUp/Content"));
        game.Click("PopUp/Confirm");
        game.Wait(0.5);
        Assert.Equal(["juno", "pippa"], game.Group);
    }

    // Vesper costs 25 points: one point short, nobody could fill the free slot, so the group is confirmed without a question.
    [Theory]
    [InlineData(25, true)]
    [InlineData(24, false)]
    public void PointsThatCouldFillAFreeSlotAreMentioned(int points, bool asked)
    {
        using var game = TestGame.Start(comebackPoints: points, edit: save => save.ChoosingGroup());
        foreach (var idol in new[] { "pippa", "juno", "remy" })
        {
            game.Click($"GroupSelection/Pin_{idol}");
            game.Click("GroupSelection/Equip");
        }

        game.Click("GroupSelection/Confirm");
        Assert.Equal(asked, game.IsShown("PopUp") && game.Text("PopUp/Content").Contains("sign another idol", StringComparison.Ordinal));
        Assert.Equal(asked, game.IsShown("GroupSelection"));
    }

    // The comeback opens only past its level, and a boost's share of a point is rounded up (51 x 1.5 is 76.5).
    [Theory]
    [InlineData(50, false, "0")]
    [InlineData(51, true, "77")]
    public void ABoostedComebackOpensPastItsLevelAndRoundsItsPointsUp(int level, bool offered, string pointsAfter)
    {
        using var game = TestGame.Start(
            atLevel: level, edit: save => save.otpSaveData = [new() { id = "legend_trophy", wasBought = true }]);
        game.Click("MenuBar/Comeback");
        game.Wait(0.5);
        Assert.Equal((offered, pointsAfter), (game.Pointer.CanClick("ComebackMenu/Start"), game.Text("ComebackMenu/After/Points")));
    }

    [Fact]
    public void AGroupChosenJustBeforeACrashIsTheGroupAfterIt()
    {
        using var game = TestGame.Start(edit: save => save.ChoosingGroup());
        game.ChooseGroup("juno", "pippa");
        game.Step(3);
        game.Kill();
        game.Launch();

        Assert.Equal(["juno", "pippa"], game.Group);
        Assert.False(game.IsShown("GroupSelection"));
    }

    [Fact]
    public void AFullGroupIsConfirmedWithoutAQuestion()
    {
        using var game = TestGame.Start(edit: save => save.ChoosingGroup().Owning("vesper", "tuli"));
        game.Wait(0.5);
        foreach (var (slot, idol) in new[] { "tuli", "vesper", "juno", "pippa" }.Index())
            game.DragIdol(idol, slot);
        game.Click("GroupSelection/Confirm");

        Assert.False(game.IsShown("PopUp"));
        game.WaitUntil(() => !game.IsShown("Cutscene/Picture"));
        Assert.Equal(["tuli", "vesper", "juno", "pippa"], game.Group);
    }

    [Fact]
    public void WithCutscenesOffTheLoadingPictureComesAtOnce()
    {
        using var game = TestGame.Start(atLevel: 52, edit: save => save.SkippingCutscenes());
        game.StartComeback();
        game.Step(2);
        Assert.Equal((false, true), (game.IsShown("Cutscene/Picture"), game.IsShown("ComebackLoading/Picture")));
    }

    [Fact]
    public void TheFarewellOffersItsSkipHalfASecondAfterItBegins()
    {
        using var game = TestGame.Start(atLevel: 52);
        var begun = false;
        SceneLoader.MainRoot.Add(new BlackboardEventListener().On(GlobalVariables.PR_StartPrestigeVisualFlow, () => begun = true));
        game.StartComeback();
        game.WaitUntil(() => begun);
        game.Wait(0.4);
        Assert.False(game.IsShown("TapToSkip/Skip"));

        game.Wait(0.2);
        Assert.True(game.IsShown("TapToSkip/Skip"));
    }

    // A cutscene over before its skip is offered takes the offer with it, or the overlay would cover the stage and take its taps.
    [Fact]
    public void ACutsceneOverBeforeItsSkipIsOfferedLeavesNoOverlay()
    {
        using var game = TestGame.Start();
        var overlay = SceneLoader.Find<UI.TapToSkipUI>()!;
        overlay.Open();
        game.Wait(0.2);
        overlay.Close();
        game.Wait(1);
        Assert.False(game.IsShown("TapToSkip/Skip"));
    }

    // The farewell is hurried by a tap, but the new group's entrance is a cutscene of its own and starts at its own pace.
    [Fact]
    public void AHurriedFarewellLeavesTheEntranceItsTime()
    {
        using var game = TestGame.Start(atLevel: 52);
        game.StartComeback();
        game.Click("TapToSkip/Skip");
        game.WaitUntil(() => game.Pointer.CanClick("GroupSelection/Skills"));
        foreach (var (slot, idol) in new[] { "pippa", "juno", "remy" }.Index())
            game.DragIdol(idol, slot);
        game.Click("GroupSelection/Confirm");
        game.Click("PopUp/Confirm");
        game.Wait(1);
        Assert.True(game.IsShown("Cutscene/Picture"));
    }

    // Equip takes the first free slot from the left, also when a slot further on is taken already.
    [Fact]
    public void EquipPutsTheIdolInTheFirstFreeSlot()
    {
        using var game = TestGame.Start(edit: save => save.ChoosingGroup());
        game.Wait(0.5);
        game.DragIdol("juno", 1);
        foreach (var idol in new[] { "pippa", "remy" })
        {
            game.Click($"GroupSelection/Pin_{idol}");
            game.Click("GroupSelection/Equip");
        }

        game.Click("GroupSelection/Confirm");
        game.Wait(0.5);
        Assert.Equal(["pippa", "juno", "remy"], game.Group);
    }

    // The list runs from the cheapest idol to the dearest; an idol not yet signed is greyed and priced, a signed one is ready.
    [Fact]
    public void TheRosterListsTheIdolsCheapestFirstWithTheirPricesUntilSigned()
    {
        using var game = TestGame.Start(edit: save => save.ChoosingGroup().Owning("tuli"));
        game.Wait(0.5);
        var pins = SceneLoader.Find("GroupSelection/Roster")!.Children.Select(pin => pin.Get<IdolSelectionPin>()!).ToArray();
        Assert.Equal(["pippa", "juno", "remy", "vesper", "tuli", "kes", "zadie"], pins.Select(pin => pin.idolRuntime.idolData.name));
        Assert.Equal(
            ["Ready", "Ready", "Ready", "25", "Ready", "160", "300"],
            pins.Select(pin => game.Text($"GroupSelection/Pin_{pin.idolRuntime.idolData.name}/Status").Split(' ')[^1]));
        Assert.Equal([false, false, false, true, false, true, true], pins.Select(pin => pin.m_IdolImage.Greyed));
    }

    // The group is chosen anew after every comeback: the slots of the last one are empty again.
    [Fact]
    public void ASecondComebackInOneSittingOpensOnEmptySlots()
    {
        using var game = TestGame.Start(atLevel: 52);
        game.MakeComeback();
        game.ChooseGroup("pippa", "juno");
        game.Manager.levelManager.SetLevelExternaly(60, sendMessage: true);
        game.Wait(1);
        game.MakeComeback();

        Assert.False(game.Pointer.CanClick("GroupSelection/Confirm"));
        Assert.All(SceneLoader.FindAll<IdolSelectionPinReceiver>(), slot => Assert.Same(slot.m_DefaultSprite, slot.m_ImageHolder.Sprite));
        game.Click("GroupSelection/Pin_pippa");
        Assert.True(game.Pointer.CanClick("GroupSelection/Equip"));
        Assert.False(game.IsShown("GroupSelection/Remove"));
    }

    // Under the idol on show is what her pin allows: signing her, or putting her in a free slot, or taking her out of one.
    [Fact]
    public void TheButtonsUnderTheIdolOnShowFollowHerPin()
    {
        using var game = TestGame.Start(comebackPoints: 10, edit: save => save.ChoosingGroup().Owning("vesper", "tuli"));
        game.Wait(0.5);
        game.Click("GroupSelection/Pin_kes");
        Assert.Equal((true, false, false), Shown());
        Assert.Contains("160", game.Text("GroupSelection/Buy"));
        game.Click("GroupSelection/Pin_zadie");
        Assert.Contains("300", game.Text("GroupSelection/Buy"));

        game.Click("GroupSelection/Pin_juno");
        Assert.Equal((false, true, false), Shown());
        foreach (var (slot, idol) in new[] { "juno", "pippa", "remy", "vesper" }.Index())
            game.DragIdol(idol, slot);
        Assert.Equal((false, false, true), Shown());
        game.Click("GroupSelection/Slot0");
        Assert.Equal(("Juno", false, false, true), (game.Text("GroupSelection/Name"), Shown().Buy, Shown().Equip, Shown().Remove));

        game.Click("GroupSelection/Pin_tuli");
        Assert.Equal((false, true, false), Shown());
        Assert.False(game.Pointer.CanClick("GroupSelection/Equip"));

        (bool Buy, bool Equip, bool Remove) Shown() =>
            (game.IsShown("GroupSelection/Buy"), game.IsShown("GroupSelection/Equip"), game.IsShown("GroupSelection/Remove"));
    }

    // Her price paid, a signed idol can go straight into a slot: the card under her offers Equip in place of Sign.
    [Fact]
    public void ASignedIdolIsOfferedASlotAtOnce()
    {
        using var game = TestGame.Start(comebackPoints: 25, edit: save => save.ChoosingGroup());
        game.SignIdol("vesper");
        Assert.Equal((false, true), (game.IsShown("GroupSelection/Buy"), game.Pointer.CanClick("GroupSelection/Equip")));
        Assert.Contains("Ready", game.Text("GroupSelection/Pin_vesper"));
    }

    // The group selection opens on the idol whom the idol screen showed last, and not on the cheapest.
    [Fact]
    public void TheGroupSelectionOpensOnTheIdolShownLast()
    {
        using var game = TestGame.Start(atLevel: 52);
        game.Click("MenuBar/Idols");
        game.Click("IdolsMenu/Icon_remy");
        game.Click("IdolsMenu/Close");
        game.MakeComeback();
        Assert.Equal("Remy", game.Text("GroupSelection/Name"));
        Assert.True(game.Pointer.CanClick("GroupSelection/Equip"));
    }
}
