namespace Zalvo.Content.Cutscenes;

/// <summary>Two slanted bars that close in over the top and the bottom of the screen, and keep the pointer from what they cover.</summary>
internal static class Letterbox
{
    private const float k_Height = 700;
    private const float k_Tilt = 7;
    private const float k_SlideSeconds = 0.22f;
    private const float k_Travel = 480;

    public static UiRect Build() => Layout.Holder("Letterbox", Bar("TopBar", Anchor.Top), Bar("BottomBar", Anchor.Bottom)).Stretched();

    /// <summary>The bars come in as the clip starts, and leave as it ends.</summary>
    public static AnimationClip Letterboxed(this AnimationClip clip)
    {
        return clip.Position("TopBar", Slide(k_Travel)).Position("BottomBar", Slide(-k_Travel));

        Curve3 Slide(float away) => Curve3.Of(y: Curve.Eased((0, away), (k_SlideSeconds, 0), (clip.Length - k_SlideSeconds, 0), (clip.Length, away)));
    }

    private static Image Bar(string name, Vector2 edge)
    {
        var bar = UiRect.Create(name, new Image { Colour = Theme.Charm }).Sized(1400, k_Height).CentredAt(edge).Blocking();
        bar.Owner.LocalEuler = new Vector3(0, 0, k_Tilt);
        return bar.With(UiRect.Create("Cloth", new Image { Colour = Theme.Outline }).Stretched(new Insets(0, Theme.Step)));
    }
}
