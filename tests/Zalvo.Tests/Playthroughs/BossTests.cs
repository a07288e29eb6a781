/*
 * Plays the boss fight of level 10 in a simulated game and checks what is left after a win, a
 * loss, a leave, an interruption or a fresh run. xUnit builds a new instance for a test case, so
 * it starts with the fight running and m_Results empty; the constructor then collects results as
 * they are raised, and Dispose ends the game. Tests move time and click through m_Game, often by
 * way of RunOutOfTime and Win, and read the outcome from the level, the screen, the Bus and
 * m_Results.
 */
using Zalvo.Engine.Audio;
using Zalvo.Fan;
using Zalvo.Level;
using Zalvo.Skill;
using Zalvo.Tests.Game;

namespace Zalvo.Tests.Playthroughs;

public sealed class BossTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Start(atLevel: 10);
    /// <summary>
    /// Results in the order they were raised. Comparing the whole list also catches a result that
    /// is reported twice or should not have come.
    /// </summary>
    private readonly List<BossResult> m_Results = [];

    public BossTests() => Fans.Listen<BossResultVariable>(GlobalVariables.BO_BossResult, fight => m_Results.Add(fight.bossResult));

    private static bool OnBossBattle =>
        Bus.Get<ModifiersData>(GlobalVariables.IS_ModifiersUpdated).modifiersGameInfo.gameStates.HasFlag(PassiveCondition.onBossBattle);

    /// <summary>
    /// Read through m_Game at each use, so after a restart the counters come from the manager the
    /// game holds then.
    /// </summary>
    private FansManager Fans => m_Game.Manager.fansManager;

    private static Boss Boss => Bus.Get<BossVariable>(GlobalVariables.BO_BossActivate).currentBoss!;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void LosingLeavesARetryAndFansWhoPayWithoutCounting()
    {
        RunOutOfTime();
        m_Game.Click("PopUp/Cancel");
        m_Game.Wait(0.5);
        // This charm would beat the boss by far, yet after the loss it brings money and leaves the
        // level at 9 until the retry is clicked.
        m_Game.Manager.clickerManager.OnClick(new BigNumber(1e9f));
        m_Game.Wait(1);

        Assert.Equal((9, false, false), (m_Game.Level, m_Game.IsFrozen, OnBossBattle));
        Assert.True(m_Game.Money > BigNumber.k_BnZero);
        Assert.Equal("The critic is waiting", m_Game.Text("Hud/Objective"));

        m_Game.Click("Hud/RetryBoss");
        Assert.Equal((10, true, false), (m_Game.Level, OnBossBattle, m_Game.IsShown("Hud/RetryBoss")));
        Assert.Equal("Win over the critic!", m_Game.Text("Hud/Objective"));
        Assert.Equal([BossResult.Lose], m_Results);
    }

    [Fact]
    public void ALostFightGoesBackToAFullLevel()
    {
        RunOutOfTime();
        m_Game.Click("PopUp/Cancel");
        m_Game.Wait(0.5);
        Assert.Equal((9, 1f), (m_Game.Level, Bus.Get<FloatVariable>(GlobalVariables.LV_LevelPercentUpdate).value));
    }

    /// <summary>
    /// The video buys ten seconds. Nine seconds in, a tap leaves the fight on level 10; at 10.5 the
    /// extra time is over and the fight is lost at once, without a second offer.
    /// </summary>
    [Fact]
    public void AVideoBuysExtraTimeOnce()
    {
        RunOutOfTime();
        m_Game.Click("PopUp/Ads");
        m_Game.WatchVideo();
        m_Game.Skip(9);
        m_Game.TapStage();
        Assert.Equal(10, m_Game.Level);

        m_Game.Skip(1.5);
        m_Game.TapStage();
        Assert.Equal((9, false), (m_Game.Level, m_Game.IsShown("PopUp")));
    }

    [Fact]
    public void ARetriedFightOffersItsOwnExtraTime()
    {
        RunOutOfTime();
        m_Game.Click("PopUp/Cancel");
        m_Game.Wait(0.5);
        m_Game.Click("Hud/RetryBoss");

        RunOutOfTime();
        Assert.True(m_Game.IsShown("PopUp/Ads"));
    }

    [Fact]
    public void SkippingTheVideoIsDecliningTheOffer()
    {
        RunOutOfTime();
        m_Game.Click("PopUp/Ads");
        m_Game.SkipVideo();
        Assert.Equal((9, false), (m_Game.Level, m_Game.IsFrozen));
    }

    [Fact]
    public void TheOfferWaitsForAnOpenPopUp()
    {
        var collected = false;
        new PopUpData().Content("Game/btn_Ok").WithConfirm(() => collected = true).Show();
        // The time runs out under the open pop-up, so Win is here a charm that comes too late. The
        // confirm click must still reach the first pop-up; the offer follows, and its Cancel gives
        // the single Lose.
        m_Game.Skip(61);
        Win();
        m_Game.Click("PopUp/Confirm");
        Assert.True(collected);

        Win();
        m_Game.Click("PopUp/Cancel");
        Assert.Equal([BossResult.Lose], m_Results);
    }

    [Fact]
    public void AFailedVideoLosesTheFightAtTheNextCharm()
    {
        RunOutOfTime();
        m_Game.Device.IsNetworkReachable = false;
        m_Game.Click("PopUp/Ads");
        m_Game.Click("PopUp/Confirm");
        Win();
        Assert.Equal((9, false), (m_Game.Level, m_Game.IsFrozen));
    }

    [Fact]
    public void FrozenTimeDoesNotCount()
    {
        m_Game.Manager.FreezeGame(true);
        // Seventy seconds would outlast the whole fight, so a countdown still in the fifties shows
        // that the freeze held the clock.
        m_Game.Skip(70);
        Assert.StartsWith("5", m_Game.Text("Hud/Countdown"));
        m_Game.Manager.FreezeGame(false);
        m_Game.TapStage();
        Assert.False(m_Game.IsFrozen);
        Assert.StartsWith("5", m_Game.Text("Hud/Countdown"));
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("minimise")]
    [InlineData("quit")]
    public void AWinStandsWhateverHappensWhileTheBossGoesDown(string interruption)
    {
        // No wait follows, so the interruption falls between the winning charm and the end of the
        // boss's exit.
        Win();
        if (interruption == "leave")
            Bus.Raise(GlobalVariables.BO_RequestBossLeave);
        else if (interruption == "minimise")
            m_Game.StayAway(TimeSpan.FromMinutes(5));
        else
            m_Game.Restart(TimeSpan.FromMinutes(5));
        m_Game.Wait(1);

        Assert.Equal((11, 1, 0), (m_Game.Level, Fans.bossConquerSuccess, Fans.bossConquerFail));
        Assert.Equal([BossResult.Win], m_Results);
        Amounts.AssertNear(1, Fans.bnLifeTimeTotalBossConquered);
    }

    /// <summary>
    /// Level 9 rather than 8, and a single Leave, show that the minimise and the unanswered offer
    /// are not charged as two losses.
    /// </summary>
    [Fact]
    public void MinimisingOverTheOfferForfeitsOneLevelOnly()
    {
        RunOutOfTime();
        m_Game.StayAway(TimeSpan.FromMinutes(1));
        m_Game.Wait(1);

        Assert.Equal((9, false, false), (m_Game.Level, m_Game.IsFrozen, m_Game.IsShown("PopUp")));
        Assert.Equal([BossResult.Leave], m_Results);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFreshRunLeavesNothingOfTheFightBehind(bool leftFirst)
    {
        if (leftFirst)
            m_Game.Click("Hud/LeaveBoss");
        m_Game.Manager.levelManager.PrestigeReset();
        m_Game.Manager.levelManager.ApplySaveData(new LevelSaveData { currentLevel = 1 });
        // With the run back at level 1 there is no lost boss to return to, so a retry request must
        // change nothing.
        Bus.Raise(GlobalVariables.BO_RetryBoss);

        Assert.Equal((1, false), (m_Game.Level, OnBossBattle));
        Assert.Equal((false, false), (m_Game.IsShown("Hud/RetryBoss"), m_Game.IsShown("Hud/Countdown")));
        Assert.Equal("10 fans to go", m_Game.Text("Hud/Objective"));
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 9)]
    public void ASaveOfTheSameLevelDecidesWhetherTheBossWasLost(bool lost, int levelAfterAFan)
    {
        m_Game.Click("Hud/LeaveBoss");
        // The save is applied twice with opposite flags, so the second has to override the first
        // although the level is the same. For lost = true the order is false, then true.
        foreach (var flag in (bool[])[!lost, lost])
            m_Game.Manager.levelManager.ApplySaveData(new() { currentLevel = 9, currentFansConquered = 10, lostToBossWhileIdle = flag });
        Assert.Equal(lost, m_Game.IsShown("Hud/RetryBoss"));

        // On level 9 this charms a fan and leads on to level 10, unless the boss was lost, in
        // which case the level holds.
        Win();
        m_Game.Wait(1);
        Assert.Equal(levelAfterAFan, m_Game.Level);
    }

    [Fact]
    public void TimeInTheProfileDialogIsNotTakenFromTheFight()
    {
        m_Game.Skip(5);
        Bus.Raise(GlobalVariables.BK_LinkSocialAccount);
        m_Game.Wait(40);
        m_Game.Click("ProfileDialog/Close");
        m_Game.Wait(0.5);
        m_Game.Click("PopUp/Confirm");

        // Past the clock's next answer from the backend, and short of the minute the fight lasts.
        m_Game.Skip(50);
        m_Game.TapStage();
        Assert.Equal((10, false, false), (m_Game.Level, m_Game.IsFrozen, m_Game.IsShown("PopUp")));
        // Without the dialog's 40 seconds, 5 + 50 makes about 55 of the fight's 60, so the first
        // tap finds it running; 6 more pass the minute and bring the offer.
        m_Game.Skip(6);
        m_Game.TapStage();
        Assert.True(m_Game.IsShown("PopUp"));
    }

    [Fact]
    public void AMinimiseInTheProfileDialogLeavesTheFightAsAnyMinimiseDoes()
    {
        m_Game.Skip(2);
        Bus.Raise(GlobalVariables.BK_LinkSocialAccount);
        m_Game.Wait(0.5);
        m_Game.StayAway(TimeSpan.FromHours(2));
        m_Game.Click("ProfileDialog/Close");
        m_Game.Wait(0.5);
        m_Game.Click("PopUp/Confirm");
        m_Game.Wait(2);

        Assert.Equal([BossResult.Leave], m_Results);
        Assert.True(m_Game.IsShown("Hud/RetryBoss"));
    }

    /// <summary>
    /// Tenths are rounded, not cut: 12.68 reads 12.7. At zero the decimal goes too, so 0.04 reads 0
    /// and not 0.0.
    /// </summary>
    [Theory]
    [InlineData(13.01, "13.0")]
    [InlineData(12.68, "12.7")]
    [InlineData(0.04, "0")]
    public void TheCountdownShowsTenthsAndEndsAtZero(double secondsLeft, string shown)
    {
        Boss.SetBossTimerFromNow((float)secondsLeft);
        m_Game.Step();
        Assert.Equal(shown, m_Game.Text("Hud/Countdown"));
    }

    [Fact]
    public void TheLevelBarAndTheObjectiveFollowTheBoss()
    {
        m_Game.Step(2);
        m_Game.Manager.clickerManager.OnClick(new BigNumber(2000));
        m_Game.Wait(2);

        // The bounds keep the fight part-way, so that a bar stuck at empty or full cannot pass the
        // comparison below.
        Assert.InRange(Boss.currentCharmPercent, 0.05f, 0.9f);
        Assert.Equal(Boss.currentCharmPercent, SceneLoader.Find<LevelBar>()!.fill, tolerance: 1e-3);
        Assert.Matches(@" \d\S* / \d\S*$", m_Game.Text("Hud/Objective"));
    }

    [Fact]
    public void TheOfferNamesTheSecondsThatTheVideoBuys()
    {
        RunOutOfTime();
        Assert.Contains("for 10 more seconds", m_Game.Text("PopUp/Content"));
    }

    [Fact]
    public void TheFightsMusicStartsWithItAndStopsWhenItIsLost()
    {
        Assert.Contains("boss", m_Game.Sounds);
        Assert.DoesNotContain("boss_stop", m_Game.Sounds);

        RunOutOfTime();
        m_Game.Click("PopUp/Cancel");
        Assert.Single(m_Game.Sounds, sound => sound == "boss_stop");
    }

    [Fact]
    public void TheLightstickHumsFromATenthFullAndTightensTheMusicAsItFills()
    {
        var music = new TensionHeard(SoundEvents.Player);
        SoundEvents.Player = music;
        try
        {
            var stick = SceneLoader.FindAll<FanBarBoss>().Single(bar => bar.IsRunning);
            // The bar passes its fill on as a percentage: 0.05, 0.11 and 0.5 are heard as 5, 11
            // and 50. The hum starts between the first two and must not start again at the third.
            stick.SetValue(0.05f);
            Assert.DoesNotContain("boss_lightstick_start", m_Game.Sounds);
            stick.SetValue(0.11f);
            stick.SetValue(0.5f);
            Assert.Equal([5f, 11f, 50f], music.Tension.TakeLast(3), new FloatEquality(1e-3f));
            Assert.Single(m_Game.Sounds, sound => sound == "boss_lightstick_start");

            RunOutOfTime();
            m_Game.Click("PopUp/Cancel");
            m_Game.Wait(0.5);
            Assert.Single(m_Game.Sounds, sound => sound == "boss_lightstick_stop");
        }
        finally
        {
            // The player is shared static state, so the wrapped one is put back even when an
            // assertion fails; otherwise later sounds would still go through this wrapper.
            SoundEvents.Player = music.Played;
        }
    }

    [Fact]
    public void AWinIsRecordedWithItsBossAndTheSecondsLeft()
    {
        Win();
        var won = Bus.Get<BossResultVariable>(GlobalVariables.BO_BossDefeated);
        Assert.Equal((1, 0, BossResult.Win), (won.bossLevel, won.qtdBossConquered, won.bossResult));
        Assert.InRange(won.bossRemainingTime, 50, 59);
    }

    /// <summary>
    /// Needs a running fight with no other pop-up open. 61 seconds pass the fight's minute, and the
    /// last check confirms that the game stands frozen at the offer before a caller clicks on it.
    /// </summary>
    private void RunOutOfTime()
    {
        m_Game.Skip(61);
        m_Game.TapStage();
        Assert.True(m_Game.IsFrozen);
    }

    /// <summary>
    /// The charm is far above the 2000 that fills the boss part-way, so it wins while time is left.
    /// Tests also use it as a plain large charm, after the time is up or on an ordinary level.
    /// </summary>
    private void Win()
    {
        m_Game.Step(2);
        m_Game.Manager.clickerManager.OnClick(new BigNumber(1e9f));
    }

    /// <summary>Hears the "boss" parameter on its way to the music.</summary>
    private sealed class TensionHeard(ISoundPlayer? played) : ISoundPlayer
    {
        public ISoundPlayer? Played => played;

        public List<float> Tension { get; } = [];

        public double? MusicSeconds => played?.MusicSeconds;

        public void Post(string eventName) => played?.Post(eventName);

        public void SetParameter(string name, float value)
        {
            if (name == "boss")
                Tension.Add(value);
            played?.SetParameter(name, value);
        }
    }

    private sealed class FloatEquality(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash, which a constant
        /// ensures; 10.9995 and 11 would otherwise hash apart.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
