/*
 * Plays the idols' active skills in a running game: when they take effect, how long they last, how
 * they cool down, and what restarts, absences and comebacks do to them. A test puts the skill's
 * idol in the group, uses the skill, moves time on and compares a figure of the game's managers
 * with its value beforehand. UseSkill is for tests that need the effect, while ClickSkill leaves
 * the game inside the cut-in that comes first. The skill allKill, carried by kes, has no boost of
 * its own but doubles the next skill used.
 */
using Zalvo.Skill;

namespace Zalvo.Tests.Playthroughs;

public class ActiveSkillTests
{
    /// <summary>
    /// The share taken off prices, read afresh from the blackboard at each use: 0.12 is 12% off and
    /// 0 is no discount.
    /// </summary>
    private static float Discount => Bus.Get<FloatVariable>(GlobalVariables.CR_MoneyDiscountChange).value;

    /// <summary>
    /// Doubling acts on the bonus for danceTime and vipTickets, so 1 + 1 becomes 1 + 2 = 3 and 1 +
    /// 3 becomes 1 + 6 = 7. The money factor of bigConcert is doubled whole, from 2 to 4.
    /// </summary>
    [Theory]
    [InlineData("remy", "danceTime", 2, 3)]
    [InlineData("vesper", "bigConcert", 2, 4)]
    [InlineData("zadie", "vipTickets", 4, 7)]
    public void ABoostStartsAfterItsCutInStopsInTimeAndCanBeDoubled(string idol, string skill, float factor, float doubledFactor)
    {
        using var game = TestGame.Start(edit: save => save.WithGroup(idol, "kes").upgradesData[1] = 100);
        game.CollectWelcomeBack();
        var plain = Strength();

        game.ClickSkill(skill);
        // Triggering a second skill during the cut-in must be ignored. Strength stays plain here,
        // and allKill is still available once the boost has begun.
        game.Skill("allKill").TriggerByUI();
        Assert.Equal(plain, Strength());
        game.WaitUntil(() => game.Skill(skill).inAction);
        Assert.Equal(factor, Strength() / plain, 0.02f);
        Assert.True(game.Skill("allKill").available);

        // Fifty seconds outlast the boost but not the cooldown, so the strength is back to plain
        // while the button stays locked.
        game.Skip(50);
        Assert.Equal(plain, Strength());
        Assert.False(game.CanClickSkill(skill));

        // Six minutes away end the cooldown, so the same skill can be used again, this time after
        // allKill.
        game.StayAway(TimeSpan.FromMinutes(6));
        game.CollectWelcomeBack();
        game.UseSkill("allKill");
        game.UseSkill(skill);
        Assert.Equal(doubledFactor, Strength() / plain, 0.02f);
        // The boost has used up the doubling: allKill is cooling down and no doubling is left for
        // a later skill.
        Assert.True(game.Skill("allKill") is { inAction: false, inCooldown: true });
        Assert.False(game.Manager.activeSkillManager.doubleEffectActive);

        // Each boost works on a figure of its own, so the strength is read where that skill acts;
        // the last arm serves vipTickets.
        float Strength() => skill switch
        {
            "danceTime" => game.Manager.upgradeManager.bnCharmPerSecondRaw.GetReferenceValue(),
            "bigConcert" => game.Manager.currencyManager.bnActiveSkillMoneyBuff,
            _ => game.Manager.clickerManager.cptBuff,
        };
    }

    [Fact]
    public void TheFansComeBackInFrontOfTheStageAfterACutIn()
    {
        using var game = TestGame.Start(edit: save => save.WithGroup("remy"));
        var fans = SceneLoader.Find<Fan.FansGroup>()!.Owner;
        game.ClickSkill("danceTime");
        // The fans are moved down out of view during the cut-in. Waiting for this first keeps the
        // final check from passing on fans that never moved.
        game.WaitUntil(() => fans.LocalPosition.Y < -1, timeoutSeconds: 2);

        game.WaitUntil(() => !game.Skill("danceTime").inTrigger);
        game.Wait(1);
        Assert.Equal(Vector3.Zero, fans.LocalPosition);
    }

    [Fact]
    public void ASkillCoolsDownForTheTimeItsCardGivesAcrossARestart()
    {
        const string k_Pin = IdolMoves.k_SkillPin + "danceTime";
        using var game = TestGame.Start(edit: save => save.WithGroup("remy"));
        game.UseSkill("danceTime");
        Assert.Equal("00:04:00", game.Skill("danceTime").GetCooldownString(currentLevel: true));

        // 100 s and 138 s make 238 of the 240 s that the card gives, so the skill must still be
        // locked after the restart.
        game.Skip(100);
        game.Restart();
        game.Skip(138);
        Assert.False(game.CanClickSkill("danceTime"));

        // The pin's countdown is rounded up: its last second reads one, not nothing.
        game.WaitUntil(() => game.Skill("danceTime").endCooldownTime - game.Manager.now < TimeSpan.FromSeconds(1));
        // One step lets the pin redraw its text for the last second.
        game.Step();
        Assert.Equal(("00:01", false), (game.Text(k_Pin), game.CanClickSkill("danceTime")));
        game.Wait(1);
        Assert.Equal(("", true), (game.Text(k_Pin), game.CanClickSkill("danceTime")));
    }

    [Theory]
    [InlineData("remy", "danceTime", "minimised")]
    [InlineData("remy", "danceTime", "fast-forwarded")]
    [InlineData("vesper", "bigConcert", "minimised")]
    [InlineData("vesper", "bigConcert", "fast-forwarded")]
    public void ABoostOfSecondsDoesNotBoostHoursAway(string idol, string skill, string how)
    {
        // The same absence is played twice from equal saves, with and without the skill. A margin
        // of 5% is far below the doubling that would show if the boost were applied to the whole
        // time away.
        var (plain, boosted) = (PaidAway(useSkill: false), PaidAway(useSkill: true));
        Assert.Equal(plain, boosted, plain * 0.05f);

        // Charm per second for the charm boost, the coins won away for the money boost.
        float PaidAway(bool useSkill)
        {
            using var game = TestGame.Start(atLevel: 5, edit: save => save.WithGroup(idol, "kes").upgradesData[1] = 30);
            game.CollectWelcomeBack();
            if (useSkill)
                game.UseSkill(skill);
            if (how == "minimised")
                game.StayAway(TimeSpan.FromMinutes(20));
            else
                game.Manager.persistenceManager.FastFowardInTime([0, 0, 20, 0]);

            var currency = game.Save.currencyData;
            return (skill == "danceTime" ? currency.bnCPS : currency.bnTotalCoinWhileIdle).GetReferenceValue();
        }
    }

    // A boost still running at the return ran for all of a short time away, and the fans' own taps of that time earn with it.
    [Fact]
    public void ATapBoostStillRunningOnReturnBoostsTheFansOwnTapsAway()
    {
        var (plain, boosted) = (CharmAway(useSkill: false), CharmAway(useSkill: true));
        // The factor is the fourfold tap strength of vipTickets, which must hold for the whole ten
        // seconds.
        Assert.Equal(4 * plain, boosted, plain * 0.05);

        static double CharmAway(bool useSkill)
        {
            using var game = TestGame.Start(atLevel: 3, edit: save =>
            {
                save.Owning("zadie").WithGroup("zadie", "kes");
                // With robo_fan bought the fans tap by themselves, so there is charm from taps to
                // measure while nobody plays.
                save.otpSaveData = [new() { id = "robo_fan", wasBought = true }];
            });
            if (game.IsShown("WelcomeBack"))
                game.CollectWelcomeBack();
            if (useSkill)
                game.UseSkill("vipTickets");
            game.StayAway(TimeSpan.FromSeconds(10));
            return game.Save.currencyData.bnCharmWhileIdle.GetReferenceValue();
        }
    }

    [Fact]
    public void TheBeatMachineTapsOnAfterARestartWithoutCountingAsANewUse()
    {
        // At level 2 the skill taps twice a second for 65 s, so ten seconds give about 20 taps,
        // with one either way for timing.
        using var game = TestGame.Start(edit: save => save.Idol("juno").activeSkill.level = 2);
        game.UseSkill("conquer");
        var end = game.Skill("conquer").endActionTime;

        game.Restart();
        Assert.InRange(TapsIn(10), 19, 21);
        // Resuming the skill after the restart must leave both use counters at one and keep the
        // end time it had before.
        Assert.Equal((1, 1), (game.Skill("conquer").countActiveSkill, game.Skill("conquer").skillUseCount));
        Assert.Equal(end, game.Skill("conquer").endActionTime, TimeSpan.FromSeconds(1));

        // With the ten seconds already measured this makes 70 s, past the 65 s the skill lasts, so
        // the tapping must have stopped.
        game.Skip(60);
        Assert.Equal(0, TapsIn(3));

        int TapsIn(double seconds)
        {
            // The counter covers the whole history, so the taps of a span are the difference
            // between its ends.
            var before = game.Manager.clickerManager.lifetimeNumberOfClicks;
            game.Skip(seconds);
            return game.Manager.clickerManager.lifetimeNumberOfClicks - before;
        }
    }

    [Fact]
    public void TheWinkPaysOnceEvenIfTheGameIsClosedOnIt()
    {
        using var game = TestGame.Start(edit: save => save.SkippingCutscenes());
        var gains = new List<string>();
        game.Manager.currencyManager.onCharmGain += Note;
        // The wink pays sixty taps' worth, worked out before the click from the charm per tap of
        // that moment.
        var expected = (game.Manager.clickerManager.cpt * 60).ToString();
        game.ClickSkill("aegyo");
        // Checked straight after the click: the pay comes at once and does not wait for the cut-in
        // to end.
        Assert.Equal([expected], gains);

        game.Quit();
        // The launch is taken in steps so that the new manager can be listened to while it still
        // loads. A second payment made during loading would otherwise go unheard.
        game.BeginLaunch();
        game.WaitUntil(() => game.Manager is { Exists: true, loading: true });
        game.Manager.currencyManager.onCharmGain += Note;
        game.WaitUntilLoaded();
        Assert.Single(gains);
        Assert.False(game.CanClickSkill("aegyo"));

        void Note(BigNumber gain)
        {
            // Empty gains are left out, so the list counts real payments only.
            if (gain > BigNumber.k_BnZero)
                gains.Add(gain.ToString());
        }
    }

    [Fact]
    public void TheChantLastsUntilAPurchaseAndCoolsDownFromThen()
    {
        using var game = TestGame.Start(money: 1000, edit: save => save.WithGroup("tuli"));
        game.UseSkill("fanChant");
        // An hour is far longer than the cooldown, so a discount still standing shows that the
        // chant does not run out with time.
        game.Restart(after: TimeSpan.FromHours(1));
        Assert.Equal(0.12f, Discount);

        game.Click("MenuBar/Upgrades");
        game.Click("BTN_Upgrade_Buy_1");
        Assert.Equal(0, Discount);
        // The full 120 s remain just after the purchase. Counted from the use, over an hour
        // earlier, the cooldown would be long past.
        Assert.Equal(120, game.Skill("fanChant").GetRemaningTime().TotalSeconds, 2.0);
    }

    [Fact]
    public void AComebackLeavesNoSkillInEffect()
    {
        using var game = TestGame.Start(atLevel: 52, edit: save => save.WithGroup("tuli", "kes", "vesper").SkippingCutscenes());
        game.UseSkill("fanChant");
        game.UseSkill("bigConcert");
        // The doubling comes last, so it is still waiting for a skill when the comeback is made.
        game.UseSkill("allKill");
        game.MakeComeback();
        game.ChooseGroup("tuli", "kes", "vesper");
        Assert.Equal(0f, Discount);
        // Spending is what ends the chant, so an empty purchase wakes anything still listening for
        // it before the figures are read again.
        Bus.Raise(GlobalVariables.CR_SpendMoney, BigNumber.k_BnZero);
        game.Step();

        // The resting values differ: a discount of 0 changes nothing, while the money buff is a
        // factor and rests at 1.
        Assert.Equal((0f, 1f), (Discount, game.Manager.currencyManager.bnActiveSkillMoneyBuff));
        Assert.All(game.Manager.activeSkillManager.activeSkills, skill => Assert.True(skill is { available: true, doubleEffectOn: false }));

        // After a restart the state comes from the save, which must not bring the old cooldowns
        // back.
        game.Restart();
        Assert.All(["fanChant", "bigConcert", "allKill"], skill => Assert.True(game.CanClickSkill(skill), skill));
    }

    [Theory]
    [InlineData(RarityEnum.none, "rare")]
    [InlineData(RarityEnum.epic, "epic")]
    [InlineData(RarityEnum.legendary, "legendary")]
    public void EveryRarityHasACutInThatEnds(RarityEnum rarity, string clip)
    {
        using var game = TestGame.Start();
        // The cut-in follows the rarity of the idol's skin, so it is replaced before the click.
        // Without a rarity the rare clip plays and the name is white.
        game.Idol("pippa").idolData.idolDefaultSkin.m_RarityData = Content.Shop.Rarities.Of(rarity);
        game.ClickSkill("aegyo");
        game.Wait(0.5);
        Assert.Equal(clip, SceneLoader.Find<Skill.ActiveSkillVFX>()!.m_EpicActiveSkill.Clip?.Name);
        Assert.Equal("Heart Wink", game.Text("CutIn/Name"));
        var colour = Content.Shop.Rarities.Of(rarity)?.rarityColor ?? Colour.White;
        Assert.Equal(colour, SceneLoader.Find<Skill.ActiveSkillVFX>()!.m_SkillName.Colour);

        // The lock holds other skills back during a cut-in, so a clip that never ended would block
        // them all. Here it must be gone 2.5 s after the click.
        game.Wait(2);
        Assert.False(game.Manager.activeSkillManager.skillTriggerLocked);
    }

    // The cooldown runs under the boost, but the pin counts down the boost while it lasts, and then what is left of the cooldown.
    [Fact]
    public void APinCountsDownTheBoostAndThenFillsItsRingWithTheCooldownPassed()
    {
        const string k_Pin = IdolMoves.k_SkillPin + "danceTime";
        using var game = TestGame.Start(edit: save => save.WithGroup("remy").SkippingCutscenes());
        // The pin component is found by the name of its button, the second part of the path;
        // Single fails if the path matches no pin or several.
        var pin = SceneLoader.FindAll<ActiveSkillPin>().Single(pin => pin.m_Button.Owner.Name == k_Pin.Split('/')[1]);
        game.UseSkill("danceTime");
        game.Skip(10);
        // The boost lasts 30 s, so about 20 remain after ten. The ring stays empty meanwhile,
        // although the cooldown is already running.
        Assert.Matches("^00:2[01]$", game.Text(k_Pin));
        Assert.Equal((0f, true), (pin.m_ActiveSlider.Fill, pin.m_VfxOnActiveSkillActive.Active));
        Assert.Equal(pin.m_ColorInAction, pin.m_RemaningTimeTxt.Colour);

        game.Skip(50);
        // A minute after the use, 240 - 60 = 180 s are left, and the ring shows the share that has
        // passed, 60 / 240 = 0.25.
        Assert.Matches("^03:0[01]$", game.Text(k_Pin));
        Assert.False(pin.m_VfxOnActiveSkillActive.Active);
        Assert.Equal(pin.m_ColorInCooldown, pin.m_RemaningTimeTxt.Colour);
        Assert.Equal(0.25f, pin.m_ActiveSlider.Fill, 0.01f);
    }

    [Fact]
    public void TheEncoreDoublesTheWinkAndTheBeatMachinesTimeButNotItsPace()
    {
        using var game = TestGame.Start(edit: save =>
            save.WithGroup("pippa", "juno", "kes").SkippingCutscenes().Idol("juno").activeSkill.level = 2);
        var gains = new List<string>();
        game.Manager.currencyManager.onCharmGain += gain => gains.Add(gain.ToString());
        game.UseSkill("allKill");
        // Twice the usual sixty taps' worth. Other charm may come in as well, so the list only has
        // to contain this amount.
        var wink = (game.Manager.clickerManager.cpt * 120).ToString();
        game.UseSkill("aegyo");
        Assert.Contains(wink, gains);

        // The wink used up the first doubling, and nine minutes let allKill cool down for a second
        // one.
        game.StayAway(TimeSpan.FromMinutes(9));
        if (game.IsShown("WelcomeBack"))
            game.CollectWelcomeBack();
        game.UseSkill("allKill");
        game.UseSkill("conquer");
        // The 65 s of level 2 become 130, while the ten seconds below still bring about 20 taps,
        // not 40.
        Assert.Equal(130, (game.Skill("conquer").endActionTime - game.Manager.now).TotalSeconds, 1.0);
        var before = game.Manager.clickerManager.lifetimeNumberOfClicks;
        game.Skip(10);
        Assert.InRange(game.Manager.clickerManager.lifetimeNumberOfClicks - before, 19, 21);
    }

    [Fact]
    public void AFastForwardOfAnHourEndsTheCooldownsOfThatHour()
    {
        using var game = TestGame.Start(edit: save => save.WithGroup("remy").SkippingCutscenes());
        game.UseSkill("danceTime");
        game.Manager.persistenceManager.FastFowardInTime([0, 1, 0, 0]);
        game.Step(2);
        Assert.True(game.Skill("danceTime").available);
    }

    [Fact]
    public void ASmallerGroupAfterAComebackLeavesTheSparePinsEmpty()
    {
        using var game = TestGame.Start(atLevel: 52, edit: save => save.WithGroup("remy", "kes"));
        // The comeback empties the stage, and the smaller group then fills only the first of the
        // pins used before.
        game.MakeComeback();
        game.ChooseGroup("remy");
        Assert.Equal((true, false), (game.IsShown(IdolMoves.k_SkillPin + "danceTime"), game.IsShown(IdolMoves.k_SkillPin + "allKill")));
    }

    [Fact]
    public void TheEncoreDoublesTheChantsDiscount()
    {
        using var game = TestGame.Start(edit: save => save.WithGroup("tuli", "kes").SkippingCutscenes());
        // The doubling has to come before the chant it is meant for; the usual 0.12 then becomes
        // 0.24.
        game.UseSkill("allKill");
        game.UseSkill("fanChant");
        Assert.Equal(0.24f, Discount, 1e-5f);
    }
}
