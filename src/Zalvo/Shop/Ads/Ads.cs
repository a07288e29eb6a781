/*
 * Polls the video service from OnFrame once Init has supplied the game id and the services, and
 * raises AD_AdsAvailable when a check finds the placement ready. The result of the last check
 * gates PlayRewardedVideoAd, which clears it before showing, so each video needs a new successful
 * check. A countdown of checks decides when the service is initialised again.
 */
using Zalvo.Services;
using Zalvo.Services.Video;

namespace Zalvo.Analytics;

/// <summary>Wraps the video service: keeps it initialised, announces whether a video is ready, and plays one.</summary>
public sealed class Ads : Component
{
    public float m_AdWaitTimeout;
    public float m_CheckIsReadyDelay = 1;

    /// <summary>The checks between two initialisations of the service.</summary>
    public int m_TestLimit = 60;

    public string m_PlacementId = "rewardedVideo";

    private GameServices? m_Services;
    private string m_GameId = "";
    private int m_TestCount;
    private float m_Timer;
    private bool m_AdReady;

    public void Init(string gameId, GameServices services)
    {
        m_GameId = gameId;
        m_Services = services;
        AdNotReady();
        if (services.Device.IsNetworkReachable)
            services.RewardedVideo.Initialise(m_GameId, testMode: false);
    }

    public void PlayRewardedVideoAd(Action onFinished, Action onSkiped, Action onFail)
    {
        // The network is asked again because m_AdReady only reflects the last check. A refusal
        // runs onFail before this method returns.
        if (!m_AdReady || m_Services is not { Device.IsNetworkReachable: true })
        {
            m_AdReady = false;
            onFail();
            return;
        }

        AdNotReady();
        m_Services.RewardedVideo.Show(m_PlacementId, OnAdFinished);

        void OnAdFinished(VideoResult result) =>
            (result switch { VideoResult.Finished => onFinished, VideoResult.Skipped => onSkiped, _ => onFail })();
    }

    protected override void OnFrame()
    {
        if (m_Services is null)
            return;

        if (m_Timer < m_CheckIsReadyDelay)
            m_Timer += Time.Delta;
        else
            CheckAvailability(m_Services);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && m_Services is not null)
            AdNotReady();
    }

    /// <summary>The counter at zero also makes the next check initialise the service again.</summary>
    private void AdNotReady()
    {
        m_AdReady = false;
        m_TestCount = 0;
        Bus.Raise(GlobalVariables.AD_AdsNotAvailable);
    }

    private void CheckAvailability(GameServices services)
    {
        // The count drops before the test: from 0 it becomes -1 and initialises, while from 60 it
        // takes 60 plain checks before the next one initialises.
        var mustInitialise = --m_TestCount < 0;
        // With a timeout of 10 and a delay of 1, the timer restarts at -10 and the next check is
        // 11 s away. A plain check only subtracts the delay, so 1.02 keeps its 0.02.
        m_Timer = mustInitialise ? -m_AdWaitTimeout : m_Timer - m_CheckIsReadyDelay;

        if (!services.Device.IsNetworkReachable)
        {
            AdNotReady();
        }
        else if (mustInitialise || !services.RewardedVideo.IsInitialised)
        {
            m_TestCount = m_TestLimit;
            services.RewardedVideo.Initialise(m_GameId, testMode: false);
        }
        else
        {
            m_AdReady = services.RewardedVideo.IsReady(m_PlacementId);
            if (m_AdReady)
                Bus.Raise(GlobalVariables.AD_AdsAvailable);
        }
    }
}
