/*
 * Checks the shipped show's numbers against one another, so that its click ladder can be climbed
 * and its phases last long enough. The tests only read the single ShowTimeManager among the
 * content.
 */
using Zalvo.ShowTime;
using static Zalvo.Tests.ContentCheck.ShippedContent;

namespace Zalvo.Tests.ContentCheck;

public sealed class ShowTimeRules
{
    private readonly ShowTimeManager m_Show = Assert.Single(All<ShowTimeManager>());

    private ShowTimeData Data => m_Show.m_ShowTimeData;

    [Fact]
    public void TheLadderRisesAndItsTopCanBeReached()
    {
        var ladder = Data.m_ClickMultiplier;
        // Skip(1) shifts the index, so ladder[i] is the rung before this one. Clicks and
        // multiplier must both rise strictly; an equal neighbour fails.
        None(ladder.Skip(1).Where((rung, i) => rung.noOfClicks <= ladder[i].noOfClicks || rung.multiplier <= ladder[i].multiplier),
            "Rungs that do not rise");
        Assert.InRange(ladder[^2].noOfClicks, 1, (Data.m_ShowTimeDuration - Data.buttonLifeSpan) / Data.m_ButtonSpawnInterval);
        Assert.True(Data.m_GainPercent > 0 && ladder[0].multiplier > 0 && Data.m_GainAdMultiplier > 1);
    }

    [Fact]
    public void EveryPhaseHasTheTimeItNeeds()
    {
        Assert.True(Data.m_ButtonSpawnDuration > 0 && Data.m_ButtonIdleDuration > 0 && Data.m_ButtonDespawnDuration > 0);
        // With an interval of 0.5 and a life of 2, four targets give exactly 2 and fail; five
        // pass.
        Assert.True(m_Show.m_CanvasShowTime.showTimeButtons.Length * Data.m_ButtonSpawnInterval > Data.buttonLifeSpan, "Too few targets");
        Assert.True(Data.m_EndingDurationOnSkip > Data.buttonLifeSpan, "Targets would outlive a show that is left");
        Assert.True(Data.m_IntroDuration >= 3 && Data.m_EndingDuration >= 1, "No time for the banners");
    }
}
