using Zalvo.Achievements;
using Zalvo.Content.Scenes;
using Zalvo.Services.Achievements;

namespace Zalvo.Content.Progression;

/// <summary>Adds the achievements, and the screens of the local service where that is the one in use.</summary>
internal static class AchievementsSetup
{
    public static void AddTo(SceneParts parts)
    {
        var achievements = Achievement.LoadAll();
        var group = new AchievementEventGroup { m_AchievementEvents = [.. achievements.Select(achievement => achievement.Rule)] };
        parts.AddManagers(new SocialManager { m_Service = parts.Services.Achievements });
        parts.AddManagers(new AchievementsManager { m_AchievementEventGroup = group });

        if (parts.Services.Achievements is LocalAchievements local)
            parts.Add(new SceneObject("AchievementViews", new AchievementViews(local, achievements)));
    }
}
