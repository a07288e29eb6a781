namespace Zalvo.Engine.Scenes;

/// <summary>Loads scenes by name. A scene is one root object; loads and unloads happen at the start of the next frame, in order.</summary>
public static class SceneLoader
{
    public static IReadOnlyList<SceneObject> Roots => Scenes.Roots;

    /// <summary>The root of the oldest loaded scene, which takes objects that are given no parent.</summary>
    public static SceneObject MainRoot => Roots.Count > 0 ? Roots[0] : throw new InvalidOperationException("No scene is loaded.");

    private static LoadedScenes Scenes => GameLoop.Current.Scenes;

    public static void Register(string name, Func<SceneObject> build) => Scenes.Register(name, build);

    /// <summary>Replaces every loaded scene.</summary>
    public static void Load(string name)
    {
        Scenes.Enqueue(Scenes.UnloadAll);
        LoadAdditive(name);
    }

    public static void LoadAdditive(string name) => Scenes.Enqueue(() => Scenes.Build(name));

    public static void Unload(string name) => Scenes.Enqueue(() => Scenes.Unload(name));

    public static bool IsLoaded(string name) => Scenes.IsLoaded(name);

    /// <summary>Every object that the loose path names: see <see cref="SceneSearch.Search"/>.</summary>
    public static IEnumerable<SceneObject> Search(string loosePath) => Roots.SelectMany(root => root.Search(loosePath));

    /// <summary>The first object that the loose path names, an active one if there is any.</summary>
    public static SceneObject? Find(string loosePath) => Search(loosePath).MinBy(found => !found.IsActiveInScene);

    public static IEnumerable<T> FindAll<T>() => Roots.SelectMany(SceneSearch.GetAllInChildren<T>);

    public static T? Find<T>()
        where T : class => Roots.Select(SceneSearch.GetInChildren<T>).FirstOrDefault(found => found is not null);
}
