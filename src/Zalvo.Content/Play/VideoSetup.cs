/*
 * Registers the ads managers and adds the screen for video spots. Only a local video service is
 * given that screen's Play.
 */
using Zalvo.Analytics;
using Zalvo.Content.Scenes;
using Zalvo.Content.Screens;
using Zalvo.Services.Video;

namespace Zalvo.Content.Play;

/// <summary>Adds the rewarded videos' manager, and gives the local video service its spot to play.</summary>
internal static class VideoSetup
{
    public static void AddTo(SceneParts parts)
    {
        // One instance is both registered and handed to AdsManager, so the two work on the same
        // object.
        var ads = new Ads();
        parts.AddManagers(ads, new AdsManager
        {
            m_Ads = ads,
            m_AdsData = new AdsData { ApplePlayStoreGameId = "zalvo", GoogleAppStoreGameId = "zalvo" },
            m_ErrorAdSprite = Sprite.Load("video/no_signal"),
            m_AdsErrorHeaderTerm = "Ads/Ads_Error_Header",
        });

        var spot = VideoSpotScreen.Build();
        parts.Add(spot.Owner);
        if (parts.Services.RewardedVideo is LocalRewardedVideo local)
            local.Player = spot.Play;
    }
}
