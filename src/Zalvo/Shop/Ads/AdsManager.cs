namespace Zalvo.Analytics;

/// <summary>Serves the features' video requests: holds play still meanwhile, delivers the outcome and counts the videos watched.</summary>
public sealed class AdsManager : Component
{
    public required Ads m_Ads;
    public required AdsData m_AdsData;
    public required Sprite m_ErrorAdSprite;
    public string m_AdsErrorHeaderTerm = "Game/ui_MissingTranslation";
    public string m_AdsErrorTitleTerm = "Ads/Ads_Error_Title";
    public string m_AdsErrorContentTerm = "Ads/Ads_Error";

    private GameManager m_GameManager = null!;
    private AdsRequestData? m_AdsRequestData;

    public int totalAdsWatchedCount { get; private set; }

    public void Init(GameManager gameManager)
    {
        m_GameManager = gameManager;
        m_Ads.Init(m_AdsData.GoogleAppStoreGameId, gameManager.services);
    }

    public void SetStatistics(StatisticsManager statistics) => totalAdsWatchedCount = statistics.GetValue(StatisticType.adsWatchedCount);

    protected override void OnEnabled()
    {
        this.Listen<RequestAdsVariable>(GlobalVariables.AD_ResquestAd, OnAdRequest);
        this.Listen(GlobalVariables.AD_FailedAd, ShowError);
    }

    private static void OnFailedAd(AdsRequestData request)
    {
        request.actionOnFail?.Invoke();
        if (request.useDefaultActionOnFail)
            Bus.Raise(GlobalVariables.AD_FailedAd);
    }

    private static void OnFinishedAdClientCalls(AdsRequestData request)
    {
        if (request.requestType == RequestAdType.action)
            request.actionOnSucess?.Invoke();
        else if (request.blackboardOnSucess is { Length: > 0 } key)
            Bus.Raise(key);
    }

    private void OnAdRequest(RequestAdsVariable variable)
    {
        if (variable.data is not { } request)
            return;

        m_AdsRequestData = request;
        m_GameManager.FreezeGame(true);
        m_GameManager.SetIgnorePause(true);
        m_Ads.PlayRewardedVideoAd(() => OnFinishedAd(request), () => OnCanceledAd(request), () => OnFailedAd(request));
    }

    private void OnAdLeave()
    {
        m_GameManager.SetIgnorePause(false);
        if (m_AdsRequestData is { changeFreezeOnLeave: true } request)
            m_GameManager.FreezeGame(request.freezeValueOnLeave);
        m_AdsRequestData = null;

        // A minimise over the video waits until the requester has had its outcome, so that its reward is not settled by the pause
        // as well as by its own callback.
        m_GameManager.TakeAMissedPause();
    }

    private void OnFinishedAd(AdsRequestData request)
    {
        OnAdLeave();
        OnFinishedAdClientCalls(request);
        Bus.Raise(GlobalVariables.AD_FinishedAd, ++totalAdsWatchedCount);
    }

    private void OnCanceledAd(AdsRequestData request)
    {
        OnAdLeave();

        // Such a request counts on its success to end the freeze, and there will be none.
        if (!request.changeFreezeOnLeave)
            m_GameManager.FreezeGame(false);
        (request.actionOnSkip ?? request.actionOnFail)?.Invoke();
        Bus.Raise(GlobalVariables.AD_FinishedAd, totalAdsWatchedCount);
    }

    private void ShowError()
    {
        OnAdLeave();
        new PopUpData().Header(m_AdsErrorHeaderTerm, m_AdsErrorTitleTerm, m_ErrorAdSprite).Content(m_AdsErrorContentTerm).Show();
    }
}
