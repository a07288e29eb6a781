/*
 * Plays a rewarded video in a whole game and checks what its requester hears, when play is frozen
 * and which total is kept. The constructor seeds the stored count, launches and records
 * finished-video totals in m_Heard; the callbacks of Request write to the same list, so the tests
 * check the order of events too.
 */
namespace Zalvo.Tests.Playthroughs;

public sealed class VideoTests : IDisposable
{
    private const int k_WatchedBefore = 7;

    private readonly TestGame m_Game = TestGame.Prepare();
    private readonly List<string> m_Heard = [];

    public VideoTests()
    {
        // Disposed before Launch, so that the game starts from the seeded count of 7.
        using (var stored = m_Game.OpenStored())
            stored[StatisticType.adsWatchedCount] = k_WatchedBefore;
        m_Game.Launch().WaitForVideo();
        m_Game.Manager.adsManager.Listen<IntVariable>(GlobalVariables.AD_FinishedAd, total => m_Heard.Add($"total {total.value}"));
    }

    private AdsRequestData Request => new AdsRequestData(() => m_Heard.Add("prize")).ActionOnFail(() => m_Heard.Add("no prize"));

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void AWatchedVideoGivesThePrizeAndIsCounted()
    {
        Request.UseFreezeOnLeave(false).Send();
        Assert.True(m_Game.IsFrozen);
        m_Game.WatchVideo();

        Assert.Equal(["prize", "total 8"], m_Heard);
        Assert.False(m_Game.IsFrozen);
        m_Game.Restart();
        Assert.Equal(k_WatchedBefore + 1, m_Game.Manager.adsManager.totalAdsWatchedCount);
    }

    [Fact]
    public void TheSpotCountsDownFiveSecondsAndPaysOnlyAtItsEnd()
    {
        Request.UseFreezeOnLeave(false).Send();
        m_Game.Step();
        Assert.Equal("5", m_Game.Text("Video/Countdown"));

        // Half a second short of the five; the next second passes the end.
        m_Game.Skip(4.5);
        Assert.Empty(m_Heard);
        m_Game.Skip(1);
        Assert.Equal(["prize", "total 8"], m_Heard);
    }

    [Fact]
    public void ASkipTellsTheRequesterUnfreezesPlayAndKeepsTheTotal()
    {
        Request.Send();
        m_Game.SkipVideo();

        // A skip also reports a total, still 7 because only a watched video adds one.
        Assert.Equal(["no prize", "total 7"], m_Heard);
        Assert.Equal((false, false), (m_Game.IsFrozen, m_Game.IsShown("PopUp")));
    }

    [Fact]
    public void WithoutANetworkTheVideoFailsUntilItIsBack()
    {
        m_Game.Device.IsNetworkReachable = false;
        Request.UseFreezeOnLeave(false).Send();
        m_Game.Click("PopUp/Confirm");
        // Unlike a skip, a failure without a network reports no total.
        Assert.Equal(["no prize"], m_Heard);
        Assert.False(m_Game.IsFrozen);

        m_Game.Device.IsNetworkReachable = true;
        m_Game.WaitForVideo();
        Request.Send();
        m_Game.WatchVideo();
        Assert.Contains("prize", m_Heard);
    }
}
