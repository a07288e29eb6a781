using Zalvo.Content.Screens;
using Zalvo.Pool;
using Zalvo.Services;

namespace Zalvo.Content.Scenes;

/// <summary>The game scene while it is being built: what each feature adds its managers, objects and pooled templates to.</summary>
internal sealed class SceneParts(GameServices services, SceneObject scene, SceneObject managers)
{
    /// <summary>The menu bar, and the menu frames that the features fill.</summary>
    public MenuShell Shell { get; } = new();

    public GameServices Services => services;

    public SceneObject Scene => scene;

    public List<PoolEntry> Pool { get; } = [];

    /// <summary>Puts each on an object of its own under the game manager, where that finds it.</summary>
    public void AddManagers(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            managers.AddChild(new SceneObject(component.GetType().Name, component));
    }

    public void Add(params IEnumerable<SceneObject> objects) => scene.With(objects);

    /// <summary>A component that an earlier feature has added.</summary>
    public T Get<T>()
        where T : class => scene.GetInChildren<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been added yet.");
}
