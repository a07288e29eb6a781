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
        parts.Add(new SceneObject("Characters", holder, WaitingForTheShow()).With(layouts), IdolPreview.Build());
        parts.AddManagers(new CharactersManager { m_CharactersHolder = holder });
        parts.Pool.AddRange(IdolDesigns.All.Select(design => new PoolEntry(IdolModels.Template(design.Key), 1)));
    }

    /// <summary>The group stands ready through a show's countdown, and breaks into its routine on the first target.</summary>
    private static BlackboardEventListener WaitingForTheShow() => new BlackboardEventListener()
        .On(GlobalVariables.ST_ShowTimeEntered, () => Bus.Raise(GlobalVariables.ID_SetIdolAnimation, true))
        .On(GlobalVariables.ST_ShowTimeBeginInteractions, () => Bus.Raise(GlobalVariables.ID_SetIdolAnimation, false));

    private static SceneObject BuildLayout(Vector3[] spots) => new SceneObject($"GroupOf{spots.Length}") { Active = false }
        .With(spots.Select((spot, slot) => new SceneObject($"Slot{slot}")
        {
            LocalPosition = spot,
            LocalScale = new Vector3(StageLayout.IdolScales[spots.Length - 1]),
        }));
}
