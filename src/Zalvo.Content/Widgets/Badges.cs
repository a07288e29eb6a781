using Zalvo.UI;

namespace Zalvo.Content.Widgets;

/// <summary>Small marks that sit on buttons and cards.</summary>
internal static class Badges
{
    private const string k_Open = "Open";
    private const string k_Dot = "Dot";

    private static readonly AnimatorGraph k_Graph = BuildGraph();

    /// <summary>The bouncing dot on its parent's top right corner, off until told that something is new.</summary>
    public static NewItemTagUI New()
    {
        var helper = new AnimatorHelper { m_Animator = new Animator(k_Graph) };
        return UiRect.Create("Badge", new NewItemTagUI { m_AnimationBool = k_Open, m_AnimatorHelper = helper })
            .CentredAt(Anchor.TopRight, -Theme.Step, -Theme.Step)
            .With(Dot().Hidden())
            .Having(helper.m_Animator, helper);
    }

    /// <summary>The same dot without behaviour, for code that switches its object.</summary>
    public static Image Dot() =>
        Icons.Show(Plates.Bead(Theme.Danger), 54).Named(k_Dot).With(Labels.Small().Reading("!").At(Anchor.Centre, 0, 2));

    /// <summary>A word or a figure on a small glossy capsule, such as a level or a rarity.</summary>
    public static RowLayout Tag(UiElement content, Colour colour) =>
        Layout.Row(content).Named("Tag").High(48).Padded(new Insets(Theme.Step + 6, 0)).Backed(Plates.Gloss(colour));

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph();
        var off = graph.State("Off", new AnimationClip("Off", 0.1f).Inactive(k_Dot));
        var opening = graph.State("Opening", Scaling(0.3f, loops: false, (0, 0), (0.2f, 1.3f), (0.3f, 1)));
        var on = graph.State("On", Scaling(1.4f, loops: true, (0, 1), (0.9f, 1), (1.1f, 1.22f), (1.4f, 1)));
        var closing = graph.State("Closing", Scaling(0.15f, loops: false, (0, 1), (0.15f, 0)));
        off.To(opening).When(k_Open);
        opening.To(on).AtEnd();
        on.To(closing).When(k_Open, false);
        closing.To(off).AtEnd();
        return graph;
    }

    private static AnimationClip Scaling(float length, bool loops, params (float Time, float Scale)[] keys) =>
        new AnimationClip("Badge", length, loops).Active(k_Dot).Scale(k_Dot, Curve.Eased(keys));
}
