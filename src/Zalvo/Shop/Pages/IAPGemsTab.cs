namespace Zalvo.IAP;

/// <summary>The page of gem packs, which shows whenever the shop does.</summary>
public sealed class IAPGemsTab : ProductTab<IAPGemsData>
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.Listen(GlobalVariables.UI_ButtonShop, RefreshButton);
    }
}
