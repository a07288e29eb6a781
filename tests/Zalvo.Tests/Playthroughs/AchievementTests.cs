/*
 * Plays through the ways achievements are earned, kept, announced and listed. Most tests start
 * from a save passed through WithoutAchievements, cause the deed by play or by raising its
 * blackboard event, and then look at the toast, the list or the save. Confirmed reads the save's
 * records, usually after a restart, so that it sees what was really stored. Where the timing or
 * outcome of the sign-in matters, StartWith launches the game on a HostedService, which holds the
 * sign-in open until the test ends it and notes what is posted.
 */
using Zalvo.Content.Progression;
using Zalvo.Services.Achievements;
using Zalvo.Skill;
using Zalvo.Tests.Game;

namespace Zalvo.Tests.Playthroughs;

public sealed class AchievementTests
{
    [Fact]
    public void WinningAFanUnlocksAnAchievementThatTheListShows()
    {
        using var game = TestGame.Start(edit: ProgressionMoves.WithoutAchievements);
        game.TapUntil(() => game.IsShown("AchievementToast/Message"));
        Assert.Contains("Fan Number One", game.Text("AchievementToast"));

        // The restart makes the check below read what was written to disk, not what the first run
        // held in memory.
        game.Restart();
        Assert.Equal(["first_fan"], Confirmed(game));

        game.OpenSettings();
        game.Click("SettingsScreen/Trophies");
        game.Wait(0.5);
        Assert.Equal("1 of 30", game.Text("Achievements/Tally"));
        Assert.True(game.IsShown("Achievements/first_fan/Unlocked"));
        game.Escape();
        game.WaitUntil(() => !game.IsShown("Achievements"));
    }

    [Fact]
    public void ToastsTakeTheirTurnsAndALaterOneStillComes()
    {
        using var game = TestGame.Start(edit: ProgressionMoves.WithoutAchievements);
        // Both unlocks come before the first toast shows, so the second has to queue. After three
        // seconds the first must still be up, and the second must replace it within two more.
        game.Achievements.Unlock("first_fan", _ => { });
        game.Achievements.Unlock("rising_star", _ => { });
        game.WaitUntil(() => game.IsShown("AchievementToast/Message"), timeoutSeconds: 1);
        game.Wait(3);
        Assert.Contains("Fan Number One", game.Text("AchievementToast"));
        game.WaitUntil(() => game.Text("AchievementToast").Contains("Rising Star"), timeoutSeconds: 2);
        game.WaitUntil(() => !game.IsShown("AchievementToast/Message"), timeoutSeconds: 5);

        // The queue has run dry by now, so this shows that a new unlock starts the toasts again.
        game.Achievements.Unlock("chin_up", _ => { });
        game.WaitUntil(() => game.IsShown("AchievementToast/Message"), timeoutSeconds: 1);
    }

    [Fact]
    public void TheListPutsTheUnlockedFirstAndFillsItsBarByTheirShare()
    {
        using var game = TestGame.Start(edit: ProgressionMoves.WithoutAchievements);
        // The two are unlocked in the reverse of their names' order. Sorting the first two cards
        // before comparing means the test asks only that both lead the list, not which comes
        // first.
        game.Achievements.Unlock("rising_star", _ => { });
        game.Achievements.Unlock("first_fan", _ => { });
        game.Step(2);
        game.OpenSettings();
        game.Click("SettingsScreen/Trophies");
        game.Wait(0.5);

        var items = SceneLoader.Find("Achievements/List/Items")!.Children.Select(card => card.Name).ToArray();
        Assert.Equal(["first_fan", "rising_star"], items[..2].Order());
        Assert.Equal(2f / 30, SceneLoader.Find("Achievements/Tally/Bar")!.Get<Slider>()!.Value, tolerance: 1e-4);
    }

    // A full disk refuses the list's file: the game must not take the achievement as kept, or the list would never show it.
    [Fact]
    public void AnAchievementThatTheDiskRefusesIsEarnedAgainInALaterRun()
    {
        using var game = TestGame.Start(edit: ProgressionMoves.WithoutAchievements);
        string draft = Path.Combine(game.Folder, "achievements.json.new");
        // A directory that already has the draft's name makes writing a file there fail, which
        // stands for the full disk.
        Directory.CreateDirectory(draft);
        game.TapUntil(() => game.Manager.fansManager.fansConquered > 0);
        // The second of waiting gives a toast time to appear, so its absence means that the
        // refused unlock was not announced.
        game.Wait(1);
        Assert.False(game.IsShown("AchievementToast/Message"));

        // The obstacle goes before the restart, so the next run can write its file and earn the
        // achievement again.
        Directory.Delete(draft);
        game.Restart();
        Assert.Empty(Confirmed(game));
        game.TapUntil(() => game.IsShown("AchievementToast/Message"));
        game.Restart();
        Assert.Equal(["first_fan"], Confirmed(game));
        // The save and the service keep separate records. Confirmed covers the save, and this
        // covers the service's own list after a reload.
        Assert.True(((LocalAchievements)game.Services.Achievements).IsUnlocked("first_fan"));
    }

    // The critics mission counts the fights won while away, and so must the achievements about critics.
    [Fact]
    public void CriticsWonWhileAwayCountAsCriticsWon()
    {
        using var game = TestGame.StartMidGame(atLevel: 15, money: 0, edit: save =>
        {
            ProgressionMoves.WithoutAchievements(save);
            // Level 200 in the first eight upgrades gives the idle group enough strength to beat
            // critics during the two hours away.
            Array.Fill(save.upgradesData, 200, 0, 8);
        });
        game.StayAway(TimeSpan.FromHours(2));
        game.CollectWelcomeBack();
        // The range guards the checks below: at least one win is needed for rave_review, and a
        // count above 24 would make it doubtful that critics_darling should still be locked.
        Assert.InRange(game.Manager.fansManager.bossConquerSuccess, 1, 24);

        game.Restart();
        var confirmed = Confirmed(game).ToList();
        Assert.Contains("rave_review", confirmed);
        Assert.DoesNotContain("critics_darling", confirmed);
    }

    /// <summary>
    /// The achievements list stays open over the absence, and the welcome back must still appear on
    /// the return with coins in it.
    /// </summary>
    [Fact]
    public void TimeAwayWithTheListOpenIsPaid()
    {
        using var game = TestGame.StartMidGame(money: 0);
        game.OpenSettings();
        game.Click("SettingsScreen/Trophies");
        game.Wait(0.5);

        game.StayAway(TimeSpan.FromHours(2));
        game.WaitUntil(() => game.IsShown("WelcomeBack"), timeoutSeconds: 2);
        Assert.True(Bus.Get<PersistenceVariable>(GlobalVariables.UI_ShowWelcomeBack).bnCoinsConquered.ToDouble() > 0);
    }

    [Fact]
    public void WhatIsEarnedBeforeTheSignInEndsIsPostedAfterIt()
    {
        // Until EndSignIn is called this service has given no answer, so rising_star, earned by
        // starting at level 25, has to be held back and posted once the sign-in succeeds.
        var service = new HostedService();
        using var game = StartWith(service, atLevel: 25);
        Assert.Empty(service.Posted);

        service.EndSignIn!(true);
        Assert.Equal(["rising_star"], service.Posted);
    }

    /// <summary>
    /// Raising the button's event while signed out must not reach the service, whose
    /// ShowAchievements fails the test. The pause check then shows that the game still reacts to
    /// being left.
    /// </summary>
    [Fact]
    public void SignedOutTheButtonLeavesPausesAloneAndTheAchievementWaitsForTheNextRun()
    {
        var service = new HostedService();
        using var game = StartWith(service, atLevel: 25);
        service.EndSignIn!(false);
        Bus.Raise(GlobalVariables.AC_ShowAchievements);
        Assert.True(PauseIsHeard(game));

        // The launch hook closes over one service, so Posted adds up over the three runs. The
        // refused run leaves nothing confirmed, the second posts rising_star, and the third signs
        // in again without posting it twice.
        game.Restart();
        Assert.Empty(Confirmed(game));
        service.EndSignIn(true);
        game.Restart();
        service.EndSignIn(true);
        Assert.Equal(["rising_star"], Confirmed(game));
        Assert.Single(service.Posted);
    }

    /// <summary>
    /// Giving up without a miss earns nothing, and a win with one miss earns only opening_night. A
    /// win without a miss adds flawless, and repeating it posts nothing more.
    /// </summary>
    [Fact]
    public void AComboWaitsForBothOfItsHalves()
    {
        var service = new HostedService();
        using var game = StartWith(service, atLevel: 1);
        service.EndSignIn!(true);

        EndShow(ShowtimeResultType.GiveUp, misses: 0);
        EndShow(ShowtimeResultType.Win, misses: 1);
        Assert.Equal(["opening_night"], service.Posted);

        EndShow(ShowtimeResultType.Win, misses: 0);
        EndShow(ShowtimeResultType.Win, misses: 0);
        Assert.Equal(["opening_night", "flawless"], service.Posted);

        static void EndShow(ShowtimeResultType result, int misses)
        {
            // The result is filled in before the event is raised, because listeners read the
            // variable when they hear the event.
            Bus.Get<ShowtimeResultVariable>(GlobalVariables.ST_ShowTimeResult).Set(1, result, BigNumber.k_BnOne, 1, 20, misses);
            Bus.Raise(GlobalVariables.ST_ShowTimeResult);
        }
    }

    [Fact]
    public void FullSpectrumWaitsForTheLastIdolToBeSigned()
    {
        // The 460 comeback points pay for both signings. The check between them shows that signing
        // kes does not complete the set.
        using var game = TestGame.Start(comebackPoints: 460, edit: save =>
        {
            ProgressionMoves.WithoutAchievements(save);
            save.ChoosingGroup().Owning("vesper", "tuli");
        });
        game.SignIdol("kes");
        Assert.False(game.Achievements.IsUnlocked("full_spectrum"));

        game.SignIdol("zadie");
        Assert.True(game.Achievements.IsUnlocked("full_spectrum"));
    }

    // Each kind of gift keeps its own count: normal gifts never open the golden one's achievement, and the tenth one is the figure.
    [Fact]
    public void AGiftAchievementCountsOnlyTheGiftsOfItsOwnKind()
    {
        using var game = TestGame.Start(edit: save =>
        {
            ProgressionMoves.WithoutAchievements(save);
            // Starting from eight opened gifts, the first one here is the ninth and must unlock
            // nothing, while the second is the tenth.
            save.fanGiftsManagerSaveData.giftsOpen = 8;
        });
        Open(game, FanGiftType.normal, ProgressionMoves.k_NormalGift);
        Assert.False(game.Achievements.IsUnlocked("spoilt_for_gifts") || game.Achievements.IsUnlocked("worth_the_wait"));

        Open(game, FanGiftType.normal, ProgressionMoves.k_NormalGift);
        Assert.True(game.Achievements.IsUnlocked("spoilt_for_gifts"));
        Assert.False(game.Achievements.IsUnlocked("worth_the_wait"));

        // A single golden gift is enough for its achievement, although ten normal ones left it
        // locked.
        Open(game, FanGiftType.golden, ProgressionMoves.k_GoldenGift);
        Assert.True(game.Achievements.IsUnlocked("worth_the_wait"));

        // A golden gift is first waited for, here for no time at all.
        static void Open(TestGame game, FanGiftType type, string button)
        {
            game.DropGift(type, FanGiftRewardType.hardCurrency, 5);
            // The first click and its confirmation start the wait, one step lets it run out, and
            // the clicks below then open the gift as they do a normal one.
            if (type == FanGiftType.golden)
            {
                game.Click(button);
                game.Click("PopUp/Confirm");
                game.Step();
            }

            game.Click(button);
            // Cancelling turns down the video offer, so the gift opens with its plain reward.
            game.Click("PopUp/Cancel");
            game.Click("PopUpFull/Confirm");
            game.Wait(0.5);
        }
    }

    // A counted achievement unlocks on the very figure its text names: the first critic, the thousandth tap, the 25th show.
    [Fact]
    public void ACountedAchievementUnlocksOnTheFigureItNamesAndNotBefore()
    {
        var service = new HostedService();
        var prepared = TestGame.Prepare(edit: save =>
        {
            // The slots stand on either side of turn_it_up's figure: reporting slot 1, at level
            // 49, must not unlock it, and slot 2, at level 50, must.
            ProgressionMoves.WithoutAchievements(save);
            (save.upgradesData[1], save.upgradesData[2]) = (49, 50);
        });
        prepared.OnLaunch = services => services.Achievements = service;
        using var game = prepared.Launch();
        service.EndSignIn!(true);

        (string Id, string Key, Action Below, Action At)[] counts =
        [
            ("rave_review", GlobalVariables.BO_LifeTimeTotalBossConqueredUpdate, () => Critics(0), () => Critics(1)),
            ("warming_up", GlobalVariables.GP_LifetimeClicksUpdate, () => Taps(999), () => Taps(1000)),
            ("dancing_all_night", GlobalVariables.ST_ShowTimeResult, () => Shows(24), () => Shows(25)),
            ("turn_it_up", GlobalVariables.UP_LevelUpUpgrade, () => Upgraded(1), () => Upgraded(2)),
            ("irresistible", GlobalVariables.IS_ModifiersUpdated, () => CharmPerTap(0.99f), () => CharmPerTap(1)),
        ];
        // The same event is raised twice for each row and only the figure behind it changes, so an
        // unlock can come from nothing but reaching that figure.
        foreach (var (id, key, below, at) in counts)
        {
            below();
            Bus.Raise(key);
            Assert.DoesNotContain(id, service.Posted);
            at();
            Bus.Raise(key);
            Assert.Contains(id, service.Posted);
        }

        static void Critics(int won) =>
            Bus.Get<BigNumberVariable>(GlobalVariables.BO_LifeTimeTotalBossConqueredUpdate).value = new BigNumber(won);

        static void Taps(int taps) => Bus.Get<IntVariable>(GlobalVariables.GP_LifetimeClicksUpdate).value = taps;

        // The shows are given up with no gains, so the number played is what carries
        // dancing_all_night from 24 to 25.
        static void Shows(int played) => Bus.Get<ShowtimeResultVariable>(GlobalVariables.ST_ShowTimeResult)
            .Set(played, ShowtimeResultType.GiveUp, BigNumber.k_BnOne, 1, 0, 0);

        // A bonus of 1 doubles the charm of a tap.
        static void CharmPerTap(float bonus)
        {
            var modifiers = Bus.Get<ModifiersData>(GlobalVariables.IS_ModifiersUpdated);
            // Clearing first leaves this bonus as the only one, so 0.99 stays just under the mark
            // whatever the idols on stage had added.
            modifiers.ResetData();
            modifiers.SetValue(PassiveEffect.improveCharmPerTap, PassiveCondition.whenPlayerIsActive, bonus);
        }

        void Upgraded(int slot) => Bus.Get<RuntimeUpgradeVariable>(GlobalVariables.UP_LevelUpUpgrade).value = game.Upgrades[slot];
    }

    /// <summary>
    /// The service is put in place through the launch hook, which must be set before Launch, since
    /// the game asks for the sign-in while it starts.
    /// </summary>
    private static TestGame StartWith(HostedService service, int atLevel)
    {
        var game = TestGame.Prepare(atLevel, edit: ProgressionMoves.WithoutAchievements);
        game.OnLaunch = services => services.Achievements = service;
        return game.Launch();
    }

    /// <summary>
    /// Matches the shipped achievements to the save's records by localId and keeps those with
    /// status 1. The result follows the order of LoadAll, not the order of unlocking. The query is
    /// lazy, so it reads the save when it is enumerated; copy it to a list to hold a moment fast.
    /// </summary>
    private static IEnumerable<string> Confirmed(TestGame game) => Achievement.LoadAll()
        .Where(one => game.Save.achievementsData.Any(record => record.localId == one.Rule.localId && record.status == 1))
        .Select(one => one.Id);

    private static bool PauseIsHeard(TestGame game)
    {
        var heard = false;
        // The listener has to be in place before the short absence that raises the event.
        game.Manager.ListenOnce(GlobalVariables.GM_ApplicationPause, () => heard = true);
        game.StayAway(TimeSpan.FromSeconds(1));
        return heard;
    }

    /// <summary>A service whose sign-in ends when, and as, the test says.</summary>
    private sealed class HostedService : IAchievementService
    {
        /// <summary>
        /// Null until the game calls Authenticate, and replaced at each later call, so after a
        /// restart it answers the newest run.
        /// </summary>
        public Action<bool>? EndSignIn { get; private set; }
        public List<string> Posted { get; } = [];

        public void Authenticate(Action<bool> answer) => EndSignIn = answer;

        public void Unlock(string achievementId, Action<bool> answer)
        {
            // Every call is noted, repeats included, which lets tests prove that an achievement
            // was posted only once.
            Posted.Add(achievementId);
            answer(true);
        }

        public void ShowAchievements() => Assert.Fail("Nobody is signed in.");
    }
}
