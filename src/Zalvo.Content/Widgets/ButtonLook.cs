namespace Zalvo.Content.Widgets;

/// <summary>Makes a button brighten under the pointer, sink when pressed and go grey when it cannot be used.</summary>
internal sealed class ButtonLook : Component
{
    private const float k_HoverLight = 0.2f;
    private const float k_HoverSeconds = 0.12f;
    private const float k_SinkSeconds = 0.06f;

    public required Button Button { get; init; }

    public required Image Plate { get; init; }

    /// <summary>The plate again, as added light.</summary>
    public required Image Shine { get; init; }

    public required CanvasGroup Content { get; init; }

    public bool IsRound { get; init; }

    /// <summary>Off for buttons that are locked only for a moment, or because they are the chosen one.</summary>
    public bool GreysOut { get; set; } = true;

    public Colour Colour { get; private set; }

    public void Recolour(Colour colour)
    {
        Colour = colour;
        Paint();
    }

    protected override void OnEnabled()
    {
        Button.StateChanged += Animate;
        Shine.Colour = Colour.White.WithAlpha(0);
        Content.Rect.AnchoredPosition = default;
        Paint();
    }

    protected override void OnDisabled() => Button.StateChanged -= Animate;

    private void Paint()
    {
        Content.Greyed = GreysOut && !Button.Interactable;
        var colour = Content.Greyed ? Theme.Disabled : Colour;
        Shine.Sprite = Plate.Sprite =
            IsRound ? Plates.Bead(colour) : Button.IsPressed ? Plates.PressedButton(colour) : Plates.Button(colour);
    }

    private void Animate()
    {
        Paint();
        var light = Colour.White.WithAlpha(Button is { IsHovered: true, Interactable: true } ? k_HoverLight : 0);
        Tweens.Kill(Shine);
        if (Shine.Colour != light)
            UiTweens.Tint(Shine, light, k_HoverSeconds).Unscaled();

        var place = new Vector2(0, Button.IsPressed && !IsRound ? -Plates.Sink : 0);
        Tweens.Kill(Content.Rect);
        if (Content.Rect.AnchoredPosition != place)
            UiTweens.Move(Content.Rect, place, k_SinkSeconds).Unscaled();
    }
}
