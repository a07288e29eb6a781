/*
 * Checks the shipped worlds: that upgrades and music refer to things that exist, that each world
 * grows in enough timed steps, and that none has too many triangles to draw.
 */
using Zalvo.Art;
using Zalvo.Audio;
using Zalvo.Content.Worlds;
using Zalvo.Level;
using static Zalvo.Tests.ContentCheck.ShippedContent;

namespace Zalvo.Tests.ContentCheck;

public sealed class WorldRules
{
    private const int k_FewestGrowthSteps = 6;
    private const int k_MostTriangles = 18_000;

    [Fact]
    public void EveryWorldThatAnUpgradeOpensExistsAndHasMusic()
    {
        var levels = All<LevelData>().Single();
        // The id is an index into levelArt, so with five entries 4 is the highest that passes.
        None(All<Upgrade.Upgrade>().Select(upgrade => upgrade.worldToEnable).Where(id => id >= levels.levelArt.Length), "No such world");
        None(All<LevelArt>().Select(art => art.playAudioEvent).Where(name => !Enum.IsDefined(typeof(AudioEventsEnum), name)),
            "No such music");
    }

    [Fact]
    public void WorldsGrowInEnoughStepsAndUseEveryKindOfModule()
    {
        // Modules marked as a chain are left out of the count, so adding one does not bring a
        // world closer to the minimum.
        static int StepsOf(World world) =>
            world.Template.Build().Get<AnimationModuleController>()!.m_Modules.Count(module => !module.m_IsChain);

        None(WorldCatalogue.Worlds.Where(world => StepsOf(world) < k_FewestGrowthSteps), "Grows in too few steps");
        // A new AnimationType fails here until some shipped module uses it.
        None(Enum.GetValues<AnimationType>().Except(All<AnimationModule>().Select(module => module.m_AnimationType)), "Unused kind");
        None(All<AnimationModule>().Where(module => module.m_AnimationDuration <= 0).Select(module => module.m_Name), "Takes no time");
    }

    [Fact]
    public void WorldsAreLightEnoughForASoftwareRenderer() =>
        None(WorldCatalogue.Worlds.Append(WorldCatalogue.ShowTime).Where(world => world.CountTriangles() > k_MostTriangles), "Too heavy");
}
