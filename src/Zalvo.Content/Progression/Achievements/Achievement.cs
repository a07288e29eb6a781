using Zalvo.Achievements;

namespace Zalvo.Content.Progression;

/// <summary>An achievement as the player sees it, with the rule that unlocks it. Its texts and picture go by its id.</summary>
internal sealed record Achievement(Colour Colour, AchievementEvent Rule)
{
    public string Id => Rule.id;
    public string TitleTerm => $"Achievements/{Id}";
    public string DescriptionTerm => $"Achievements/{Id}_Desc";
    public Sprite Picture => Sprite.Load($"achievements/{Id}");

    public static Achievement[] LoadAll() => AssetFiles.ReadJson<Achievement[]>("data/achievements.json");
}
