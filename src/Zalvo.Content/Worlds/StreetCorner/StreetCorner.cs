using Zalvo.Content.Modelling;
using Zalvo.Visual;

namespace Zalvo.Content.Worlds;

/// <summary>Where it all begins: a few boards on a street corner at dusk.</summary>
internal sealed class StreetCorner : World
{
    private static readonly SignPattern k_Signs = new(Outlines.Heart(1, 32), Outlines.Star(1, 0.5f));

    public override Music Music => Music.HappyDay;

    protected override EnvironmentVisualData Look() =>
        new Palette { Sky = 0x40288C, Horizon = 0xFFB070, Distance = 0xC8609C, Light = 0xFFD9A0, Sticks = 0xFF4FA3, Signs = k_Signs }.ToLook();

    protected override void Build(Scenery scenery)
    {
        new Deck { Floor = 0xC8805C, FloorStripe = 0xB87052, Skirt = 0x8A3470, Trim = 0xFFC83D, Beams = [0xFF7AB8, 0xFFD9A0] }.AddTo(scenery);
    }
}
