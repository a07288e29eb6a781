namespace Zalvo.Services.Notifications;

/// <summary>The desktop's own notification area. It is called from a timer thread, and must not throw.</summary>
public interface IDesktopNotifier
{
    void Notify(string title, string body, bool isSilent);
}
