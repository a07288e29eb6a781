/*
 * Listens to the service while enabled, and answers an unlock with a toast and a request with a
 * new list screen.
 */
using Zalvo.Services.Achievements;

namespace Zalvo.Content.Progression;

/// <summary>Shows what the local achievement service asks for: a toast for each unlock, and the list.</summary>
internal sealed class AchievementViews(LocalAchievements service, Achievement[] achievements) : Component
{
    private readonly Toast m_Toast = Toast.Build("AchievementToast");

    protected override void OnCreated() => Owner.AddChild(m_Toast.Owner);

    protected override void OnEnabled()
    {
        service.Unlocked += Announce;
        service.ListRequested += ShowList;
    }

    /// <summary>
    /// Mirrors OnEnabled, so that switching off and on again doesn't announce an unlock twice.
    /// </summary>
    protected override void OnDisabled()
    {
        service.Unlocked -= Announce;
        service.ListRequested -= ShowList;
    }

    private void Announce(string id)
    {
        // Throws if the service names an id that the achievements lack.
        var achievement = achievements.First(candidate => candidate.Id == id);
        m_Toast.Show(achievement.Picture, "Achievements/toast_Unlocked", achievement.TitleTerm, achievement.DescriptionTerm);
    }

    private void ShowList() => AchievementsScreen.Open(Owner, achievements, service);
}
