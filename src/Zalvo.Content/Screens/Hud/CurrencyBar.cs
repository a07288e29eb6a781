/*
 * Builds a canvas layer with two counters, gems at the left and money in the middle. Both come
 * from Counter, which ties a label to a CurrencyHolder listening for the given blackboard message.
 * Only the gems are given a sound.
 */
using Zalvo.Audio;

namespace Zalvo.Content.Screens;

/// <summary>The gems and the money along the top edge, which stay in sight over the menus.</summary>
internal static class CurrencyBar
{
    private const float k_Height = 84;
    private const float k_Top = -Theme.Gap;

    public static Canvas Build() => Canvases.Layer("Currencies", SortingOrders.Currencies,
        Counter("Gems", Icons.Gem, GlobalVariables.CR_HardCurrencyUpdate, Theme.Gems, AudioEventsEnum.gem)
            .Wide(264).At(Anchor.TopLeft, Theme.Margin, k_Top),
        Counter("Money", Icons.Coin, GlobalVariables.CR_MoneyUpdate, Theme.Money, AudioEventsEnum.EVENT_NOT_SET)
            .Wide(384).At(Anchor.Top, 0, k_Top));

    private static RowLayout Counter(string name, Sprite icon, string key, Colour colour, AudioEventsEnum sound)
    {
        var amount = Labels.Heading().Named("Amount");
        amount.Having(new CurrencyHolder
        {
            m_UpdateCurrencyBlackboardMessage = key,
            m_Txt = amount,
            m_Color = colour,
            m_AudioOnCurrencyUpdate = sound,
            m_PlayAudioOnlyWhenCurrencyGrows = true,
        });
        // The icon starts 18 left of the pill and is 102 wide, so it ends at 84, just where the
        // left padding lets the amount begin.
        return Panels.Pill(amount, Icons.Show(icon, 102).At(Anchor.Left, -18)).Named(name).High(k_Height).Padded(new Insets(84, 0, 30, 0));
    }
}
