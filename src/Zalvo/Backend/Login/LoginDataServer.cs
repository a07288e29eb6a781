namespace Zalvo;

/// <summary>The stored record of which kinds of account a player has linked. The fields' names are the stored format.</summary>
public sealed class LoginDataServer
{
    /// <summary>A social account is linked, and the next start signs in with it.</summary>
    public bool facebook;

    public bool googlePlay;
}
