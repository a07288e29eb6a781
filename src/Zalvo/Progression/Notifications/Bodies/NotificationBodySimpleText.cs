namespace Zalvo.Notifications;

/// <summary>A text that may name the amount of its own gift.</summary>
public sealed class NotificationBodySimpleText : NotificationBodyBase
{
    public override string GetBody(BigNumber moneyWon) => GetRandomBody(intentData.value);
}
