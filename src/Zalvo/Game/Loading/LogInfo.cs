using System.Collections.Concurrent;

namespace Zalvo.UI;

/// <summary>In a debug build, shows the game manager's log lines and every exception on the screen.</summary>
public sealed class LogInfo : Component
{
    public required SceneObject m_Holder;
    public required Label m_TxtLog;
    public required Canvas m_Canvas;

    // A fault that recurs every frame must not grow the label without end.
    private const int k_LongestLog = 6000;

    // Exceptions are logged from any thread.
    private readonly ConcurrentQueue<Exception> m_Exceptions = new();

    public void Change() => m_Holder.Active = !m_Holder.Active;

    public void Clear() => m_TxtLog.Text = "";

    public void Log(string text, bool log)
    {
        string all = $"{m_TxtLog.Text}{text}\n";
        m_TxtLog.Text = all[Math.Max(0, all.Length - k_LongestLog)..];
        if (log)
            Engine.Log.Info(text);
    }

    protected override void OnCreated()
    {
        m_Canvas.Enabled = Enabled = App.IsDebugBuild;
        if (!App.IsDebugBuild)
            return;

        GameManager.instance.logCallback += Log;
        Engine.Log.ExceptionLogged += m_Exceptions.Enqueue;
    }

    protected override void OnFrame()
    {
        while (m_Exceptions.TryDequeue(out var exception))
            Log($"Exception: {exception.Message}\n{exception.StackTrace}", log: false);
    }

    protected override void OnDestroyed() => Engine.Log.ExceptionLogged -= m_Exceptions.Enqueue;
}
