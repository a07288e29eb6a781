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
    private static readonly Type[] k_LargestData =
    [
        typeof(ProgressionData), typeof(FanCrowdData), typeof(IdolEntry), typeof(MissionCatalogue), typeof(Achievement),
        typeof(FanGiftManagerConfigData), typeof(ShowTimeData), typeof(OnboardingData), typeof(AnalyticsEventsData),
    ];

    /// <summary>Starts getting code, pictures and meshes ready in the background. Only a game that is drawn has any use for it.</summary>
    public static void Preload()
    {
        Preloader.Start();
        Preloader.Add(() => _ = Screens.Brand.LogoSprite.Size);
        Array.ForEach(k_LargestData, AssetFiles.PrepareToRead);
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
