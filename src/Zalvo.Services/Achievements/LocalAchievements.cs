using Zalvo.Services.Storage;

namespace Zalvo.Services.Achievements;

/// <summary>Keeps the unlocked achievements in the data folder. The window shows its toast and its list.</summary>
public sealed class LocalAchievements(DataFolder folder, AnswerQueue answers) : IAchievementService
{
    private const string k_File = "achievements.json";

    private readonly Stored m_Stored = folder.Load<Stored>(k_File, Stored.IsWhole);

    /// <summary>Raised once for each achievement, with its id.</summary>
    public event Action<string>? Unlocked;

    /// <summary>The list is to be shown.</summary>
    public event Action? ListRequested;

    public bool IsUnlocked(string achievementId) => m_Stored.unlocked.Contains(achievementId);

    public void Authenticate(Action<bool> answer) => answers.Post(() => answer(true));

    // The game marks an achievement as posted for good when the answer is yes: one that the disk did not take, a full one say, must
    // be answered no, or the list would never show it. The game then earns it again in a later run.
    public void Unlock(string achievementId, Action<bool> answer)
    {
        if (IsUnlocked(achievementId))
        {
            answers.Post(() => answer(true));
            return;
        }

        m_Stored.unlocked.Add(achievementId);
        folder.Store(k_File, m_Stored, stored => answers.Post(() =>
        {
            if (stored)
                Unlocked?.Invoke(achievementId);
            else
                m_Stored.unlocked.Remove(achievementId);
            answer(stored);
        }));
    }

    public void ShowAchievements() => ListRequested?.Invoke();

    private sealed class Stored
    {
        public List<string> unlocked = [];

        public static bool IsWhole(Stored stored) => stored.unlocked is not null;
    }
}
