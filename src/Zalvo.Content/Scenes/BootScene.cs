namespace Zalvo.Content.Scenes;

/// <summary>The first scene, and the one a restart goes back to: the logo, which then loads the game.</summary>
internal static class BootScene
{
    public const string k_Name = "EntryPoint";

    public static SceneObject Build()
    {
        SceneLoader.LoadAdditive(GameScene.k_Name);
        return new SceneObject(k_Name);
    }
}
