namespace Zalvo.Services.Social;

/// <summary>How a social sign-in ended.</summary>
public enum SignInOutcome
{
    SignedIn,
    Cancelled,
    Failed,
}
