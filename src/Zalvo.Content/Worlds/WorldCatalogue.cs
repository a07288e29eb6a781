/*
 * Turns the game's World objects into the LevelData that the level code reads. BuildLevelData
 * passes each world through ArtOf, and adds the show-time stage and a boss look built straight
 * from a palette.
 */
using Zalvo.Content.Crowd;
using Zalvo.Level;
using Zalvo.Visual;

namespace Zalvo.Content.Worlds;

/// <summary>The worlds in the order they are reached, the show-time stage and the boss's look.</summary>
internal static class WorldCatalogue
{
    public static readonly World[] Worlds =
    [
        new StreetCorner(),
        new Rooftop(),
        new BeachFestival(),
        new TvStudio(),
        new GrandDome(),
        new MoonStage(),
    ];

    public static readonly World ShowTime = new StarTunnel();

    /// <summary>
    /// Select keeps the order of Worlds, so moving an entry there moves its level art too.
    /// </summary>
    public static LevelData BuildLevelData() => new()
    {
        m_LevelArt = [.. Worlds.Select(ArtOf)],
        m_ShowTimeLevelArt = ArtOf(ShowTime),
        m_FanDefaultSkins = FanLooks.Everywhere,
        m_BossEnvironmentVisualData = BossLook(),
    };

    /// <summary>
    /// The audio event is derived from the enum's name: Music.BeepClap gives play_music_beepclap.
    /// Invariant lowering keeps it the same under every culture, so renaming a Music value changes
    /// the event.
    /// </summary>
    private static LevelArt ArtOf(World world) => new()
    {
        m_Name = world.Name,
        m_LevelContainerPrefab = world.Template,
        m_LevelMusicID = (int)world.Music,
        m_PlayAudioEvent = $"play_music_{world.Music.ToString().ToLowerInvariant()}",
        m_FanSkins = FanLooks.Of(world.Name),
        m_LimitFanSkinsInLevel = FanLooks.k_DressedForWorld,
    };

    private static EnvironmentVisualData BossLook()
    {
        var palette = new Palette { Sky = 0x24030F, Horizon = 0xE0202E, Distance = 0x5A0618, Light = 0xFF6048, Sticks = 0xFF3838 };
        var look = (palette with { Shade = 0x80507C }).ToLook();
        // These three are set on the finished look, so they replace whatever ToLook put there.
        look.ambientLight = Colour.Hex(0xE8505C);
        look.charactersTint = Colour.Hex(0xFFE2E0);
        look.signColor = Colour.Hex(0xFF3838, 0.22f);
        return look;
    }
}
