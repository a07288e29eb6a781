using Zalvo.Visual;

namespace Zalvo.Content.Worlds;

/// <summary>Show time's stage: a flight down a tunnel of stars.</summary>
internal sealed class StarTunnel : World
{
    public override Music Music => Music.ShowTime;

    protected override EnvironmentVisualData Look() =>
        new Palette { Sky = 0x140A3C, Horizon = 0x3C1A8C, Distance = 0x3C1A8C, Light = 0x8CE8FF, Sticks = 0x3DE0FF }.ToLook();

    protected override void Build(Scenery scenery)
    {
    }
}
