using Zalvo.Services.Social;

namespace Zalvo;

/// <summary>Gets the social account's token, asking the player only when nobody is signed in.</summary>
internal static class SocialLogin
{
    /// <summary>A cancelled dialog and a failure end the same way for every caller.</summary>
    public static void RequestAuthCode(this ISocialSignIn social, Action<string> onSuccess, Action onFail)
    {
        if (social.AccessToken is { } known)
        {
            onSuccess(known);
            return;
        }

        social.SignIn(outcome =>
        {
            if (outcome == SignInOutcome.SignedIn && social.AccessToken is { } token)
                onSuccess(token);
            else
                onFail();
        });
    }
}
