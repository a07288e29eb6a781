using Zalvo.Audio;
using Zalvo.Content.Backend;
using Zalvo.Content.Characters;
using Zalvo.Content.Comeback;
using Zalvo.Content.Framework;
using Zalvo.Content.Idols;
using Zalvo.Content.Onboarding;
using Zalvo.Content.Play;
using Zalvo.Content.Progression;
using Zalvo.Content.Screens;
using Zalvo.Content.Settings;
using Zalvo.Content.Shop;
using Zalvo.Content.ShowTime;
using Zalvo.Content.Worlds;
using Zalvo.Pool;
using Zalvo.Services;

namespace Zalvo.Content.Scenes;

/// <summary>
/// The one scene in which the game is played. The bus and the game manager come first, so that everything else finds them
/// when it is created. A restart builds it all again, with its data read afresh.
/// </summary>
internal static class GameScene
{
    public const string k_Name = "Game";

    public static SceneObject Build(GameServices services)
    {
        var managers = new SceneObject("GameManager", new GameManager { m_Services = services, m_EntryPoint = BootScene.k_Name });
        var scene = new SceneObject(k_Name, BusPayloads.Build()).With(managers);
        var parts = new SceneParts(services, scene, managers);

        AddFramework(parts);
        BackendSetup.AddTo(parts);
        parts.Add(LoadingScreen.Build(), LoadingOverlay.Build(), LogOverlay.Build());

        parts.Add(PopUpScreens.Build(), parts.Shell.Root);
        if (App.IsDebugBuild)
            scene.Add(new UI.CanvasOverseer());

        StageSetup.AddTo(parts);

        PlaySetup.AddTo(parts);

        CharactersSetup.AddTo(parts);
        IdolsSetup.AddTo(parts);
        ComebackSetup.AddTo(parts);

        ProgressionSetup.AddTo(parts);
        ShowTimeSetup.AddTo(parts);
        ShopSetup.AddTo(parts);
        OnboardingSetup.AddTo(parts);

        SettingsSetup.AddTo(parts);
        AnalyticsSetup.AddTo(parts);

        return scene;
    }

    private static void AddFramework(SceneParts parts)
    {
        parts.AddManagers(new GameStateConfig(), new AudioManager(), new CurrencyManager());
        parts.AddManagers(new PoolManager { m_Data = new PoolData { m_Entries = parts.Pool } });
    }
}
