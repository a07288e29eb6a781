/*
 * Checks the crowd's jump modifiers as read from their data file, and that each world in the
 * catalogue has fan looks under its name.
 */
using Zalvo.Art;
using Zalvo.Content.Crowd;
using Zalvo.Content.Worlds;
using static Zalvo.Tests.ContentCheck.ShippedContent;

namespace Zalvo.Tests.ContentCheck;

public sealed class CrowdRules
{
    [Fact]
    public void EveryModifierCanBeReachedAndRaisesTheJump()
    {
        var crowd = AssetFiles.ReadJson<FanCrowdData>("data/crowd.json");
        Assert.InRange(crowd.baseYModifier, 0, crowd.maxYModifierValue);
        None(crowd.modifiers.Where(row => row.YModifier <= 0).Select(row => row.id), "Modifiers without an effect");
        // Looks each row up by its own modifier and parameter; getting a different id back means
        // that another row answers for it.
        None(crowd.modifiers.Where(row => crowd.GetModifier(row.modifier, row.modifierParam.X).id != row.id).Select(row => row.id),
            "Modifiers hidden by an earlier row");
    }

    [Fact]
    public void EveryWorldHasFansDressedForIt() =>
        None(WorldCatalogue.Worlds.Select(world => world.Name).Where(name => FanLooks.Of(name).Length == 0), "Worlds without fan looks");
}
