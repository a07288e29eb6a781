namespace Zalvo.Engine.Scenes;

/// <summary>
/// The state behind <see cref="SceneLoader"/>: the known scenes, the loaded ones and the changes waiting for the next frame.
/// </summary>
internal sealed class LoadedScenes
{
    private readonly Dictionary<string, Func<SceneObject>> m_Builders = [];
    private readonly OrderedDictionary<string, SceneObject> m_Loaded = [];
    private readonly Queue<Action> m_Pending = new();

    public IReadOnlyList<SceneObject> Roots => m_Loaded.Values;

    public void Register(string name, Func<SceneObject> build) => m_Builders[name] = build;

    public bool IsLoaded(string name) => m_Loaded.ContainsKey(name);

    public void Enqueue(Action change) => m_Pending.Enqueue(change);

    /// <remarks>Not guarded: a scene that cannot be built leaves nothing to go on with, so the host must hear of it.</remarks>
    public void LoadPending()
    {
        for (var waiting = m_Pending.Count; waiting > 0; waiting--)
            m_Pending.Dequeue()();
    }

    public void Build(string name)
    {
        if (m_Builders.TryGetValue(name, out var build))
            Add(name, build());
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    public void Add(string name, SceneObject root)
    {
        Unload(name);
        m_Loaded.Add(name, root);
        root.BecomeSceneRoot();
    }

    public void Unload(string name)
    {
        if (!m_Loaded.TryGetValue(name, out var root))
            return;

        root.DestroyNow();
        m_Loaded.Remove(name);
    }

    public void UnloadAll()
    {
        while (m_Loaded.Count > 0)
            Unload(m_Loaded.GetAt(m_Loaded.Count - 1).Key);
    }

    /// <summary>Calls a hook on every component of an active object.</summary>
    public void Notify(Hook hook)
    {
        foreach (var component in Roots.SelectMany(SceneSearch.GetAllInChildren<Component>).ToArray())
        {
            if (component.Owner.IsActiveInScene)
                component.Call(hook);
        }
    }
}
