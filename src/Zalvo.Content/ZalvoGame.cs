using Zalvo.Content.Scenes;
using Zalvo.Content.Settings;
using Zalvo.Services;

namespace Zalvo.Content;

/// <summary>Puts the whole game on the current loop. The window and the tests both start it here.</summary>
public static class ZalvoGame
{
    /// <summary>Starts getting code, pictures and meshes ready in the background. Only a game that is drawn has any use for it.</summary>
    public static void Preload()
    {
        Preloader.Start();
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
