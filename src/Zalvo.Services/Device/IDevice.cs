namespace Zalvo.Services.Device;

/// <summary>What the game needs to know of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>The same at every launch; it is what the player's account is found by.</summary>
    string UniqueId { get; }

    /// <summary>Whether there is any network on which the backend could be reached.</summary>
    bool IsNetworkReachable { get; }
}
