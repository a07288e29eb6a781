namespace Zalvo.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. A fault in a hook is logged and the frame goes on.</summary>
public abstract class Component
{
    private SceneObject? m_Owner;
    private Action? m_WhenDisabled;
    private bool m_Enabled = true;
    private bool m_Created;
    private bool m_Destroyed;

    public SceneObject Owner => m_Owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public bool HasOwner => m_Owner is not null;

    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            m_Enabled = value;
            SyncRunning();
        }
    }

    /// <summary>Between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once it or its object has been destroyed.</summary>
    public bool Exists => !m_Destroyed;

    internal bool HasStarted { get; set; }

    /// <summary>A bit for each <see cref="FramePhase"/> whose list holds this component.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>
    /// Runs the first step at once. The routine ends when the object is deactivated, but outlives disabling the component.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => GameLoop.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => m_Owner?.StopRoutinesOf(this);

    /// <summary>Runs once, after the next <see cref="OnDisabled"/>: the place to undo what was set up while running.</summary>
    public void WhenDisabled(Action cleanUp) => m_WhenDisabled += cleanUp;

    public override string ToString() => $"{GetType().Name} on {m_Owner?.Path ?? "no object"}";

    internal void Attach(SceneObject owner)
    {
        if (m_Owner is not null)
            throw new InvalidOperationException($"{this} cannot also go on {owner.Path}.");
        m_Owner = owner;
    }

    internal void Create()
    {
        if (m_Created || !Owner.IsActiveInScene)
            return;

        m_Created = true;
        Call(Hook.Created);
    }

    internal void SyncRunning()
    {
        var running = m_Created && m_Enabled && !m_Destroyed && Owner.IsActiveInScene;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            GameLoop.Current.Components.Add(this);

        var cleanUp = running ? null : Interlocked.Exchange(ref m_WhenDisabled, null);
        Call(running ? Hook.Enabled : Hook.Disabled);
        Guard.Run(cleanUp);
    }

    internal void Destroy()
    {
        m_Destroyed = true;
        Call(Hook.Destroyed);
    }

    internal void Call(Hook hook)
    {
        if (!m_Created)
            return;

        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Started: OnStarted(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Paused or Hook.Resumed: OnPause(hook == Hook.Paused); break;
                case Hook.Focused or Hook.Unfocused: OnFocus(hook == Hook.Focused); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this} failed in its {hook} hook: {exception.Message}", exception);
        }
    }

    /// <summary>The object moved to another parent. Also called while it is dormant.</summary>
    internal virtual void OnParentChanged()
    {
    }

    /// <summary>A child came, went, changed its place or was switched on or off. Also called while the object is dormant.</summary>
    internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>After the routines and tweens, before any after-frame hook.</summary>
    internal virtual void OnAnimate()
    {
    }

    /// <summary>
    /// Once, when the object is first active in a scene. Everything woken together is created before any of it is enabled.
    /// </summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, after the first <see cref="OnEnabled"/> and before the first frame hook.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every component's <see cref="OnFrame"/>, and after routines, tweens and animators.</summary>
    protected virtual void OnAfterFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    protected virtual void OnQuit()
    {
    }
}
