/*
 * Each notification becomes one D-Bus method call over a connection of its own. Notify starts Send
 * without waiting for it; Send connects, has Compose build the message, and awaits the reply.
 * Calls share only the address, so they may overlap.
 */
using Tmds.DBus.Protocol;

namespace Zalvo.Services.Notifications;

/// <summary>Sends notifications to a Linux desktop over the session bus. Where nothing listens, they are dropped.</summary>
public sealed class SessionBusNotifier(string address) : IDesktopNotifier
{
    /// <summary>
    /// Names both the bus destination and the interface in the call header.
    /// </summary>
    private const string k_Service = "org.freedesktop.Notifications";
    private const string k_Path = "/org/freedesktop/Notifications";
    private const string k_AppName = "Zalvo";
    private const uint k_ReplacesNone = 0;
    private const int k_DesktopsOwnTimeout = -1;

    /// <summary>Null where there is no session bus.</summary>
    public static SessionBusNotifier? Find() => OperatingSystem.IsLinux() && DBusAddress.Session is { } found ? new(found) : null;

    /// <summary>
    /// The task is dropped, so the caller never sees a failed delivery; Send has to handle bus
    /// errors itself.
    /// </summary>
    public void Notify(string title, string body, bool isSilent) => _ = Send(title, body, isSilent);

    private static MessageBuffer Compose(DBusConnection connection, string title, string body, bool isSilent)
    {
        using var writer = connection.GetMessageWriter();
        // The writes below must match this signature in order and type: s app name, u replaced id,
        // sss icon, title and body, as actions, a{sv} hints, i timeout.
        writer.WriteMethodCallHeader(k_Service, k_Path, k_Service, "Notify", "susssasa{sv}i");
        writer.WriteString(k_AppName);
        writer.WriteUInt32(k_ReplacesNone);
        writer.WriteString(""); // No icon.
        writer.WriteString(title);
        writer.WriteString(body);
        writer.WriteArray(Array.Empty<string>()); // No actions.
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["suppress-sound"] = VariantValue.Bool(isSilent) });
        writer.WriteInt32(k_DesktopsOwnTimeout);
        return writer.CreateMessage();
    }

    private async Task Send(string title, string body, bool isSilent)
    {
        try
        {
            // Hours pass between two notifications, so no connection is kept.
            using var connection = new DBusConnection(address);
            await connection.ConnectAsync();
            // Awaiting the reply keeps the connection open until the desktop answers, and brings
            // an error reply to the catch below.
            await connection.CallMethodAsync(Compose(connection, title, body, isSilent));
        }
        catch (DBusExceptionBase exception)
        {
            Log.Info($"The desktop took no notification: {exception.Message}");
        }
    }
}
