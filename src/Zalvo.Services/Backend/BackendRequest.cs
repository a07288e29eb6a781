namespace Zalvo.Services.Backend;

/// <summary>Something asked of the backend, answered with a <typeparamref name="TResult"/>.</summary>
public abstract record BackendRequest<TResult> : BackendRequest;

/// <summary>Everything that can be asked of the backend. All but the sign-ins and the time concern the player signed in last.</summary>
public abstract record BackendRequest
{
    /// <summary>The kind of request alone: some carry tokens, which must not reach a log.</summary>
    public sealed override string ToString() => GetType().Name;

    /// <summary>Answers the id of the device's player, who is created if need be.</summary>
    public sealed record DeviceSignIn(string DeviceId) : BackendRequest<string>;

    /// <summary>
    /// Answers the id of the player the social account is linked to. None is created: a profile is only ever linked to a player
    /// who exists, and signing in as a new one would hide the device's game behind an empty one.
    /// </summary>
    public sealed record SocialSignIn(string AccessToken) : BackendRequest<string>;

    public sealed record LinkSocial(string AccessToken) : BackendRequest<Done>;

    public sealed record UnlinkSocial : BackendRequest<Done>;

    public sealed record ReadUserData(string Key) : BackendRequest<string?>;

    public sealed record WriteUserData(string Key, string Value) : BackendRequest<Done>;

    public sealed record ReadStatistics : BackendRequest<IReadOnlyDictionary<string, int>>;

    public sealed record UpdateStatistics(IReadOnlyDictionary<string, int> Values) : BackendRequest<Done>;

    /// <summary>Answers the balance of every virtual currency, by its code.</summary>
    public sealed record ReadInventory : BackendRequest<IReadOnlyDictionary<string, int>>;

    /// <summary>Runs one of the <see cref="ServerFunctions"/> with a JSON parameter. Answers the error it reported, or null.</summary>
    public sealed record RunFunction(string Name, string? Parameter = null) : BackendRequest<string?>;

    /// <summary>Answers the time in UTC.</summary>
    public sealed record ReadTime : BackendRequest<DateTime>;

    /// <summary>The answer of a request that only succeeds or fails.</summary>
    public readonly record struct Done;
}
