namespace Zalvo.Achievements;

/// <summary>
/// Arms the achievements that are still to be earned, posts them to the game services and keeps their status in the save.
/// </summary>
public sealed class AchievementsManager : Component
{
    private const int k_Pending = 0;
    private const int k_Confirmed = 1;

    public required AchievementEventGroup m_AchievementEventGroup;

    private readonly OrderedDictionary<int, int> m_AchievementStatus = [];
    private readonly List<AchievementEvent> m_EarnedBeforeSignIn = [];
    private SocialManager m_SocialManager = null!;
    private GameManager m_GameManager = null!;

    public void Init(AchievementData[] records, bool isNewSave, SocialManager socialManager, GameManager gameManager)
    {
        (m_SocialManager, m_GameManager) = (socialManager, gameManager);
        socialManager.SignInEnded += PostHeldAchievements;

        var events = m_AchievementEventGroup.achievementEvents;
        if (isNewSave || records.Length != events.Length)
            records = [.. events.Select(achievement => new AchievementData { localId = achievement.localId, status = k_Pending })];
        foreach (var record in records)
            m_AchievementStatus[record.localId] = record.status;

        foreach (var achievement in events.Where(IsPending))
        {
            achievement.Setup(this, BlackboardManager.instance!);
            WhenDisabled(achievement.Disable);
        }
    }

    public void RetrieveSaveData(ref AchievementData[] records) =>
        records = [.. m_AchievementStatus.Select(entry => new AchievementData { localId = entry.Key, status = entry.Value })];

    public void PostAchievement(AchievementEvent achievement)
    {
        if (m_SocialManager.connected)
            m_SocialManager.Unlock(achievement.id, success => AchievementPostCallback(achievement, success));
        else if (!m_SocialManager.signInEnded)
            m_EarnedBeforeSignIn.Add(achievement);
        else
            Report(achievement, "CAN'T CONNECT");
    }

    protected override void OnEnabled() => this.Listen(GlobalVariables.AC_ShowAchievements, ShowAchievementUI);

    private bool IsPending(AchievementEvent achievement) =>
        m_AchievementStatus.TryGetValue(achievement.localId, out var status) && status <= k_Pending;

    // Loading itself earns achievements (the level, the group, the balances), long before the sign-in can end.
    private void PostHeldAchievements()
    {
        m_EarnedBeforeSignIn.ForEach(PostAchievement);
        m_EarnedBeforeSignIn.Clear();
    }

    private void AchievementPostCallback(AchievementEvent achievement, bool success)
    {
        m_AchievementStatus[achievement.localId] = success ? k_Confirmed : k_Pending;
        Report(achievement, success ? "DONE" : "FAILED");
    }

    private void ShowAchievementUI()
    {
        // The list is drawn in the game's own window, so a pause while it is open is a real one: its save and the catch-up
        // on return must run. Ignoring it, as a screen of another app would need, lost the time away.
        if (m_SocialManager.connected)
            m_SocialManager.ShowAchievements();
    }

    private void Report(AchievementEvent achievement, string outcome) =>
        m_GameManager.SetDebugInfo($"***Achievement: {achievement} {outcome}", true);
}
