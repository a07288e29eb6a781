/*
 * Builds the log window with its show and clear buttons, and wires both to a LogInfo that owns the
 * behaviour. The panel starts hidden.
 */
using Zalvo.UI;

namespace Zalvo.Content.Screens;

/// <summary>The log of a debug build, behind a small button at the screen's edge.</summary>
internal static class LogOverlay
{
    public static SceneObject Build()
    {
        // Tag reading is off so that angle brackets in a log line appear as written.
        var text = UiRect.Create("Lines", new Label { FontSize = Theme.SmallSize, ReadsTags = false }).Wrapped().Aligned(Anchor.TopLeft);
        var clear = Buttons.Secondary("Loading/btn_ClearLog").Named("Clear");
        // The wide left margin keeps the panel clear of the toggle.
        var margins = new Insets(Theme.TouchSize + Theme.Gap, 300, Theme.Gap, 300);
        var panel = Panels.Plain(Lists.Vertical(text), clear).Stretched(margins).Hidden();
        var toggle = Buttons.Round(Icons.Info).Named("Toggle").At(Anchor.Left, Theme.Step, -240);
        var canvas = Canvases.Layer("LogOverlay", SortingOrders.Debug, panel, toggle);

        var log = new LogInfo { m_Holder = panel.Owner, m_TxtLog = text, m_Canvas = canvas };
        toggle.Clicked += log.Change;
        clear.Clicked += log.Clear;
        return canvas.Having(log).Owner;
    }
}
