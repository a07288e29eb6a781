using Zalvo.Content.Progression;
using Zalvo.Content.Scenes;
using Zalvo.IAP;

namespace Zalvo.Content.Shop;

/// <summary>Adds the shop with its pages, and the daily reward, whose prizes are the shop's kind of item.</summary>
internal static class ShopSetup
{
    public static void AddTo(SceneParts parts)
    {
        var catalogue = new ConsumableCatalogue();
        parts.AddManagers(new ConsumableDelivery { m_Items = catalogue.All });
        ShopMenu.AddTo(parts, catalogue);
        DailyRewardScreen.AddTo(parts, catalogue.DailyPrizes);
    }
}
