namespace Zalvo.Services.Backend;

/// <summary>The failures that the game tells apart.</summary>
public enum BackendErrorCode
{
    Unavailable,
    NotSignedIn,
    StorageDamaged,
    StorageFull,
    StorageUnwritable,
    UnknownAccount,
    SocialAccountBelongsToAnother = 1012,
}
