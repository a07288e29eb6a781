/*
 * Checks the idol menu together with the skills and traits levelled in it. Most tests edit a save
 * before the launch, play through the menu by clicking named buttons, and then compare labels,
 * saved levels or the figures last raised on the bus. Where an effect is measured, a local
 * function runs a whole game per setting and the results are compared, so that the trait or
 * purchase is the difference between them. Saved trait levels are plain arrays matched by position
 * to an idol's traits in the order of their ids, which is why the edits write values such as [0,
 * 7, 0].
 */
using System.Globalization;
using Zalvo.Content.Widgets;
using Zalvo.IAP;
using Zalvo.Idols;
using Zalvo.Skill;
using Zalvo.UI;
using static Zalvo.Tests.Game.Amounts;

namespace Zalvo.Tests.Playthroughs;

public class IdolMenuTests
{
    private const string k_LevelSkill = "IdolsMenu/SkillPage/BTN_Upgrade";

    /// <summary>
    /// Reads the combined multiplier from the modifiers last raised on the bus, so it changes as
    /// soon as they are raised again. A value of 1 means that nothing is in effect.
    /// </summary>
    private static float Factor(PassiveEffect effect) => Bus.Get<ModifiersData>(GlobalVariables.IS_ModifiersUpdated).GetValue(effect);

    /// <summary>
    /// The trait's id ends the button's name, and the trait card test finds its card by that
    /// ending.
    /// </summary>
    private static string LevelTrait(string id) => $"IdolsMenu/BTN_Traits_Upgrade_{id}";

    [Fact]
    public void SkillsAndTraitsAreLevelledWhileThePointsLastAndKeepTheirLevels()
    {
        // Twelve points are used up exactly: 6 go on the skill's second level and the other 6 on
        // two levels of the trait.
        using var game = TestGame.Start(comebackPoints: 12);
        var reported = new List<(string, int)>();
        game.Manager.Listen<BothSkillTypeLevelUp>(GlobalVariables.IS_BothSkillTypeLevelUp, skill => reported.Add((skill.id, skill.level)));

        game.Click("MenuBar/Idols");
        game.Click(k_LevelSkill);
        // The 6 points left do not cover the skill's next level, so the button no longer takes a
        // click.
        Assert.False(game.Pointer.CanClick(k_LevelSkill));
        Assert.Contains("00:01:26", game.Text("SkillPage/Now"));

        game.Click("IdolsMenu/Traits");
        game.Click(LevelTrait("pippa_smile"));
        game.Click(LevelTrait("pippa_smile"));
        Assert.False(game.Pointer.CanClick(LevelTrait("pippa_smile")));
        Assert.Contains("Sparkling Smile Lv. 2 3", game.Text("TraitsPage"));
        game.Escape();
        game.Wait(0.5);
        // Two clicks on the trait give one report with the final level, so levels are announced
        // when the menu closes and not at each purchase.
        Assert.Equal([("aegyo", 2), ("pippa_smile", 2)], reported);
        game.Click("MenuBar/Idols");
        game.Escape();
        game.Wait(0.5);
        // Closing the menu again without buying anything must report nothing new.
        Assert.Equal(2, reported.Count);

        game.Restart();
        // Two levels of the trait at a quarter each make 1 + 2 × 0.25 = 1.5, which shows that the
        // effect is worked out again from the saved levels.
        Assert.Equal(("0", 2, 1.5f), (game.ComebackPoints.ToString(), game.Skill("aegyo").level, Factor(PassiveEffect.improveCharmPerTap)));
    }

    /// <summary>
    /// The cooldown is divided by the trait's factor, not cut by a percentage: 180 seconds / 1.04
    /// gives 173, shown as 2:53, and 180 / 1.08 gives 166, shown as 2:46.
    /// </summary>
    [Fact]
    public void ATraitThatShortensCooldownsShowsOnTheSkillAtOnce()
    {
        using var game = TestGame.Start(comebackPoints: 9);
        game.Click("MenuBar/Idols");
        game.Click("IdolsMenu/Icon_juno");
        Assert.Contains("00:03:00", game.Text("SkillPage/Now"));

        game.Click("IdolsMenu/Traits");
        game.Click(LevelTrait("juno_metronome"));
        game.Click("IdolsMenu/Skill");
        Assert.Contains("00:02:53", game.Text("SkillPage/Now"));

        game.Click("IdolsMenu/Traits");
        game.Click(LevelTrait("juno_metronome"));
        game.Click("IdolsMenu/Skill");
        Assert.Contains("00:02:46", game.Text("SkillPage/Now"));
    }

    [Fact]
    public void NothingIsSoldPastTheCapOrForAnIdolNotSigned()
    {
        // With 9000 points the price is no obstacle, so a missing button can be put down to the
        // cap or to the idol not being signed. Level 7 is one below the cap of 8.
        using var game = TestGame.Start(comebackPoints: 9000, edit: save => save.ChoosingGroup().Idol("pippa").activeSkill.level = 7);
        game.Click("GroupSelection/Skills");
        game.Click(k_LevelSkill);
        Assert.True(game.IsShown("SkillPage/Max") && !game.IsShown(k_LevelSkill));

        game.Click("IdolsMenu/Icon_zadie");
        Assert.True(game.IsShown("SkillPage/Locked") && !game.IsShown(k_LevelSkill));
        game.Click("IdolsMenu/Traits");
        Assert.True(game.IsShown("TraitsPage/Locked") && !game.IsShown(LevelTrait("zadie_flow")));
        game.Click("IdolsMenu/Skill");

        // Leaving the menu brings the group selection to the idol last looked at there, although
        // she is not signed.
        game.Escape();
        game.Wait(0.5);
        Assert.Equal("Zadie", game.Text("GroupSelection/Name"));
    }

    [Fact]
    public void ATraitAtItsCapIsSoldNoMore()
    {
        // The smile is second among Pippa's traits, one level short of its cap. After the purchase
        // the button is hidden altogether, not merely locked as it is when points run short.
        using var game = TestGame.Start(comebackPoints: 9000, edit: save => save.Idol("pippa").passiveSkillsLevel = [0, 7, 0]);
        game.Click("MenuBar/Idols");
        game.Click("IdolsMenu/Traits");
        game.Click(LevelTrait("pippa_smile"));

        Assert.Contains("Sparkling Smile Lv. 8", game.Text("TraitsPage"));
        Assert.False(game.IsShown(LevelTrait("pippa_smile")));
    }

    [Fact]
    public void ATraitForCriticsLastsAsLongAsTheFight()
    {
        using var game = TestGame.Start(atLevel: 10, edit: save => save.WithGroup("kes").Idol("kes").passiveSkillsLevel = [0, 1, 0]);
        // Both figures are taken while the critic still stands, since the trait's factor drops out
        // once the fight is won.
        var (inFight, factor) = (game.Manager.clickerManager.cpt.ToDouble(), Factor(PassiveEffect.improveCharmPerTap));
        Assert.True(factor > 1);

        game.Step(2);
        // A single click this strong wins the fight outright and moves the game on to level 11.
        game.Manager.clickerManager.OnClick(new BigNumber(1e9f));
        game.Wait(1);
        Assert.Equal(11, game.Level);
        // Dividing the charm per tap in the fight by the factor must give the value afterwards, so
        // the trait's share is gone and nothing else has changed.
        AssertNear(inFight / factor, game.Manager.clickerManager.cpt);
    }

    // Each level of Vesper's lullaby takes a twentieth off the life of every fan, a critic's too.
    [Theory]
    [InlineData(4, 9, 0.8)]
    [InlineData(8, 10, 0.6)]
    public void ALullabyTakesOffTheLifeOfEveryFan(int lullaby, int level, double share)
    {
        // The group is the same at lullaby 0, so the trait alone makes the difference. Four levels
        // leave 1 - 4 × 0.05 = 0.8 of the life and eight leave 0.6; level 10 is the critic's.
        var plain = LifeOfAFan(lullaby: 0);
        Assert.Equal(share * plain, LifeOfAFan(lullaby), plain * 1e-4);

        double LifeOfAFan(int lullaby)
        {
            using var game = TestGame.Start(atLevel: level, edit: save => save.WithGroup("vesper").Idol("vesper").passiveSkillsLevel = [0, lullaby]);
            return Bus.Get<LevelVariable>(GlobalVariables.LV_SetLevel).bnHpForEachFan.ToDouble();
        }
    }

    // Tuli's queue lets two fans of every level go home, and leaves a critic alone as it is.
    [Theory]
    [InlineData(0, 5, 10)]
    [InlineData(1, 5, 8)]
    [InlineData(1, 10, 1)]
    public void AQueueTraitSendsTwoFansOfEveryLevelHome(int queue, int level, int fans)
    {
        // Level 5 goes from 10 fans to 8. At level 10 the critic is the one fan, and taking two
        // away would leave a count below zero.
        using var game = TestGame.Start(atLevel: level, edit: save => save.WithGroup("tuli").Idol("tuli").passiveSkillsLevel = [queue, 0, 0]);
        Assert.Equal(fans, Bus.Get<LevelVariable>(GlobalVariables.LV_SetLevel).totalFansInLevel);
    }

    [Fact]
    public void TraitCardsBeyondAnIdolsTraitsAreHidden()
    {
        using var game = TestGame.Start();
        game.Click("MenuBar/Idols");
        game.Click("IdolsMenu/Traits");
        game.Wait(0.5);
        // Hands the tab a list cut to one trait, so that cards filled earlier for a longer list
        // have to disappear.
        SceneLoader.Find<PassiveSkillsTab>()!.SetTree(game.Idol("juno").passiveSkillsRuntime[..1], acquired: true);
        Assert.Single(SceneLoader.Search("TraitsPage/Name"), name => name.IsActiveInScene);
    }

    [Fact]
    public void EveryTraitCardKeepsItsTextReadableInEveryLanguage()
    {
        using var game = TestGame.Start();
        game.Click("MenuBar/Idols");
        game.Click("IdolsMenu/Traits");
        game.Wait(0.5);

        // Gathers the labels that are too small from all languages and idols, so one failing run
        // names every one of them.
        var shrunk = new List<string>();
        foreach (var (index, language) in Localiser.Languages.Index())
        {
            Localiser.LanguageIndex = index;
            foreach (var idol in game.Manager.idolsManager.allIdols)
            {
                // Fills the cards directly instead of clicking through the idols, which brings in
                // those not yet signed as well.
                SceneLoader.Find<PassiveSkillsTab>()!.SetTree(idol.passiveSkillsRuntime, acquired: true);
                // The shown font size is read after a step, once the new texts have been laid out.
                game.Step();
                shrunk.AddRange(SceneLoader.Find("TraitsPage")!.GetAllInChildren<Label>()
                    .Where(label => label.Rect.IsShown && label.ShownFontSize < Theme.SmallSize - 0.5f)
                    .Select(label => $"{language.Name}, {idol.idolData.name}: '{label.Text}' at {label.ShownFontSize:F1}"));
            }
        }

        Assert.Empty(shrunk);
    }

    [Fact]
    public void TimeAwayIsCountedWithTheBoostsAndWithoutTheBench()
    {
        var plain = FansWonAway(_ => { });
        // Juno is signed but not in the group, so even her traits at level 8 must leave the result
        // exactly as it was.
        Assert.Equal(plain, FansWonAway(save => save.Idol("juno").passiveSkillsLevel = [8, 8, 8]));
        Assert.True(FansWonAway(save => save.otpSaveData = [new() { id = "platinum_record", wasBought = true }]) > plain);

        static float FansWonAway(Action<SaveData> edit)
        {
            // The shared group and upgrade are set first and the case's own edit comes on top. The
            // clock then moves before the launch, so the ten minutes count as time away.
            using var game = TestGame.Prepare(edit: save =>
            {
                save.WithGroup("pippa").upgradesData[1] = 1;
                edit(save);
            });
            game.Clock.Advance(TimeSpan.FromMinutes(10));
            return game.Launch().Save.levelData.bnFansConqueredWhileIdle.GetReferenceValue();
        }
    }

    // Juno's overnight trait raises the income of the time away, and not the income in play.
    [Theory]
    [InlineData("closed")]
    [InlineData("minimised")]
    public void AnIdleTraitRaisesTheIncomeAwayAndNotInPlay(string how)
    {
        var plain = Rates(overnight: 0);
        var trained = Rates(overnight: 8);
        Assert.Equal(plain.InPlay, trained.InPlay, plain.InPlay * 1e-4);
        // Without the trait both rates agree. That makes the plain rate a fair base, and the gap
        // in the next check is the trait's doing.
        Assert.Equal(plain.InPlay, plain.Away, plain.InPlay * 1e-4);
        Assert.True(trained.Away > plain.Away * 1.5, $"{trained.Away} away against {plain.Away}");

        (double InPlay, double Away) Rates(int overnight)
        {
            using var game = TestGame.Start(edit: save =>
            {
                save.WithGroup("juno").upgradesData[1] = 1;
                save.Idol("juno").passiveSkillsLevel = [0, 0, overnight];
            });
            // Read before leaving, as the other figure is the rate saved for the time away.
            // Restarting and minimising are two separate ways to come back, and both must apply
            // the trait.
            var inPlay = game.Manager.upgradeManager.bnCharmPerSecondRaw.ToDouble();
            if (how == "closed")
                game.Restart(TimeSpan.FromMinutes(10));
            else
                game.StayAway(TimeSpan.FromMinutes(10));
            return (inPlay, game.Save.currencyData.bnCPS.ToDouble());
        }
    }

    [Fact]
    public void ATraitThatCountsTheUpgradesPaysMoreAtOnceForANewOne()
    {
        using var game = TestGame.Start(money: 1000, edit: save => save.WithGroup("zadie").Idol("zadie").passiveSkillsLevel = [0, 0, 1]);
        // Pay and factor are noted together before the purchase, so that the new pay can be
        // foretold as old pay × new factor / old factor.
        var before = (Pay: FanPay(), Factor: Factor(PassiveEffect.improveMoneyIncomePerFan));
        game.Click("MenuBar/Upgrades");
        game.Click("BTN_Upgrade_Buy_1");

        var factor = Factor(PassiveEffect.improveMoneyIncomePerFan);
        Assert.True(factor > before.Factor);
        Assert.Equal(before.Pay * factor / before.Factor, FanPay(), before.Pay * 1e-4);

        // Fetches the bus value afresh on each call; a value kept from before the purchase could
        // hide the change.
        static double FanPay() => Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).GetMoneyIgnoreBoss(1).ToDouble();
    }

    // Zadie's merch adds a twenty-fifth to a fan's pay for every upgrade owned, and counts those already owned at the launch.
    [Theory]
    [InlineData(1, 1.04)]
    [InlineData(4, 1.16)]
    public void ATraitThatCountsTheUpgradesCountsThoseOwnedAtLaunch(int owned, double factor)
    {
        using var game = TestGame.Start(edit: save =>
        {
            save.WithGroup("zadie").Idol("zadie").passiveSkillsLevel = [0, 0, 1];
            // Builds a save with exactly the wanted number of upgrades owned. The 0 placed after
            // them is not an owned one and must not count: with one owned the factor is 1.04, and
            // counting the 0 too would make it 1.08.
            Array.Fill(save.upgradesData, -1);
            Array.Fill(save.upgradesData, 1, 0, owned);
            save.upgradesData[owned] = 0;
        });
        // The level's own gain leaves the trait out, so it serves as the base for the drop on the
        // bus, which includes it.
        var plain = game.Manager.levelManager.MoneyGainForFanInLevel().ToDouble();
        AssertNear(plain * factor, Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).currentMoneyDrop);
    }

    [Fact]
    public void ThePiggyBankDoublesWhatAWonFanPays()
    {
        var plain = FirstFansPay(_ => { });
        Assert.Equal(2 * plain, FirstFansPay(save => save.otpSaveData = [new() { id = "piggy_bank", wasBought = true }]), plain * 1e-3);

        static double FirstFansPay(Action<SaveData> edit)
        {
            using var game = TestGame.Start(atLevel: 5, edit: edit);
            // Stops at the first money seen, so the two games are compared by the pay of the first
            // fan and not by how long they were played.
            game.TapUntil(() => game.Money > BigNumber.k_BnZero);
            return game.Money.ToDouble();
        }
    }

    [Fact]
    public void ABoughtBoostIsAnnouncedOnceAtEveryLaunch()
    {
        using var game = TestGame.Start();
        Bus.Get<IAPProductsGroup>(GlobalVariables.IAP_Initilized).iapProducts
            .Single(product => product.simpleID == "golden_mic").MarkBought();
        // The purchase takes effect at once, with no restart.
        Assert.Equal(2, Factor(PassiveEffect.improveCharmPerTap));

        game.Quit();
        game.BeginLaunch();
        // The listener has to be in place before the loading ends. The launch is therefore only
        // begun, and the test steps in once the manager exists and is still loading.
        game.WaitUntil(() => game.Manager is { Exists: true, loading: true });
        var announced = 0;
        game.Manager.Listen(GlobalVariables.IAP_OtpBuffBought, () => announced++);
        game.WaitUntilLoaded();
        // A factor of 2 after the relaunch also shows that the boost was not applied a second time
        // on top of itself, which would give 4.
        Assert.Equal((1, 2f), (announced, Factor(PassiveEffect.improveCharmPerTap)));
    }

    [Fact]
    public void ASaveFromAnotherRosterKeepsWhatStillApplies()
    {
        using var game = TestGame.Start(edit: save =>
        {
            save.Owning("zadie").Idol("zadie").passiveSkillsLevel = [1, 99];
            save.Idol("zadie").activeSkill.level = 99;
            save.Idol("pippa").currentSkinID = "retired_skin";
            // Two unknown ids at the front push the known idols out of their old places, and
            // Vesper's record is left out. Idols must therefore be matched by id and not by
            // position.
            save.idolsData.idols =
                [new() { idolID = 77 }, new() { idolID = 78 }, .. save.idolsData.idols.Where(idol => idol != save.Idol("vesper"))];
        });
        // A second launch reads back what the first one made of the odd save, so the repaired
        // state has to survive being stored.
        game.Restart();

        Assert.Equal(["pippa", "juno", "remy"], game.Group);
        // The unknown idols are not added, and Vesper is there again without a record.
        Assert.Equal(7, game.Manager.idolsManager.allIdols.Length);
        // Trait levels are fitted to the idol: 99 is brought down to the cap of 8 and the missing
        // third value becomes 0.
        Assert.Equal([1, 8, 0], game.Idol("zadie").GetPassiveSkillsLevels());
        Assert.Equal(8, game.Skill("vipTickets").level);
        Assert.Equal(
            (IdolRuntime.k_OffStage, IdolRuntime.k_NotBought), (game.Idol("zadie").idolPosition, game.Idol("vesper").idolPosition));
        // A skin that is no longer known is replaced by the idol's first one.
        Assert.Equal("pippa_debut", game.Save.Idol("pippa").currentSkinID);
    }

    [Fact]
    public void TriviaNeverRepeatsUnlessThereIsOnlyOneLine()
    {
        using var game = TestGame.Start();
        var idol = game.Idol("pippa");
        string[] lines = [.. Enumerable.Range(0, 30).Select(_ => idol.GetRandomTrivia())];
        // Pairs each line with the one after it, so repeats are ruled out between neighbours; the
        // same line may return later.
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));

        // With a single line left, avoiding the last one would leave nothing to pick, so it has to
        // be given again.
        idol.idolData.m_IdolHistoryTerms = [lines[0]];
        Assert.Equal(lines[0], idol.GetRandomTrivia());
    }

    /// <summary>
    /// Pippa's traits have not been levelled here, so the card has to look ahead to level one
    /// instead of showing what level zero gives.
    /// </summary>
    [Fact]
    public void ATraitNotYetLearntShowsWhatItsFirstLevelGives()
    {
        using var game = TestGame.Start();
        game.Click("MenuBar/Idols");
        game.Click("IdolsMenu/Traits");
        Assert.Contains("+25", game.Text("TraitsPage"));
    }

    // The saved levels follow the traits in the order of their ids, which must not change with the machine's language:
    // in Czech "ch" comes after "h", so Kes's "kes_chord" would trade levels with "kes_heart".
    [Fact]
    public void TraitLevelsComeBackOnTheirOwnTraitsInAnyLanguage()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Set before the start, so that the traits are put in order and the levels handed out
            // under Czech rules.
            CultureInfo.CurrentCulture = new CultureInfo("cs-CZ");
            using var game = TestGame.Start(edit: save => save.Owning("kes").Idol("kes").passiveSkillsLevel = [1, 2, 3]);
            var levels = game.Idol("kes").passiveSkillsRuntime.ToDictionary(skill => skill.id, skill => skill.level);
            // With Czech sorting the heart would get the 2 and the chord the 3.
            Assert.Equal((1, 2, 3), (levels["kes_amps"], levels["kes_chord"], levels["kes_heart"]));
        }
        finally
        {
            // The culture belongs to the running thread and would otherwise carry over into
            // whatever runs there next.
            CultureInfo.CurrentCulture = culture;
        }
    }

    // The strip of a group's idols is filled up to four places with empty ones, but there are never more than three of those.
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    public void TheStripOfTheGroupIsFilledUpToFourPlaces(int groupSize, int emptyPlaces)
    {
        string[] group = [.. new[] { "pippa", "juno", "remy", "vesper" }.Take(groupSize)];
        using var game = TestGame.Start(edit: save => save.WithGroup(group));
        game.Click("MenuBar/Idols");
        game.Wait(0.5);
        var strip = SceneLoader.Find<IdolTeamBar>()!;
        // Filled and empty places add up to four: a group of one leaves three empty ones, and a
        // full group none.
        Assert.Equal(emptyPlaces, strip.m_FakeIcons.Count(placeholder => placeholder.IsActiveInScene));
        Assert.Equal(groupSize, SceneLoader.FindAll<IdolIcon>().Count(icon => icon.Owner.IsActiveInScene));
    }

    // From the group selection the idol screen shows the whole roster, those not yet signed greyed, and a way back.
    [Fact]
    public void FromTheGroupSelectionTheIdolScreenShowsEveryIdolAndTheWayBack()
    {
        using var game = TestGame.Start(edit: save => save.ChoosingGroup());
        game.Click("GroupSelection/Skills");
        game.Wait(0.5);
        var icons = SceneLoader.FindAll<IdolIcon>().Where(icon => icon.Owner.IsActiveInScene).ToArray();
        Assert.Equal(game.Manager.idolsManager.allIdols.Length, icons.Length);
        Assert.All(icons, icon => Assert.Equal(!icon.idolRuntime.wasAquired, icon.m_ImgIdolIcon.Greyed));
        // Makes sure that someone is greyed at all; with a fully signed roster the check above
        // would pass without testing that side.
        Assert.Contains(icons, icon => icon.m_ImgIdolIcon.Greyed);
        Assert.True(game.Pointer.CanClick("IdolsMenu/Back"));
    }

    [Fact]
    public void PointsThatJustCoverThePriceBuyTheLevel()
    {
        // Six points meet a price of six, so the comparison has to include equality, and the
        // purchase leaves exactly 0.
        using var game = TestGame.Start(comebackPoints: 6);
        game.Click("MenuBar/Idols");
        Assert.Contains("6", game.Text(k_LevelSkill));
        game.Click(k_LevelSkill);
        Assert.Equal((2, "0"), (game.Skill("aegyo").level, game.ComebackPoints.ToString()));
    }

    [Fact]
    public void TraitsOfOneEffectOnStageAddUp()
    {
        using var game = TestGame.Start(edit: save =>
        {
            save.Owning("zadie").WithGroup("juno", "zadie").Idol("juno").passiveSkillsLevel = [1, 0, 0];
            save.Idol("zadie").passiveSkillsLevel = [1, 0, 0];
        });
        // Juno's level adds 0.04 and Zadie's 0.08 to a base of 1. Multiplying the two would give
        // 1.1232, far enough off for the tolerance to tell them apart.
        Assert.Equal(1.12f, Factor(PassiveEffect.skillCooldownReduction), 1e-5f);
    }

    [Fact]
    public void AComebackLeavesNoTraitInEffectUntilTheNewGroupBringsItsOwn()
    {
        using var game = TestGame.Start(atLevel: 52, edit: save => save.WithGroup("juno").Idol("juno").passiveSkillsLevel = [2, 0, 0]);
        game.MakeComeback();
        // Back to the neutral 1 while no group is on stage, though Juno's levels themselves are
        // kept.
        Assert.Equal(1, Factor(PassiveEffect.skillCooldownReduction));

        game.ChooseGroup("juno");
        // Her two saved levels count again as soon as she is chosen: 1 + 2 × 0.04.
        Assert.Equal(1.08f, Factor(PassiveEffect.skillCooldownReduction), 1e-5f);
    }

    // A trait learnt for good has no income to grow; the others show theirs with two decimals, as their own effect counts it.
    // Both traits here come second in their idol's saved levels.
    [Theory]
    [InlineData("remy", "remy_footwork", 0, "2.00 automatic taps per second", "", false)]
    [InlineData("remy", "remy_footwork", 1, "2.00 automatic taps per second", "", true)]
    [InlineData("vesper", "vesper_lullaby", 3, "Fans need 15.00% less charm", "15.00% 20.00%", false)]
    public void ATraitCardShowsItsIncomeUntilItIsLearntForGood(
        string idol, string trait, int level, string effect, string income, bool learnt)
    {
        using var game = TestGame.Start(edit: save => save.WithGroup(idol).Idol(idol).passiveSkillsLevel = [0, level, 0]);
        // Some of these groups earn while away and so open on the welcome popup, which has to be
        // collected before the menu can be clicked.
        if (game.IsShown("WelcomeBack"))
            game.CollectWelcomeBack();
        game.Click("MenuBar/Idols");
        game.Click("IdolsMenu/Traits");
        game.Wait(0.5);
        // Cards are reused between idols, so the search takes active ones alone and tells them
        // apart by the trait id at the end of the button's name.
        var card = SceneLoader.FindAll<PassiveSkillIdolTraitCardUI>()
            .Single(card => card.Owner.Active && card.btnUpgradeName.EndsWith(trait, StringComparison.Ordinal));
        Assert.Equal(effect, card.m_TxtEffect.Text);
        // The income is read as the present value followed by the next, so level 3 gives "15.00%
        // 20.00%". A hidden income block counts as empty text, whatever its labels still hold.
        Assert.Equal(income, card.m_Income.Active ? $"{card.m_TxtIncome.Text} {card.m_TxtIncomeUp.Text}" : "");
        Assert.Equal((learnt, !learnt), (card.m_OneTimePurchase.Active, card.m_LevelUp.Active));
    }

    // An idol may be made to keep her card's colours while the encore is armed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnArmedEncorePaintsTheFiguresOfTheSkillItWillDouble(bool keepsColours)
    {
        using var game = TestGame.Start(edit: save => save.SkippingCutscenes().WithGroup("remy", "kes"));
        // Changed before the menu opens, because the card picks its colours when it is filled.
        game.Idol("remy").idolData.m_DontChangeColor = keepsColours;
        game.UseSkill("allKill");
        game.Click("MenuBar/Idols");
        game.Wait(0.5);
        var card = SceneLoader.Find<IdolsActiveSkillCard>()!;
        // Both figures follow one rule: they take the double-effect colour exactly when the idol
        // does not keep her own.
        Assert.Equal(!keepsColours, card.m_TxtDescription.Colour == card.m_DoubleEffectColor);
        Assert.Equal(!keepsColours, card.m_TxtCooldown.Colour == card.m_DoubleEffectColor);
    }

    // The points spent on one trait may no longer cover another's price.
    [Fact]
    public void LevellingATraitLocksTheOthersThatThePointsLeftDoNotCover()
    {
        using var game = TestGame.Start(comebackPoints: 4);
        game.Click("MenuBar/Idols");
        game.Click("IdolsMenu/Traits");
        game.Click(LevelTrait("pippa_fanmail"));
        // Buying on one card has to refresh the others as well; a card that kept its old state
        // would still take the click.
        Assert.False(game.Pointer.CanClick(LevelTrait("pippa_smile")));
    }
}
