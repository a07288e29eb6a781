namespace Zalvo;

/// <summary>Tells any feature whether the device has a network.</summary>
public static class NetworkManager
{
    public static bool IsNetworkReachable() => GameManager.instance.services.Device.IsNetworkReachable;
}
