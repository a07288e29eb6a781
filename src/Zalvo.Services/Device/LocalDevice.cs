using Zalvo.Services.Storage;

namespace Zalvo.Services.Device;

/// <summary>A device whose id is made once and kept in the data folder, and whose backend, being embedded, is always in reach.</summary>
public sealed class LocalDevice : IDevice
{
    private const string k_File = "device-id";

    public LocalDevice(DataFolder folder)
    {
        string? stored = folder.ReadText(k_File)?.Trim();
        if (stored is null)
            folder.WriteText(k_File, stored = Guid.NewGuid().ToString("N"));

        // A new id would sign in as a new player, and look to the old one as if their progress were gone.
        if (!Guid.TryParse(stored, out _))
            throw new StorageException($"{folder.PathOf(k_File)} is damaged. Restore it to keep your game, or delete it to start anew.");
        UniqueId = stored;
    }

    public string UniqueId { get; }

    public bool IsNetworkReachable => true;
}
