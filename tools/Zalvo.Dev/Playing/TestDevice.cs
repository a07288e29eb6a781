using Zalvo.Services.Device;

namespace Zalvo.Dev.Playing;

/// <summary>A device whose network can be switched off, and which can be swapped for another.</summary>
internal sealed class TestDevice : IDevice
{
    public string UniqueId { get; set; } = "7e57de71ce0000000000000000000001";

    public bool IsNetworkReachable { get; set; } = true;
}
