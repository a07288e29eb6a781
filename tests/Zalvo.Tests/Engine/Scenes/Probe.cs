/*
 * Appends one entry per lifecycle hook to a list the creator passes in, so several probes sharing
 * a list reveal the order of hooks across their owners.
 */
namespace Zalvo.Tests.Engine.Scenes;

/// <summary>Writes down the hooks it gets, as "name.hook".</summary>
internal sealed class Probe(List<string> calls) : Component
{
    public Action? EachFrame { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnFrame()
    {
        // Noted before EachFrame runs, so whatever the callback logs comes after this frame's own
        // entry.
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnPause(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook) => calls.Add($"{Owner.Name}.{hook}");
}
