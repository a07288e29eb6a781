namespace Zalvo.Engine.Scenes;

/// <summary>
/// A named node of a scene, with a pose, components and children. It is dormant, and no hook runs,
/// until it becomes part of a loaded scene: build it whole, then attach it.
/// </summary>
public sealed class SceneObject : Posed
{
    private static int s_LastId;

    private readonly List<SceneObject> m_Children = [];
    private readonly List<Component> m_Components = [];
    private List<Routine>? m_Routines;
    private bool m_Active = true;
    private bool m_IsSceneRoot;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }

    public int InstanceId { get; } = ++s_LastId;

    /// <summary>From 0 to 31; cameras choose what they see by a mask of these.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => m_Children;

    public IReadOnlyList<Component> Components => m_Components;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>False once it has been destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>Its own switch. It runs only while all above it are on as well: see <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get => m_Active;
        set
        {
            if (m_Active == value)
                return;

            m_Active = value;
            Parent?.NotifyChildrenChanged();
            SyncActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.m_Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.m_Children.Remove(this);
            Parent.m_Children.Insert(Math.Clamp(value, 0, Parent.m_Children.Count), this);
            Parent.NotifyChildrenChanged();
        }
    }

    private protected override Posed? PoseParent => Parent;

    private bool IsInScene => m_IsSceneRoot || Parent is { IsInScene: true };

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        m_Components.Add(component);
        component.Create();
        component.SyncRunning();
        return component;
    }

    /// <returns>The child.</returns>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds children and returns this object, so that a tree can be written as one expression.</summary>
    public SceneObject With(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            AddChild(child);
        return this;
    }

    /// <summary>Makes it the last child of <paramref name="parent"/>, or of the main scene's root when that is null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        parent ??= SceneLoader.MainRoot;
        if (parent == Parent)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        parent.m_Children.Add(this);
        InvalidateWorld();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            if (parent.Scale is { X: not 0, Y: not 0, Z: not 0 } parentScale)
                LocalScale = scale / parentScale;
        }

        parent.NotifyChildrenChanged();
        for (var i = 0; i < m_Components.Count; i++)
            m_Components[i].OnParentChanged();
        SyncActivity();
    }

    /// <summary>Whether it is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in m_Children)
            child.SetLayerOfTree(layer);
    }

    /// <summary>Its first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>Destroys it, with all below it, at the end of this frame.</summary>
    public void Destroy()
    {
        if (IsInScene)
            GameLoop.Current.DestroyAfterFrame(this);
        else
            DestroyNow();
    }

    public override string ToString() => Path;

    internal void BecomeSceneRoot()
    {
        m_IsSceneRoot = true;
        SyncActivity();
    }

    internal void DestroyNow()
    {
        if (!Exists)
            return;

        m_Active = false;
        SyncActivity();
        foreach (var doomed in this.Tree().ToArray())
        {
            doomed.Exists = false;
            for (var i = 0; i < doomed.m_Components.Count; i++)
                doomed.m_Components[i].Destroy();
        }

        Detach();
    }

    internal void Track(Routine routine)
    {
        m_Routines ??= [];
        m_Routines.RemoveAll(static known => !known.IsRunning);
        m_Routines.Add(routine);
    }

    /// <summary>Stops one component's routines, or all of the object's when it is null.</summary>
    internal void StopRoutinesOf(Component? component)
    {
        for (var i = 0; i < m_Routines?.Count; i++)
        {
            if (component is null || m_Routines[i].Owner == component)
                m_Routines[i].Stop();
        }
    }

    private protected override void InvalidateChildren()
    {
        foreach (var child in m_Children)
            child.InvalidateWorld();
    }

    private void Detach()
    {
        Parent?.m_Children.Remove(this);
        Parent?.NotifyChildrenChanged();
        Parent = null;
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < m_Components.Count; i++)
            m_Components[i].OnChildrenChanged();
    }

    private bool ShouldBeActive() => m_Active && Exists && (Parent?.IsActiveInScene ?? m_IsSceneRoot);

    private void SyncActivity()
    {
        if (ShouldBeActive() == IsActiveInScene)
            return;

        // Hooks may rearrange the tree, so the flags are settled first and the hooks run from a list.
        using var affected = ScratchList<Component>.Rent();
        SettleActivity(affected.Items);
        foreach (var component in affected.Items)
            component.Create();
        foreach (var component in affected.Items)
            component.SyncRunning();
    }

    private void SettleActivity(List<Component> affected)
    {
        if (ShouldBeActive() == IsActiveInScene)
            return;

        IsActiveInScene = !IsActiveInScene;
        if (!IsActiveInScene)
            StopRoutinesOf(null);

        affected.AddRange(m_Components);
        foreach (var child in m_Children)
            child.SettleActivity(affected);
    }
}
