/*
 * Turns each living particle of the emitter into a tinted quad on the painter's list. The list
 * carries transform and blend as state, so Draw sets them on the way and puts the outer transform
 * back at the end.
 */
namespace Zalvo.Engine.Particles;

/// <summary>Shows an emitter's particles in the interface, about the centre of its rectangle and tinted by its colour.</summary>
public sealed class ParticleGraphic(ParticleEmitter emitter) : Graphic
{
    private static readonly Box k_Square = new(new Vector2(-0.5f), new Vector2(0.5f));

    public override void Draw(UiPainter painter, Box bounds)
    {
        if (!emitter.IsPlaying)
            return;

        var list = painter.List;
        var outer = list.Transform;
        var fromCentre = Matrix3x2.CreateTranslation(bounds.At(new Vector2(0.5f))) * outer;
        foreach (var stream in emitter.Streams)
        {
            var style = stream.Style;
            // One picture serves the whole stream, so it is asked for at the largest size: Size 4
            // to 10 with Aspect 2 gives 20 by 10.
            var picture = painter.PictureOf(style.Sprite ?? ParticleStyle.Paper, new Vector2(style.Aspect, 1) * style.Size.Max);
            list.Additive = style.Additive;
            foreach (ref readonly var particle in stream.Particles)
            {
                // ShapeNow only scales and turns, so its translation row is free to take the
                // position.
                var placed = particle.ShapeNow(style) with { M31 = particle.Position.X, M32 = particle.Position.Y };
                list.Transform = placed * fromCentre;
                list.AddQuad(picture.Texture, k_Square, picture.Uv, painter.Shade(particle.ColourNow(style) * Colour));
            }
        }

        (list.Transform, list.Additive) = (outer, false);
    }
}
