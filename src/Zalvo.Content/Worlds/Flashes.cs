/*
 * Builds the animator graph for the white flashes, with one state for each explosion type that its
 * trigger enters from any other state. Each clip drives the effect's intensity and raises a stop
 * signal when it ends.
 */
using Zalvo.Visual.PostEffect;
using static Zalvo.Blackboard.GlobalVariables;

namespace Zalvo.Content.Worlds;

/// <summary>The three white flashes.</summary>
internal static class Flashes
{
    public static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        graph.State("Off");
        // Intensity is held at 1 from 0.25 to 0.5 seconds, so the signal at 0.3 changes the
        // level's art while the flash is at its fullest.
        Add(WhiteExplosionType.effect, Flash(white: 0.25f, fading: 0.5f, over: 1.1f).Event(0.3f, () => Bus.Raise(LV_SetNextLevelArt)));
        Add(WhiteExplosionType.comeback, Flash(white: 1, fading: 1.6f, over: 2.2f));
        Add(WhiteExplosionType.confirmParty, Flash(white: 0.1f, fading: 0.35f, over: 1));
        return graph;

        void Add(WhiteExplosionType type, AnimationClip clip)
        {
            var state = graph.State(type.ToString(), clip);
            state.SpeedParameter = WhiteExplosionEffect.k_AnimationSpeed;
            graph.FromAnyTo(state).OnTrigger(WhiteExplosionEffect.GetExplosionTrigger(type));
        }
    }

    private static AnimationClip Flash(float white, float fading, float over) => new AnimationClip("Flash", over)
        .Field<WhiteExplosionEffect>("", Curve.Eased((0, 0), (white, 1), (fading, 1), (over, 0)), (flash, to) => flash.m_Intensity = to)
        .Event(over, () => Bus.Raise(GP_StopWhiteExplosion));
}
