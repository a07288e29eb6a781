using Zalvo.Services.Achievements;

namespace Zalvo.Achievements;

/// <summary>Signs the player in to the game services once loading is done. A failed sign-in is not tried again in that run.</summary>
public sealed class SocialManager : Component
{
    public required IAchievementService m_Service;

    /// <summary>The one attempt to sign in is over, for better or worse.</summary>
    public event Action? SignInEnded;

    public bool connected { get; private set; }
    public bool signInEnded { get; private set; }

    public void Unlock(string achievementId, Action<bool> onAnswer) => m_Service.Unlock(achievementId, onAnswer);

    public void ShowAchievements() => m_Service.ShowAchievements();

    protected override void OnEnabled() => this.ListenOnce(GlobalVariables.GM_LoadingDone, () => m_Service.Authenticate(SignInCallback));

    private void SignInCallback(bool success)
    {
        (connected, signInEnded) = (success, true);
        if (!connected)
            Log.Info("Não foi possível inicializar");
        SignInEnded?.Invoke();
    }
}
