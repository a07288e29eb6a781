namespace Zalvo.Services.Social;

/// <summary>An account elsewhere by which a player's progress can be found again.</summary>
public interface ISocialSignIn
{
    /// <summary>The token of whoever is signed in, which lasts from launch to launch; null when nobody is. Never log it.</summary>
    string? AccessToken { get; }

    /// <summary>Asks the player to sign in. The answer comes on a later frame.</summary>
    void SignIn(Action<SignInOutcome> answer);

    void SignOut();
}
