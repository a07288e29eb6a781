using Zalvo.Analytics;
using Zalvo.Art;
using Zalvo.Content.Idols;
using Zalvo.Content.Progression;
using Zalvo.Content.Scenes;
using Zalvo.Content.Settings;
using Zalvo.FanGifts;
using Zalvo.Level;
using Zalvo.Onboarding;
using Zalvo.Services;
using Zalvo.ShowTime;

namespace Zalvo.Content;

/// <summary>Puts the whole game on the current loop. The window and the tests both start it here.</summary>
public static class ZalvoGame
{
    /// <summary>Starts getting code, pictures and meshes ready in the background. Only a game that is drawn has any use for it.</summary>
    public static void Preload()
    {
        Preloader.Start();
        Preloader.Add(() => _ = Screens.Brand.LogoSprite.Size);
        foreach (var type in new[] { typeof(ZalvoGame), typeof(GameManager), typeof(GameServices), typeof(GameLoop) })
            Preloader.Compile(type.Assembly);

        AssetFiles.Rehearse<IdolEntry[]>("data/idols.json");
        AssetFiles.Rehearse<MissionCatalogue>("data/missions.json");
        AssetFiles.Rehearse<Achievement[]>("data/achievements.json");
        AssetFiles.Rehearse<FanGiftManagerConfigData>("data/gifts.json");
        AssetFiles.Rehearse<FanCrowdData>("data/crowd.json");
        AssetFiles.Rehearse<ProgressionData>("data/progression.json");
        AssetFiles.Rehearse<ShowTimeData>("data/show_time.json");
        AssetFiles.Rehearse<OnboardingData>("data/stories.json");
        AssetFiles.Rehearse<AnalyticsEventsData>("data/analytics.json");
    }

    public static void Start(GameServices services, bool showSplash = true)
    {
        LastLanguage.RestoreAndKeep(services.Folder);
        SceneLoader.Register(BootScene.k_Name, BootScene.Build);
        SceneLoader.Register(GameScene.k_Name, () => GameScene.Build(services));
        SceneLoader.Load(showSplash ? BootScene.k_Name : GameScene.k_Name);
    }
}
