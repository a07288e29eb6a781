namespace Zalvo.Notifications;

/// <summary>Tells how much money was won while away, unless that is nothing.</summary>
public sealed class NotificationBodyMoneyWon : NotificationBodyBase
{
    public override string GetBody(BigNumber moneyWon) => GetRandomBody(moneyWon > BigNumber.k_BnZero ? moneyWon.ToString() : null);
}
