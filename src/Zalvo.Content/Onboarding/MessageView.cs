/*
 * Builds the panel on which Quib speaks, and returns the StoryMessage that drives it. The sprites
 * are drawn by code and shared by later builds, while Build makes new objects at each call. Quib,
 * the tail, the name and the button are children of the bubble, so they move and pop in with it;
 * the shade is a sibling and stays still.
 */
using SkiaSharp;
using Zalvo.Onboarding;
using Zalvo.UI;

namespace Zalvo.Content.Onboarding;

/// <summary>Quib, floating over a speech bubble that holds his name, his words and the button.</summary>
internal static class MessageView
{
    /// <summary>
    /// Sizes are in canvas units. The tail's height over the bubble is worked out from k_Ink, so
    /// the two must change together.
    /// </summary>
    private const float k_PortraitSide = 372;
    private const float k_TextSize = Theme.HeadingSize;
    private const float k_Ink = 6;

    private static readonly Colour k_Paper = Colour.Hex(0xFFFBFF);

    /// <summary>
    /// Each inner radius is the outer one less the ink, 54 - 6 = 48, which keeps the outline even
    /// round the corners. The border of 72 is wider than the corner radius, so stretching leaves
    /// the corners alone.
    /// </summary>
    private static readonly Sprite k_Bubble = new("Bubble", 200, 200, canvas =>
    {
        var area = SKRect.Create(200, 200);
        canvas.Fill(area, 54, Theme.Outline);
        canvas.Fill(area.Inset(k_Ink), 48, Theme.Comeback);
        canvas.Fill(area.Inset(new Insets(k_Ink, k_Ink, k_Ink, k_Ink + Plates.Lip)), 48, k_Paper, k_Paper, k_Paper, Colour.Hex(0xEBDDFF));
    })
    { Border = 72 };

    // The paper runs on below the outline's feet, to cover the bubble's own outline between them.
    private static readonly Sprite k_Tail = new("Tail", 96, 72, canvas =>
    {
        canvas.ClipRect(SKRect.Create(96, 72 - k_Ink));
        canvas.FillOutlined("M30 72Q34 36 14 10Q66 22 82 72Z", k_Ink, k_Paper);
    });

    /// <summary>
    /// Height and tilt each make one full turn in 2.4 seconds, so the loop closes without a jump.
    /// They run a quarter turn apart: at 0.6 seconds the height is 12 and the tilt 0.
    /// </summary>
    private static readonly AnimationClip k_Hover = new AnimationClip("Hover", 2.4f, loops: true)
        .Position("", time => new Vector3(0, 12 * MathF.Sin(time / 2.4f * MathF.Tau), 0))
        .Rotation("", time => Maths.FromEuler(new Vector3(0, 0, 3 * MathF.Cos(time / 2.4f * MathF.Tau))));

    public static StoryMessage Build()
    {
        var portrait = Icons.Show(Icons.QuibNeutral, k_PortraitSide).Named("Portrait");
        var faces = new ChangeSpriteWithMovement { m_Image = portrait, m_MinScale = new Vector3(0.9f), m_MaxDistance = 6 };
        var quib = Layout.Holder("Quib", Flares.Glow(Theme.Money.WithAlpha(0.5f), 600), Flares.Sparkles(6), portrait.Having(faces))
            .Sized(k_PortraitSide).At(Anchor.TopLeft, -Theme.Step, k_PortraitSide + Theme.Gap)
            .Having(new Animator(AnimatorGraph.Playing(k_Hover)));

        var text = Labels.Paragraph().Named("Words").Tinted(Theme.Panel);
        (text.FontSize, text.Weight) = (k_TextSize, 0.01f);
        var name = Badges.Tag(Labels.Heading().Reading("Quib"), Theme.Charm).Named("Name").Sized(216, 78).CentredAt(Anchor.TopRight, -168);
        // This lifts the tail 72 - 12 - 2 = 58 above the bubble's top. Its paper is clipped at 66,
        // so it reaches 8 below that edge: over the 6 of ink and 2 more.
        var tail = UiRect.Create("Tail", new Image { Sprite = k_Tail }).Sized(96, 72).At(Anchor.TopLeft, 312, 72 - (2 * k_Ink) - 2);
        var next = Buttons.Primary(null).Named("Next").Wide(444).CentredAt(Anchor.Bottom, 0, 0);
        var bubble = Layout.Column(text).Named("Bubble").Padded(new Insets(48, 66, 48, 96)).Backed(k_Bubble)
            .Wide(984).At(Anchor.Bottom, 0, Theme.MenuBarHeight + 108).With(quib, tail, name, next);

        var shade = Panels.Dimmer().Tinted(HighlightView.Shade);
        var panel = Layout.Holder("Message", shade, bubble).Stretched();
        var view = new StoryMessage
        {
            m_Panel = panel.Group(),
            m_MessageCloseBTN = next,
            m_Text = text,
            m_CharacterIMG = faces,
            m_TextBTN = next.Label,
        };
        view.onShown += () => Clips.PopIn.Play(bubble.Rect);
        panel.Having(view);
        return view;
    }
}
