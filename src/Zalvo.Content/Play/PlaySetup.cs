/*
 * Puts together the main loop's canvases, managers and pool entries, and hands them to the scene's
 * parts. AddTo first makes the effects canvas, the streak bar and the HUD, since the clicker and
 * the fans are wired to them. The upgrade, welcome-back and video parts then add themselves.
 */
using Zalvo.Clicker;
using Zalvo.Content.Scenes;
using Zalvo.Content.Screens;
using Zalvo.Content.Worlds;
using Zalvo.Level;
using Zalvo.Pool;
using Zalvo.Upgrade;

namespace Zalvo.Content.Play;

/// <summary>Adds the main loop to the game scene: taps, fans, levels, upgrades, earnings while away and rewarded videos.</summary>
internal static class PlaySetup
{
    public static void AddTo(SceneParts parts)
    {
        var effects = Canvases.Layer("Effects", SortingOrders.StageEffects);
        var streak = StreakBars.Build("Streak");
        // The HUD lays out the same bar that the ClickerManager later receives, so it has to be
        // built first.
        var hud = HudScreen.Build(streak.Owner.Get<UiRect>()!);
        var currencies = CurrencyBar.Build();
        parts.Add(effects.Owner, hud.Owner, currencies.Owner);
        // These three hide together. The canvas that takes the taps is not among them.
        parts.Shell.Hideable.m_CanvasToControll.AddRange([effects, hud, currencies]);

        AddClicker(parts, effects, streak);
        FansSetup.AddTo(parts, effects);
        // LevelArtManager is looked up, not made here, so it must be in the parts before this
        // runs.
        parts.AddManagers(
            new LevelManager
            {
                m_ProgressionData = AssetFiles.ReadJson<ProgressionData>("data/progression.json"),
                m_LevelData = WorldCatalogue.BuildLevelData(),
                m_LevelArtManager = parts.Get<LevelArtManager>(),
            },
            new UpgradeManager { m_Data = UpgradeCatalogue.Load() },
            new PersistenceManager());

        UpgradeScreen.AddTo(parts);
        WelcomeBackScreen.AddTo(parts);
        VideoSetup.AddTo(parts);
    }

    private static void AddClicker(SceneParts parts, Canvas effects, ClickerMultiplierBar streak)
    {
        var area = UiRect.Create("TapArea", new Button()).Stretched();
        // Bursts.Tap is also the key of a pool entry below; both must name the same template.
        var button = new ClickerButton { m_Button = area, m_RtFeedbackParent = effects.Owner, m_ClickerFeedbackPrefab = Bursts.Tap };
        parts.Add(Canvases.Layer("StageInput", SortingOrders.TapArea, area.Having(button)).Owner);
        parts.Pool.AddRange([new PoolEntry(Bursts.Tap, 8), new PoolEntry(GainTexts.Tap, 16), new PoolEntry(GainTexts.BigTap, 2)]);
        parts.AddManagers(new ClickerManager
        {
            m_ClickerBaseData = AssetFiles.ReadJson<ClickerBaseData>("data/clicker.json"),
            m_ClickerGainTextPrefab = GainTexts.Tap,
            m_ClickerGainTextBiggerPrefab = GainTexts.BigTap,
            m_MainMultiplierBar = streak,
            m_ClickerButton = button,
        });
    }
}
