using Zalvo.Art;

namespace Zalvo.Content.Worlds;

/// <summary>A debug build's panel for the stage: the frame rate, the parallax's figures and a trial light.</summary>
internal static class StageTuningPanel
{
    public static SceneObject Build(ParalaxManager parallax, FrontLight light)
    {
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
            .Wide(600).At(Anchor.Centre, 0, 0).Hidden().Having(helper, new FPSDebug { m_Text = frameRate });

        var toggle = Buttons.Round(Icons.Star).Named("Toggle").At(Anchor.Left, Theme.Step, -360)
            .Doing(() => panel.Owner.Active = !panel.Owner.Active);
        return Canvases.Layer("StageTuning", SortingOrders.Debug, panel, toggle).Having(trial).Owner;
    }
}
