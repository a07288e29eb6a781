/*
 * Describes the particle bursts for taps, won fans, won bosses, milestones and coins as templates,
 * whose factories build a new emitter for each object. The prize bursts share one recipe,
 * Celebration, and differ in prize, count and scale. Sizes and speeds are written in interface
 * pixels; bursts on the stage shrink them to world units through their scale.
 */
using Zalvo.Clicker;
using Zalvo.Content.Worlds;
using Zalvo.Pool;

namespace Zalvo.Content.Play;

/// <summary>The pooled particle bursts of the main loop.</summary>
internal static class Bursts
{
    /// <summary>
    /// Turns pixels into world units: FanWon's flash is 560 / 192, about 2.9 units wide, and
    /// BossWon's half as much again.
    /// </summary>
    private const float k_PixelsPerUnit = 192;

    /// <summary>
    /// These curves run over a particle's life from 0 to 1, and multiply its size or alpha.
    /// </summary>
    private static readonly Curve k_Pop = Curve.Eased((0, 0.5f), (0.15f, 1.15f), (0.6f, 0.95f), (1, 0.5f));
    private static readonly Curve k_Swell = Curve.Smooth((0, 0.25f), (0.35f, 0.8f), (1, 1));
    private static readonly Curve k_Fade = Curve.Linear((0, 1), (1, 0));

    public static readonly Template Tap = new("TapBurst", () =>
    {
        // Replaces the fountain's fall with a slight upward pull, and sends the hearts out in all
        // directions.
        var hearts = Fountain(Sprite.Load("hud/tap_heart"), 6, 1)
            with
        { Gravity = -250, Drag = 5, Direction = (0, 360), Angle = (-25, 25) };
        var emitter = new ParticleEmitter(Flash(Theme.Charm, 300), Ring(Theme.Charm.Lighter(0.6f), 250), Sparks(5, 1), hearts)
        {
            // Enabling the object must not start the burst; the emitter is handed to
            // ClickerFeedback instead.
            PlaysOnEnable = false,
        };
        // Has no size and hangs from the bottom left corner, so its position is simply a point
        // measured from there.
        var burst = emitter.InInterface("Burst").Sized(0).CentredAt(Anchor.BottomLeft);
        return burst.Having(new ClickerFeedback { m_ParticleSystem = emitter, m_RectTransform = burst.Rect }).Owner;
    });

    public static readonly Template FanWon = OnStage("FanWonBurst", coins: 7, 1 / k_PixelsPerUnit);
    public static readonly Template BossWon = OnStage("BossWonBurst", coins: 30, 1.5f / k_PixelsPerUnit);
    public static readonly Template Milestone = InInterface("MilestoneBurst", Icons.Star, 12, 1);
    public static readonly Template Coins = InInterface("CoinBurst", Icons.Coin, 24, 1.6f);

    private static Template OnStage(string name, int coins, float scale) => new(name, () =>
    {
        var emitter = Celebration(Icons.Coin, coins, scale);
        var burst = emitter.InScene(name);
        // The camera that FansSetup makes draws this layer, so the burst keeps its place beside
        // the fans.
        burst.Layer = StageLayers.Foreground;
        burst.Add(new PoolableParticleLifeSpan { m_Particle = emitter });
        return burst;
    });

    private static Template InInterface(string name, Sprite prize, int count, float scale) => new(name, () =>
    {
        var emitter = Celebration(prize, count, scale);
        return emitter.InInterface(name).Sized(0).At(Anchor.Centre).Having(new PoolableParticleLifeSpan { m_Particle = emitter }).Owner;
    });

    /// <summary>
    /// Scale changes sizes, speeds and gravity together, so the burst keeps its shape and timing.
    /// </summary>
    private static ParticleEmitter Celebration(Sprite prize, int count, float scale) =>
        new(Flash(Theme.Money.Lighter(0.5f), 560 * scale), Ring(Theme.Money, 420 * scale), Sparks(9, scale), Fountain(prize, count, scale));

    public static ParticleStyle Flash(Colour colour, float size) =>
        new() { Burst = 1, Lifetime = 0.28f, Size = size, AlphaOverLife = k_Fade, Colours = [colour], Additive = true };

    /// <summary>
    /// Keeps the flash's single additive, fading particle, but swells from a quarter of the size to
    /// all of it.
    /// </summary>
    public static ParticleStyle Ring(Colour colour, float size) =>
        Flash(colour, size) with { Sprite = Sprite.Load("hud/tap_ring"), Lifetime = 0.32f, SizeOverLife = k_Swell };

    public static ParticleStyle Sparks(int count, float scale) => new()
    {
        Burst = count,
        Sprite = Sprite.Load("hud/tap_spark"),
        Lifetime = (0.3f, 0.5f),
        Speed = (700 * scale, 1200 * scale),
        Drag = 6,
        Size = (28 * scale, 52 * scale),
        SizeOverLife = k_Pop,
        Colours = [Colour.White, Theme.Money.Lighter(0.4f), Theme.Gems.Lighter(0.4f)],
    };

    /// <summary>
    /// Directions spread 55 degrees to either side of straight up. At scale 1 the fastest piece
    /// peaks after 900 / 2000 = 0.45 seconds, about 200 pixels up, and so falls again before its
    /// life ends.
    /// </summary>
    public static ParticleStyle Fountain(Sprite sprite, int count, float scale) => new()
    {
        Burst = count,
        Sprite = sprite,
        Lifetime = (0.55f, 0.8f),
        Radius = 20 * scale,
        Direction = (35, 145),
        Speed = (480 * scale, 900 * scale),
        Gravity = 2000 * scale,
        Spin = (-90, 90),
        Size = (44 * scale, 72 * scale),
        SizeOverLife = k_Pop,
    };
}
