/*
 * Builds the decoration around a running show and the animator that switches it. Build stacks
 * footlights, bulbs and a star emitter, with both sets of lights starting at zero alpha.
 * ShowTimeAnimation receives the outer animator with the trigger names, and ShowTimeStars receives
 * the emitter with its emission range. Graph fades whole sets of lights, while Chase runs on an
 * animator of its own inside the bulbs, so the two never write to the same CanvasGroup.
 */
using Zalvo.Content.Cutscenes;
using Zalvo.ShowTime;

namespace Zalvo.Content.ShowTime;

/// <summary>The frame of a show while the tapping lasts: chasing bulbs down both sides, then footlights, and rising stars.</summary>
internal static class ShowLights
{
    /// <summary>
    /// Names the holder, the path in the fade clips and the trigger alike, as k_Footlights does for
    /// its lights.
    /// </summary>
    private const string k_Bulbs = "Bulbs";
    private const string k_Footlights = "Footlights";
    private const int k_BulbsPerSide = 15;
    private const int k_ChasePhases = 3;
    private const float k_FadeSeconds = 0.3f;

    public static UiRect Build()
    {
        var stars = RisingStars();
        var animator = new Animator(Graph());
        var bulbs = Layout.Holder(k_Bulbs, [.. Enumerable.Range(0, k_ChasePhases).Select(Bulbs)]);
        var footlights = Layout.Holder(k_Footlights,
            Flares.Glow(Theme.Charm, 760).CentredAt(Anchor.BottomLeft), Flares.Glow(Theme.Gems, 760).CentredAt(Anchor.BottomRight));
        return Layout.Holder("Lights",
            footlights.Stretched().Having(new CanvasGroup { Alpha = 0 }),
            bulbs.Stretched().Having(new CanvasGroup { Alpha = 0 }, new Animator(AnimatorGraph.Playing(Chase()))),
            stars.InInterface("Stars").At(Anchor.Bottom))
            .Stretched().Having(
                animator,
                new ShowTimeAnimation { m_Animator = animator, m_AnimationTrigger = [new(k_Bulbs, 0), new(k_Footlights, 0.5f)] },
                new ShowTimeStars { m_MinMaxEmission = new Vector2(0, 14), m_ParticlesSytems = [stars] });
    }

    /// <summary>
    /// Makes the bulbs that light together. Phase 1 takes places 1, 4, 7, 10 and 13 on both sides,
    /// ten bulbs in all, and place 1 sits 162 above the bottom.
    /// </summary>
    private static UiRect Bulbs(int phase)
    {
        var bulbs =
            from place in Enumerable.Range(0, k_BulbsPerSide)
            where place % k_ChasePhases == phase
            from side in new[] { -1, 1 }
            select Layout.Holder("Bulb", Flares.Glow(Theme.Money, 108), Icons.Show(Lights.Disc, 24).At(Anchor.Centre))
                .Sized(24).CentredAt(Anchor.Bottom, side * 510, 60 + (place * 102));
        return Layout.Holder($"Phase{phase}", [.. bulbs]).Stretched().Having(new CanvasGroup());
    }

    private static AnimationClip Chase()
    {
        const float beat = 0.2f;
        var clip = new AnimationClip("Chase", k_ChasePhases * beat, loops: true);
        // Higher phases light up later and hold the next place up, so the light seems to climb.
        for (var phase = 0; phase < k_ChasePhases; phase++)
        {
            // One key more than there are phases, so that the last equals the first and the loop
            // has no jump. Phase 0 gets 1, 0.3, 0.3, 1 and phase 1 gets 0.3, 1, 0.3, 0.3.
            var keys = Enumerable.Range(0, k_ChasePhases + 1).Select(step => (step * beat, step % k_ChasePhases == phase ? 1 : 0.3f));
            // The keys have to be listed within this pass: the query is lazy and reads the loop's
            // own variable, which moves on afterwards.
            clip.Fade($"Phase{phase}", Curve.Linear([.. keys]));
        }

        return clip;
    }

    // Each trigger comes twice, and switches its lights on the first time and off the second.
    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        var dark = graph.State("Dark");
        var bulbsOn = Switch(dark, k_Bulbs, to: 1);
        // Reads from the inside out: footlights on, footlights off, bulbs off. The triggers must
        // therefore come in the order bulbs, footlights, footlights, bulbs.
        var bulbsOff = Switch(Switch(Switch(bulbsOn, k_Footlights, to: 1), k_Footlights, to: 0), k_Bulbs, to: 0);
        bulbsOff.To(dark).AtEnd();
        return graph;

        AnimatorState Switch(AnimatorState from, string lights, float to)
        {
            var name = $"{lights}{to}";
            // Starts from the opposite value, which holds because the chain reaches this state
            // only after the opposite switch, or from the dark.
            var alpha = Curve.Linear((0, 1 - to), (k_FadeSeconds, to));
            var state = graph.State(name, new AnimationClip(name, k_FadeSeconds).Fade(lights, alpha));
            var transition = from.To(state).OnTrigger(lights);

            // A show left at once sets the triggers in a rush, and no fade may be cut short.
            if (from != dark)
                transition.AtEnd();
            return state;
        }
    }

    private static ParticleEmitter RisingStars() => new(new ParticleStyle
    {
        Lifetime = (1.2f, 2),
        Area = new Vector3(1080, 60, 0),
        Direction = (80, 100),
        Speed = (300, 700),
        Spin = (-120, 120),
        Size = (30, 66),
        Sprite = Lights.Sparkle,
        Colours = [Colour.White, Theme.Money, Theme.Gems, Theme.Charm],
        Additive = true,
    })
    { Loops = true, PlaysOnEnable = false };
}
