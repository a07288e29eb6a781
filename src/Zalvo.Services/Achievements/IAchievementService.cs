namespace Zalvo.Services.Achievements;

/// <summary>The game services that keep a player's achievements and show them.</summary>
public interface IAchievementService
{
    /// <summary>Answers whether the player is signed in.</summary>
    void Authenticate(Action<bool> answer);

    /// <summary>Answers whether the achievement is now unlocked, also when it already was.</summary>
    void Unlock(string achievementId, Action<bool> answer);

    /// <summary>Shows the list of achievements.</summary>
    void ShowAchievements();
}
