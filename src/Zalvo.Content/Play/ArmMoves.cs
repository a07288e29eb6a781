/*
 * Makes the clips and the animator graph by which an arm moves, and rigs models to them. The slow
 * flag leads from Hidden through Rising, Waving and Sinking back to Hidden; the fast flag shows
 * and hides the waving arm without the journey. The clips move only the body, a child of the
 * animator's object, so that object can stay active while the body is switched off.
 */
namespace Zalvo.Content.Play;

/// <summary>How a fan or the boss comes up from under the screen, waves, and goes down again, telling the fan as it does.</summary>
internal sealed class ArmMoves
{
    private const string k_Body = "Body";
    private const string k_Slow = "StickOn";
    private const string k_Fast = "StickFast";
    private const float k_WaveSeconds = 1;

    /// <summary>
    /// Shared by the animators that Rig makes, so a changed transition reaches them all.
    /// </summary>
    private readonly AnimatorGraph m_Graph = new();

    public ArmMoves(float raised, float lowered, float lean, float upSeconds, float downSeconds)
    {
        // Overshoots by 0.14 and settles. With raised 1.1, lowered -3.6 and 0.22 seconds, the
        // height runs -3.6, -0.3, 1.24, 1.1.
        Up = Move("Up", upSeconds, false,
            Curve.Smooth((0, lowered), (upSeconds * 0.2f, raised - 1.4f), (upSeconds * 0.7f, raised + 0.14f), (upSeconds, raised)),
            Curve.Eased((0, -lean), (upSeconds, 0)));
        // Lifts a little before it drops, and leans only once that lift is reached, at 0.4 of the
        // time.
        Down = Move("Down", downSeconds, false,
            Curve.Eased((0, raised), (downSeconds * 0.4f, raised + 0.26f), (downSeconds * 0.55f, raised + 0.22f), (downSeconds, lowered)),
            Curve.Eased((downSeconds * 0.4f, 0), (downSeconds, lean)));
        // Begins and ends at the raised height with no lean, so it follows Up and repeats without
        // a jump. It dips twice for each sway.
        var wave = Move("Wave", k_WaveSeconds, true,
            Curve.Eased((0, raised), (0.25f, raised - 0.05f), (0.5f, raised), (0.75f, raised - 0.05f), (k_WaveSeconds, raised)),
            Curve.Smooth((0, 0), (0.25f, lean * 0.4f), (0.75f, -lean * 0.4f), (k_WaveSeconds, 0)));

        var hidden = m_Graph.State("Hidden", new AnimationClip("Hidden", 0).Inactive(k_Body));
        var (rising, waving, sinking) = (m_Graph.State("Rising", Up), m_Graph.State("Waving", wave), m_Graph.State("Sinking", Down));
        // Plays the same clip as Waving, but as its own state, so that it can leave for Hidden
        // without sinking.
        var held = m_Graph.State("Held", wave);
        hidden.Entered = animator => animator.Owner.Get<Fan.Fan>()?.InformArmIsDown();
        rising.Entered = animator => animator.Owner.Get<Fan.Fan>()?.InformArmGoingUp();

        m_Graph.FromAnyTo(hidden).OnTrigger(Fan.Fan.k_RestartTrigger);
        hidden.To(rising).When(k_Slow);
        hidden.To(held).When(k_Fast);
        rising.To(waving).AtEnd();
        // The wave may be cut at any point, while Down starts upright, so a short fade hides the
        // difference.
        waving.To(sinking).When(k_Slow, false).Fade(0.08f);
        sinking.To(hidden).AtEnd();
        held.To(hidden).When(k_Fast, false);
    }

    public AnimationClip Up { get; }

    public AnimationClip Down { get; }

    /// <summary>Makes the object that moves the model in this way, and returns its animator.</summary>
    public Animator Rig(string name, Vector3 position, SceneObject model) =>
        new SceneObject(name) { LocalPosition = position }
            .With(new SceneObject(k_Body) { Active = false }.With(model))
            .Add(new Animator(m_Graph));

    /// <summary>
    /// Switches the body on in each moving clip, which undoes what the Hidden clip did.
    /// </summary>
    private static AnimationClip Move(string name, float seconds, bool loops, Curve height, Curve lean) =>
        new AnimationClip(name, seconds, loops).Active(k_Body).Position(k_Body, Curve3.Of(y: height)).Rotation(k_Body, Curve3.Of(z: lean));
}
