using Zalvo.Content.Scenes;

namespace Zalvo.Content.Progression;

/// <summary>Adds what brings a player back: missions, achievements, fan gifts and notifications.</summary>
internal static class ProgressionSetup
{
    public static void AddTo(SceneParts parts)
    {
        MissionsMenu.AddTo(parts);
        AchievementsSetup.AddTo(parts);
        FanGiftsSetup.AddTo(parts);
        NotificationsSetup.AddTo(parts);
    }
}
