using Zalvo.Analytics;
using Zalvo.Art;
using Zalvo.Content.Comeback;
using Zalvo.Content.Idols;
using Zalvo.Content.Play;
using Zalvo.Content.Progression;
using Zalvo.Content.Scenes;
using Zalvo.Content.Settings;
using Zalvo.Content.Shop;
using Zalvo.FanGifts;
using Zalvo.IAP;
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

        // Each kind of data is slow to read the first time. These readings come before the compiling, which keeps every worker busy
        // for longer than start-up takes, and the languages first: they are read before the first frame.
        AssetFiles.Rehearse<Language[]>("data/languages.json");
        NotificationsSetup.Rehearse();
        ConsumableCatalogue.Rehearse();
        UpgradeCatalogue.Rehearse();
        ComebackSetup.Rehearse();
        BoostCatalogue.Rehearse();
        AssetFiles.Rehearse<RarityData[]>("data/rarities.json");
        AssetFiles.Rehearse<BackendSettings>("data/backend.json");
        AssetFiles.Rehearse<IdolEntry[]>("data/idols.json");
        AssetFiles.Rehearse<MissionCatalogue>("data/missions.json");
        AssetFiles.Rehearse<Achievement[]>("data/achievements.json");
        AssetFiles.Rehearse<FanGiftManagerConfigData>("data/gifts.json");
        AssetFiles.Rehearse<FanCrowdData>("data/crowd.json");
        AssetFiles.Rehearse<ProgressionData>("data/progression.json");
        AssetFiles.Rehearse<ShowTimeData>("data/show_time.json");
        AssetFiles.Rehearse<OnboardingData>("data/stories.json");
        AssetFiles.Rehearse<AnalyticsEventsData>("data/analytics.json");

        foreach (var type in new[] { typeof(ZalvoGame), typeof(GameManager), typeof(GameServices), typeof(GameLoop) })
            Preloader.Compile(type.Assembly);
    }

    public static void Start(GameServices services, bool showSplash = true)
    {
        LastLanguage.RestoreAndKeep(services.Folder);
        SceneLoader.Register(BootScene.k_Name, BootScene.Build);
        SceneLoader.Register(GameScene.k_Name, () => GameScene.Build(services));
        SceneLoader.Load(showSplash ? BootScene.k_Name : GameScene.k_Name);
    }
}
