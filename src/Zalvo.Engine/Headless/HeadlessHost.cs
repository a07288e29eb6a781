namespace Zalvo.Engine.Headless;

/// <summary>Runs the loop without a window, on a stepped clock, as fast as it can. Disposing it fails when errors were logged.</summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(int seed = 1, SteppedClock? clock = null, bool isDebugBuild = false)
    {
        Clock = clock ?? new SteppedClock();
        Loop = new GameLoop(Clock, seed, isDebugBuild);
        Engine.Log.Sink = Log;
    }

    public GameLoop Loop { get; }

    public SteppedClock Clock { get; }

    public RecordingLog Log { get; } = new();

    public InputQueue Input => Loop.Input;

    /// <summary>How long each frame lasts. Long waits run faster with longer frames, up to <see cref="Time.MaxDelta"/>.</summary>
    public double FrameSeconds { get; set; } = 1.0 / 60;

    /// <summary>Wakes an object as a scene of its own.</summary>
    public SceneObject Show(SceneObject root)
    {
        Loop.Scenes.Add(root.Name, root);
        return root;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Loop.RunFrame();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling((seconds / FrameSeconds) - 1e-6));

    /// <exception cref="TimeoutException">The condition did not come true in that much game time.</exception>
    public void WaitUntil(Func<bool> condition, double timeoutSeconds = 30)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > timeoutSeconds)
                throw new TimeoutException(
                    $"Still waiting after {timeoutSeconds} s of game time.\n{string.Join('\n', Log.Errors.Take(3))}");
            Step();
        }
    }

    public void Press(Key key)
    {
        Input.Push(InputEvent.KeyDown(key));
        Step();
    }

    public void Dispose()
    {
        Loop.Dispose();
        if (Log.Errors.Count == 0)
            return;

        var report = $"{Log.Errors.Count} error(s) were logged:\n{string.Join('\n', Log.Errors.Distinct().Take(5))}";
        Log.Errors.Clear();
        throw new InvalidOperationException(report);
    }
}
