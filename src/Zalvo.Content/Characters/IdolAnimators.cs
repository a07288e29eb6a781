using Zalvo.Content.Characters.Dances;
using Zalvo.Idols;
using Zalvo.Idols.Dancing;
using static Zalvo.Idols.CharacterAnimation;

namespace Zalvo.Content.Characters;

/// <summary>The animators of idols. Their transitions have no fades, because the puppet eases from one clip into the next itself.</summary>
internal static class IdolAnimators
{
    /// <summary>Her pose comes before idling, and idling before the dance that the music's id picks; 0 is show time.</summary>
    public static CharacterAnimation OnStage(IdolDesign design)
    {
        var graph = new AnimatorGraph();
        var idle = StateFor(graph, Repertoire.Idle);
        var pose = StateFor(graph, design.SkillPose);
        graph.FromAnyTo(pose).When(k_InPoseStateBool);
        graph.FromAnyTo(idle).When(k_InIdleStateBool).When(k_InPoseStateBool, false);

        AnimatorState[] dances = [.. Repertoire.ForTracks.Prepend(design.ShowTime).Select(dance => StateFor(graph, dance))];
        foreach (var (musicId, dance) in dances.Index())
        {
            foreach (var way in new[] { graph.FromAnyTo(dance).OnTrigger(k_DanceTransitionTrigger), idle.To(dance), pose.To(dance) })
                way.When(k_DanceToTransitionTo, musicId).When(k_InIdleStateBool, false).When(k_InPoseStateBool, false);
        }

        return Playing(graph, ownClip: dances[0]);
    }

    public static CharacterAnimation InPreview()
    {
        var graph = new AnimatorGraph();
        return Playing(graph, ownClip: StateFor(graph, Repertoire.Idle));
    }

    private static CharacterAnimation Playing(AnimatorGraph graph, AnimatorState ownClip)
    {
        ownClip.To(ownClip).OnTrigger(k_ReplayTrigger);
        return new CharacterAnimation { m_Animator = new Animator(graph), m_OverrideClipName = ownClip.Name };
    }

    private static AnimatorState StateFor(AnimatorGraph graph, Choreography dance) =>
        graph.State(dance.Name, dance.ToClip(IdolFigure.PuppetPath));
}
