/*
 * Buys, wears, and previews outfits and lightsticks through the game's screens, and checks what is
 * kept after a crash or restart. What is worn is mostly read from the mesh on stage or in the
 * preview, so a test sees what a player would see and not just a stored id. Objects held from a
 * game belong to that launch, so they are looked up again after a relaunch. Two helpers at the end
 * open the screens from the menu bar.
 */
using Zalvo.Fan;
using Zalvo.UI;

namespace Zalvo.Tests.Playthroughs;

public class SkinTests
{
    [Fact]
    public void AnOutfitIsBoughtWornAndSurvivesACrashOnItsPopUp()
    {
        using var game = TestGame.Start(gems: 120);
        OpenOutfits(game);
        game.Click("SkinsScreen/Skin_pippa_queen");
        // The price is above the 120 gems in hand, so the outfit can be looked at but not bought.
        Assert.False(game.Pointer.CanClick("SkinsScreen/Buy"));

        game.Click("SkinsScreen/Skin_pippa_chef");
        game.Click("SkinsScreen/Buy");
        game.Wait(1);
        Assert.Contains("Sweet Chef", game.Text("PopUpFull"));
        // Killed with the popup still unconfirmed, so the purchase and the wearing must both have
        // been saved before it is answered.
        game.Kill();
        game.Launch();

        // Taken after the launch, since the killed game's wardrobe is gone, and before the first
        // call of the local function below, which reads it.
        var wardrobe = game.Idol("pippa").idolSkinsRuntime;
        // 120 gems less the price of 100 leave 20, and the outfit is worn without having been
        // equipped by hand.
        Assert.Equal(("20", "pippa_chef"), (game.Gems.ToString(), WornOnStage()));

        OpenOutfits(game);
        game.Click("SkinsScreen/Skin_pippa_debut");
        game.Click("SkinsScreen/Equip");
        Assert.Contains("In use", game.Text("Skin_pippa_debut"));
        Assert.Equal("Owned", game.Text("Skin_pippa_chef"));
        // Changing to an owned outfit costs nothing, and the one in use cannot be equipped again.
        Assert.Equal(("20", "pippa_debut", false), (game.Gems.ToString(), WornOnStage(), game.Pointer.CanClick("SkinsScreen/Equip")));

        string WornOnStage() => wardrobe.stageIdol!.Owner.GetInChildren<SkinnedMeshRenderer>()!.Mesh!.Name;
    }

    [Fact]
    public void AnOutfitWhoseProductRaisesNoKeyIsWornOnceBoughtAllTheSame()
    {
        using var game = TestGame.Start(gems: 120);
        var wardrobe = game.Idol("pippa").idolSkinsRuntime;
        // With no events left to raise on purchase, the outfit can be worn only if buying it does
        // so by itself.
        wardrobe.GetSkinRuntime("pippa_chef")!.idolSkinData.m_CallbackEvents = [];
        OpenOutfits(game);
        game.Click("SkinsScreen/Skin_pippa_chef");
        game.Click("SkinsScreen/Buy");
        game.Click("PopUpFull/Confirm");

        Assert.Equal(("pippa_chef", false), (wardrobe.currentSkinRuntime.idolSkinId, game.Pointer.CanClick("SkinsScreen/Equip")));
        Assert.Contains("In use", game.Text("Skin_pippa_chef"));
    }

    [Fact]
    public void AnOutfitLookedAtIsTriedOnInThePreviewUntilTheScreenCloses()
    {
        using var game = TestGame.Start();
        // The same renderer is kept throughout, so both checks follow one preview through opening
        // and closing.
        var preview = SceneLoader.Find<IdolRenderTexture>()!.m_SkinApplier.m_SkinnedMeshRenderer;
        OpenOutfits(game);
        game.Click("SkinsScreen/Skin_pippa_chef");
        Assert.Equal("pippa_chef", preview.Mesh!.Name);

        game.Click("SkinsScreen/Back");
        // Gives the screen time to close, as the preview goes back to the worn outfit only then.
        game.Wait(0.5);
        Assert.Equal("pippa_debut", preview.Mesh!.Name);
    }

    [Fact]
    public void AnotherIdolsOutfitsOpenOnTheOneSheWears()
    {
        using var game = TestGame.Start();
        OpenOutfits(game);
        game.Click("SkinsScreen/Icon_juno");
        game.Wait(0.5);

        // The first outfit shown is the one she has on, which is owned and therefore has no buy
        // button.
        Assert.Equal(("Blue Note", false), (game.Text("SkinsScreen/Name"), game.IsShown("SkinsScreen/Buy")));
    }

    [Fact]
    public void ALightstickIsBoughtAndTheFansHoldItAfterACrash()
    {
        using var game = TestGame.Start(gems: 100);
        OpenLightsticks(game);
        game.Click("BTN_Lightsticks_Select_moon");
        game.Click("LightsticksScreen/Buy");
        game.Click("PopUpFull/Confirm");
        game.Click("BTN_Lightsticks_Select_star");
        // The first purchase left 20 gems, too few for this one, and the button must know it
        // without the screen being reopened.
        Assert.False(game.Pointer.CanClick("LightsticksScreen/Buy"));
        game.Kill();
        game.Launch();

        // Single fails unless exactly one bar is running, so the mesh cannot come from a bar that
        // is not in use.
        var held = SceneLoader.FindAll<FanBar>().Single(bar => bar.IsRunning).m_BarMeshRenderer.Mesh!.Name;
        Assert.Equal(("20", "lightstick_moon"), (game.Gems.ToString(), held));
    }

    [Fact]
    public void ALightstickPutAwayIsStillOwnedAfterARestart()
    {
        using var game = TestGame.Start(gems: 200);
        OpenLightsticks(game);
        game.Click("BTN_Lightsticks_Select_moon");
        game.Click("LightsticksScreen/Buy");
        game.Click("PopUpFull/Confirm");
        // Puts another lightstick in use, so that after the restart only the record of the
        // purchase can tell that this one is owned.
        game.Manager.fansManager.ChangeBarSkin("classic");
        game.Restart();

        Assert.True(game.Manager.fansManager.FindFanBarById("moon")!.wasBought);
    }

    // A critic holds a bar of its own, which a lightstick chosen during the fight must leave alone until the fans come back.
    [Fact]
    public void ALightstickChosenInACriticsFightGoesToTheFansAfterIt()
    {
        using var game = TestGame.Start(atLevel: 10);
        // Remembered before the change, so the test need not know which bar the critic holds.
        var bossBar = Held();
        game.Manager.fansManager.ChangeBarSkin("moon");
        // One step gives a wrong change the chance to show before the bar is compared.
        game.Step();
        Assert.Equal(bossBar, Held());

        // A single hit large enough to beat the critic, so the fight ends at once.
        game.Manager.clickerManager.OnClick(new BigNumber(1e9f));
        game.WaitUntil(() => game.Level == 11);
        // The level changes before the fans are back, so their bar is read a little later.
        game.Wait(1);
        Assert.Equal("lightstick_moon", Held());

        static string Held() => SceneLoader.FindAll<FanBar>().Single(bar => bar.IsRunning).m_BarMeshRenderer.Mesh!.Name;
    }

    [Fact]
    public void ALightstickLookedAtIsWavedInThePreviewOwnedOrNot()
    {
        using var game = TestGame.Start();
        // Found before the screen is opened and used for both checks. Neither lightstick is bought
        // here, so the preview does not depend on a purchase.
        var preview = SceneLoader.Find<LightstickRenderTexture>()!.m_SkinMesh[0].m_SkinMesh;
        OpenLightsticks(game);
        game.Click("BTN_Lightsticks_Select_moon");
        Assert.Equal("lightstick_moon", preview.Mesh!.Name);

        game.Click("BTN_Lightsticks_Select_classic");
        Assert.Equal("lightstick_classic", preview.Mesh!.Name);
    }

    [Fact]
    public void TheLightsticksScreenWeighsThePricesAgainstTheGemsAtEveryOpening()
    {
        using var game = TestGame.Start(gems: 50);
        OpenLightsticks(game);
        game.Click("BTN_Lightsticks_Select_moon");
        Assert.False(game.Pointer.CanClick("LightsticksScreen/Buy"));

        game.Click("LightsticksScreen/Back");
        // 50 and 30 gems make 80, exactly the price, so a balance equal to the price must be
        // enough. The screen is closed meanwhile and has to weigh it anew on opening.
        Bus.Raise(GlobalVariables.CR_GainHardCurrency, new BigNumber(30));
        game.Click("ShopMenu/Lightsticks");
        game.Click("BTN_Lightsticks_Select_moon");
        Assert.True(game.Pointer.CanClick("LightsticksScreen/Buy"));
    }

    [Theory]
    [InlineData("moon", "moon")]
    [InlineData("retired", "classic")]
    public void TheLightsticksScreenShowsTheSavedOneInUseAndOneTheGameDoesNotKnowAsTheClassic(string saved, string inUse)
    {
        using var game = TestGame.Start(edit: save =>
        {
            save.storeSaveData.currentBarId = saved;
            // The moon is owned in both cases, so with an unknown id in the save the game must
            // fall back to the classic and not to some other lightstick it owns.
            save.storeSaveData.lightstickSaveData = [new() { id = "moon", wasBought = true }];
        });
        OpenLightsticks(game);
        Assert.Contains("In use", game.Text($"BTN_Lightsticks_Select_{inUse}"));
    }

    [Fact]
    public void TheShopsWindowComesBackAfterTheOutfitsUnlessTheShopHasClosed()
    {
        using var game = TestGame.Start();
        game.OpenShopPage("Appearance");
        game.Click("AppearancePage/Skins");
        game.Click("SkinsScreen/Icon_zadie");
        game.Click("SkinsScreen/Back");
        // This second click on the same button works only if going back has brought the shop's
        // window up again.
        game.Click("AppearancePage/Skins");
        // Leaves for another menu with the outfits open, so the shop closes beneath them and its
        // window must not return.
        game.Click("MenuBar/Missions");
        game.Wait(0.5);
        Assert.False(game.IsShown("AppearancePage") || game.IsShown("SkinsScreen"));
    }

    [Fact]
    public void AnOutfitInTheShopsWindowOpensTheWardrobeOfItsIdol()
    {
        using var game = TestGame.Start();
        game.OpenShopPage("Appearance");
        game.Click("AppearancePage/Outfit_juno_sailor");
        game.Wait(0.5);
        Assert.True(game.IsShown("SkinsScreen/Skin_juno_sailor"));

        game.Click("SkinsScreen/Back");
        game.Click("AppearancePage/Outfit_pippa_chef");
        game.Wait(0.5);
        // The second opening has to replace the first idol's outfits; seeing both would mean the
        // earlier list was left standing.
        Assert.Equal((true, false), (game.IsShown("SkinsScreen/Skin_pippa_chef"), game.IsShown("SkinsScreen/Skin_juno_sailor")));
    }

    /// <summary>
    /// The same screen is opened by two ways. From the idols menu it has no note, and from the shop
    /// it has one, whatever the size of the group.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void TheNoteOnIdolsOutsideTheGroupComesOnlyWithTheWholeRoster(int groupSize)
    {
        using var game = TestGame.Start(edit: save => save.WithGroup([.. new[] { "pippa", "juno", "remy", "kes" }.Take(groupSize)]));
        OpenOutfits(game);
        Assert.False(game.IsShown("SkinsScreen/Note"));

        game.Click("MenuBar/Shop");
        game.Click("ShopMenu/Appearance");
        game.Click("AppearancePage/Skins");
        game.Wait(0.5);
        Assert.True(game.IsShown("SkinsScreen/Note"));
    }

    [Fact]
    public void AnOutfitBoughtWhileChoosingTheGroupIsWornWhenItGoesOnStage()
    {
        // The save stops at the choice of a group, so the outfit is bought before any idol stands
        // on stage.
        using var game = TestGame.Start(gems: 100, edit: save => save.ChoosingGroup().SkippingCutscenes());
        game.Click("GroupSelection/Skills");
        game.Click("IdolsMenu/Skins");
        game.Click("SkinsScreen/Icon_juno");
        game.Click("SkinsScreen/Skin_juno_sailor");
        game.Click("SkinsScreen/Buy");
        game.Click("PopUpFull/Confirm");
        game.Click("SkinsScreen/Back");
        game.Click("IdolsMenu/Back");
        game.WaitUntil(() => game.Pointer.CanClick("GroupSelection/Equip"));
        // Going through the menus and back must not start play while the group is still to be
        // chosen.
        Assert.True(game.IsFrozen);

        game.ChooseGroup("juno");
        // Read from the idol on stage and not from the wardrobe, as the outfit has to reach her
        // when she is put there after the purchase.
        Assert.Equal("juno_sailor", game.Idol("juno").idolSkinsRuntime.stageIdol!.currentSkinData!.simpleID);
    }

    [Theory]
    [InlineData("Skins", "SkinsScreen")]
    [InlineData("Lightsticks", "LightsticksScreen")]
    public void EscapeLeadsBackToTheIdolAndAnotherMenuClosesTheScreen(string button, string screen)
    {
        using var game = TestGame.Start();
        game.Click("MenuBar/Idols");
        game.Click($"IdolsMenu/{button}");
        game.Wait(0.5);
        game.Escape();
        // The button can be clicked again only if escape led back to the idols menu and did not
        // close that too.
        game.Click($"IdolsMenu/{button}");
        game.Click("MenuBar/Missions");
        game.Wait(0.5);
        Assert.Equal((false, true), (game.IsShown(screen), game.IsShown("MissionsMenu")));
    }

    [Fact]
    public void AnOutfitPutAwayIsStillOwnedAfterARestart()
    {
        // The outfit is owned in the save but not the one worn. The restart then writes and reads
        // it once more, where an outfit not in use could be lost.
        using var game = TestGame.Start(
            edit: save => save.Idol("pippa").skinsStatus = [new() { id = "pippa_chef", isAvailable = true }]);
        game.Restart();
        OpenOutfits(game);

        Assert.Equal("Owned", game.Text("Skin_pippa_chef"));
        Assert.Contains("In use", game.Text("Skin_pippa_debut"));
    }

    /// <summary>
    /// Goes by the idols menu, which needs the menu bar in reach. Its callers then find the outfits
    /// of pippa without choosing an idol.
    /// </summary>
    private static void OpenOutfits(TestGame game)
    {
        game.Click("MenuBar/Idols");
        game.Click("IdolsMenu/Skins");
    }

    /// <summary>
    /// Goes by the shop, and leaves the shop open beneath the screen.
    /// </summary>
    private static void OpenLightsticks(TestGame game)
    {
        game.Click("MenuBar/Shop");
        game.Click("ShopMenu/Lightsticks");
    }
}
