using Zalvo.UI;

namespace Zalvo.Content.Widgets;

/// <summary>Progress bars and rings. A label added to a bar sits in its middle.</summary>
internal static class Bars
{
    private static readonly Material k_Stripes = new("ui_stripes");

    public static Slider Progress(Colour colour, float height = 48)
    {
        var fill = UiRect.Create("Fill", new Image { Sprite = Plates.Gloss(colour), Fill = 0 }).Stretched(Math.Min(6, height / 7));
        return UiRect.Create("Bar", new Slider { FillImage = fill, Interactable = false }).High(height).Backed(Plates.Pill).With(fill);
    }

    /// <summary>A bar with stripes that run along it.</summary>
    public static Slider Striped(Colour colour, float height = 48)
    {
        var bar = Progress(colour, height);
        bar.FillImage.Material = k_Stripes;
        return bar.Having(new LevelProgressBarUI { m_Image = bar.FillImage });
    }

    /// <summary>A ring that fills clockwise.</summary>
    public static Image Ring(Colour colour, float side) =>
        UiRect.Create("Ring", new Image { Sprite = Lights.Ring, Colour = colour, FillMode = FillMode.Ring }).Sized(side);
}
