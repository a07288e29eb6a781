namespace Zalvo.Notifications;

/// <summary>Calls back a newcomer who left after only a short time with the game.</summary>
public sealed class NotificationFireTimeFirstLeftRule : NotificationPlayerAbsentRule
{
    public required float m_MaxPlayerSessionToSendNotificaitonInSeconds;

    protected override bool applies => GameManager.instance.saveManager.saveData.isBrandNew
        || GameManager.instance.gameStateConfig.lifetimeElaspedTime < m_MaxPlayerSessionToSendNotificaitonInSeconds;
}
