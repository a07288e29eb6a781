using SkiaSharp;

namespace Zalvo.Content.Cutscenes;

/// <summary>Two slanted bars that close in over the top and the bottom of the screen, and keep the pointer from what they cover.</summary>
internal static class Letterbox
{
    private const float k_Height = 700;
    private const float k_Tilt = 7;
    private const float k_SlideSeconds = 0.22f;
    private const float k_Travel = 480;

    private static readonly Sprite k_Stars = Sprite.Load("cutscenes/star_cloth");

    private static readonly Sprite k_Strip = new("Strip", 24, 24, canvas => canvas.Fill(SKRect.Create(0, 3, 24, 18), 0, Colour.White))
    {
        Border = 8,
    };

    public static UiRect Build() => Layout.Holder("Letterbox", Bar("TopBar", Anchor.Top), Bar("BottomBar", Anchor.Bottom)).Stretched();

    /// <summary>The bars come in as the clip starts, and leave as it ends.</summary>
    public static AnimationClip Letterboxed(this AnimationClip clip)
    {
        return clip.Position("TopBar", Slide(k_Travel)).Position("BottomBar", Slide(-k_Travel));

        Curve3 Slide(float away) =>
            Curve3.Of(y: Curve.Eased((0, away), (k_SlideSeconds, 0), (clip.Length - k_SlideSeconds, 0), (clip.Length, away)));
    }

    /// <summary>A strip across the screen, with room to be tilted. It is a sprite because a plain quad's edge would be jagged.</summary>
    public static Image Strip(string name, Colour colour, float height) =>
        UiRect.Create(name, new Image { Sprite = k_Strip, Colour = colour }).Sized(1400, height);

    private static Image Bar(string name, Vector2 edge)
    {
        var bar = Strip(name, Theme.Charm, k_Height).CentredAt(edge).Blocking();
        bar.Owner.LocalEuler = new Vector3(0, 0, k_Tilt);
        return bar.With(Strip("Cloth", Theme.Night, k_Height - Theme.Gap), Icons.Show(k_Stars, 1400).High(k_Height - Theme.Gap));
    }
}
