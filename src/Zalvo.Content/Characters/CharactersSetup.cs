using Zalvo.Art;
using Zalvo.Content.Scenes;
using Zalvo.Content.Worlds;
using Zalvo.Pool;

namespace Zalvo.Content.Characters;

/// <summary>Adds the idols' characters to the game scene: their places on stage, their templates and the menus' preview.</summary>
internal static class CharactersSetup
{
    public static void AddTo(SceneParts parts)
    {
        SceneObject[] layouts = [.. StageLayout.IdolSpots.Select(BuildLayout)];
        var holder = new CharactersHolder { m_CharsLayouts = layouts };
        parts.Add(new SceneObject("Characters", holder).With(layouts), IdolPreview.Build());
        parts.AddManagers(new CharactersManager { m_CharactersHolder = holder });
        parts.Pool.AddRange(IdolDesigns.All.Select(design => new PoolEntry(IdolModels.Template(design.Key), 1)));
    }

    private static SceneObject BuildLayout(Vector3[] spots) => new SceneObject($"GroupOf{spots.Length}") { Active = false }
        .With(spots.Select((spot, slot) => new SceneObject($"Slot{slot}")
        {
            LocalPosition = spot,
            LocalScale = new Vector3(StageLayout.IdolScales[spots.Length - 1]),
        }));
}
