/*
 * Adds a canvas layer whose FanGiftUI holds the two box templates, and a manager whose settings
 * come from LoadConfig. The amounts and rules are read from JSON, while the tweens and particles
 * of the popups are filled in by code after the reading. The templates given to the view and the
 * popups are the same objects that are entered in the pool.
 */
using Zalvo.Content.Scenes;
using Zalvo.FanGifts;
using Zalvo.Pool;

namespace Zalvo.Content.Progression;

/// <summary>Adds the fan gifts: their tuning and popups, and the layer over the stage's edge on which they land.</summary>
internal static class FanGiftsSetup
{
    public static void AddTo(SceneParts parts)
    {
        var layer = Canvases.Layer("Gifts", SortingOrders.Gifts);
        layer.Having(new FanGiftUI
        {
            m_GiftsHolder = layer.Owner,
            m_NormalGiftPrefab = GiftBoxes.Normal,
            m_TimedGiftPrefab = GiftBoxes.Golden,
        });
        parts.Shell.Hideable.m_CanvasToControll.Add(layer);

        parts.Add(layer.Owner);
        parts.AddManagers(new FanGiftsManager { m_ConfigData = LoadConfig() });
        parts.Pool.AddRange(new PoolEntry(GiftBoxes.Normal, 1), new PoolEntry(GiftBoxes.Golden, 1), new PoolEntry(PrizeBursts.Confetti, 2));
    }

    public static FanGiftManagerConfigData LoadConfig()
    {
        var config = AssetFiles.ReadJson<FanGiftManagerConfigData>("data/gifts.json");
        // Passed by ref, so that the tween and the particle are written to the config's own field.
        Celebrate(ref config.m_CollectHardCurrencyPopUp);
        Celebrate(ref config.m_CollectMoneyPopUp);
        Celebrate(ref config.m_CollectComebackPointsPopUp);

        var golden = config.goldenGift;
        // The golden popups get a tween only; their particle is left as it was read.
        golden.m_CollectHardCurrencyPopUp.tween = golden.m_CollectMoneyPopUp.tween = Clips.Pulse;
        golden.m_CollectComebackPointsPopUp.tween = Clips.Pulse;
        golden.m_InfoHardCurrencyPopUp.tween = golden.m_InfoMoneyPopUp.tween = golden.m_InfoComebackPointsPopUp.tween = Clips.Sway;
        return config;
    }

    private static void Celebrate(ref PopUpStruct preset) => (preset.tween, preset.explosionParticle) = (Clips.Float, PrizeBursts.Confetti);
}
