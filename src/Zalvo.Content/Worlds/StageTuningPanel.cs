/*
 * Builds a closed debug canvas around the ParalaxManager and FrontLight it is given, so its
 * controls reach the objects the stage is using. The helper and the frame counter sit on the
 * panel, and the trial light sits on the canvas.
 */
using Zalvo.Art;

namespace Zalvo.Content.Worlds;

/// <summary>Opened from the cheat panel: the frame rate, the parallax's figures and a trial light for the stage.</summary>
internal static class StageTuningPanel
{
    public const string k_Name = "StageTuning";

    public static SceneObject Build(ParalaxManager parallax, FrontLight light)
    {
        // The panel shows this label and FPSDebug writes to it, so both must be given the same
        // one.
        var frameRate = Labels.Small().Named("FrameRate").Tinted(Theme.Charm);
        var helper = new ParalaxHelper
        {
            m_ParalaxManager = parallax,
            m_Text = Labels.Small().Named("Rates"),
            m_InpSpeed = Fields.Text().Named("Speed"),
            m_InpMinForce = Fields.Text().Named("MinForce"),
        };
        var trial = new EnvironmentController { m_FrontLight = light, m_LightColorSet = Theme.Gems };
        var panel = Panels.Plain(
                frameRate,
                helper.m_Text,
                Labels.Small("Stage/tuning_Speed"),
                helper.m_InpSpeed,
                Labels.Small("Stage/tuning_MinForce"),
                helper.m_InpMinForce,
                Buttons.Secondary("Stage/btn_SetFrontLight").Doing(trial.SetFrontLight))
            .Wide(600).At(Anchor.Bottom, 0, Theme.MenuBarHeight).Having(helper, new FPSDebug { m_Text = frameRate });

        var canvas = Canvases.Closed(k_Name, SortingOrders.Debug, panel).Having(trial);
        // Closing only disables the canvas. The object and its figures stay, ready to be opened
        // again.
        panel.ClosedBy(Buttons.Close().Doing(() => canvas.Enabled = false));
        return canvas.Owner;
    }
}
