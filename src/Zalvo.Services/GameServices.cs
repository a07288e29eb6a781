using Zalvo.Services.Achievements;
using Zalvo.Services.Analytics;
using Zalvo.Services.Backend;
using Zalvo.Services.Device;
using Zalvo.Services.Notifications;
using Zalvo.Services.Social;
using Zalvo.Services.Storage;
using Zalvo.Services.Video;
using Zalvo.Services.Web;

namespace Zalvo.Services;

/// <summary>Everything outside the game that it talks to. The local implementations are the defaults; a host may replace any.</summary>
public sealed class GameServices : IDisposable
{
    private readonly GameLoop m_Loop;
    private readonly EmbeddedBackend m_EmbeddedBackend;
    private readonly LocalNotifications m_LocalNotifications;

    /// <exception cref="StorageException">The folder cannot be used, or another game is using it.</exception>
    public GameServices(GameLoop loop, string dataFolder) : this(loop, new DataFolder(dataFolder))
    {
    }

    /// <summary>Takes over an open folder, and closes it when disposed.</summary>
    public GameServices(GameLoop loop, DataFolder folder)
    {
        m_Loop = loop;
        Folder = folder;
        Backend = m_EmbeddedBackend = new EmbeddedBackend(Folder, Answers, loop.Clock);
        Device = new LocalDevice(Folder);
        RewardedVideo = new LocalRewardedVideo(Answers);
        SocialSignIn = new LocalProfiles(Folder, Answers);
        Achievements = new LocalAchievements(Folder, Answers);
        Notifications = m_LocalNotifications = new LocalNotifications(Folder, loop.Clock);
        Analytics = new LocalAnalyticsSink(Folder, LocalAnalyticsSink.k_AnalyticsFile, loop.Clock);
        SocialAppEvents = new LocalAnalyticsSink(Folder, LocalAnalyticsSink.k_AppEventsFile, loop.Clock);
        Web = new SystemWeb(Answers);

        loop.FrameStarting += Answers.Deliver;
        loop.WorkDone += m_EmbeddedBackend.Commit;
    }

    public DataFolder Folder { get; }

    public AnswerQueue Answers { get; } = new();

    public IBackend Backend { get; set; }

    public IDevice Device { get; set; }

    public IRewardedVideo RewardedVideo { get; set; }

    public ISocialSignIn SocialSignIn { get; set; }

    public IAchievementService Achievements { get; set; }

    public INotificationService Notifications { get; set; }

    public IAnalyticsSink Analytics { get; set; }

    public IAnalyticsSink SocialAppEvents { get; set; }

    public IWeb Web { get; set; }

    /// <summary>Where the local notifications go while the window is minimised; by default nowhere.</summary>
    public IDesktopNotifier? DesktopNotifier
    {
        get => m_LocalNotifications.Desktop;
        init => m_LocalNotifications.Desktop = value;
    }

    /// <summary>Returns once everything that was asked for has reached the disk.</summary>
    public void Dispose()
    {
        m_Loop.FrameStarting -= Answers.Deliver;
        m_Loop.WorkDone -= m_EmbeddedBackend.Commit;
        m_LocalNotifications.Dispose();
        m_EmbeddedBackend.Dispose();
        Folder.Dispose();
    }
}
