namespace Zalvo.Content.Widgets;

/// <summary>An image that turns about its middle. The angle comes from the clock when it is drawn, so a hidden one costs nothing.</summary>
internal sealed class TurningImage : Image
{
    public float SecondsPerTurn { get; init; } = 20;

    public override void Draw(UiPainter painter, Box bounds)
    {
        var upright = painter.List.Transform;
        var angle = (float)(Time.Real / SecondsPerTurn % 1) * -MathF.Tau;
        painter.List.Transform = Matrix3x2.CreateRotation(angle, bounds.At(Anchor.Centre)) * upright;
        base.Draw(painter, bounds);
        painter.List.Transform = upright;
    }
}
