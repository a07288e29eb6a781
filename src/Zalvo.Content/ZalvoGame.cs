using Zalvo.Content.Scenes;
using Zalvo.Content.Settings;
using Zalvo.Services;

namespace Zalvo.Content;

/// <summary>Puts the whole game on the current loop. The window and the tests both start it here.</summary>
public static class ZalvoGame
{
    public static void Start(GameServices services, bool showSplash = true)
    {
        LastLanguage.RestoreAndKeep(services.Folder);
        SceneLoader.Register(BootScene.k_Name, BootScene.Build);
        SceneLoader.Register(GameScene.k_Name, () => GameScene.Build(services));
        SceneLoader.Load(showSplash ? BootScene.k_Name : GameScene.k_Name);
    }
}
