namespace Zalvo.Services.Notifications;

/// <summary>How insistently a channel's notifications are delivered.</summary>
public enum ChannelStyle
{
    None = 0,
    NoSound = 2,
    Default = 3,
    Popup = 4,
}
