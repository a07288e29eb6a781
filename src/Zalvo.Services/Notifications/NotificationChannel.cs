namespace Zalvo.Services.Notifications;

/// <summary>A named group of notifications, for a system that lets the player switch groups off.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, ChannelStyle Style);
