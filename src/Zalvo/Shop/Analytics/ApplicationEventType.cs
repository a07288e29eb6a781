namespace Zalvo.Analytics;

/// <summary>What the application can do that triggers an event.</summary>
public enum ApplicationEventType
{
    /// <summary>The player is leaving: the window is minimised or closed.</summary>
    OnApplicationQuit = 0,
}
