namespace Zalvo.Content.Settings;

/// <summary>A library or a font that ships with the game.</summary>
internal sealed class ThirdPartyWork
{
    public required string Name { get; init; }

    public required string Authors { get; init; }

    public required string Licence { get; init; }

    /// <summary>How the names of its packages begin. The content check finds any shipped package that no work covers.</summary>
    public string[] Packages { get; init; } = [];

    public static ThirdPartyWork[] ReadAll() => AssetFiles.ReadJson<ThirdPartyWork[]>("data/licences.json");
}
