namespace Zalvo.Content.Settings;

/// <summary>A library or a font that ships with the game.</summary>
internal sealed class ThirdPartyWork
{
    private const string k_SkiaNotices = "licences/Skia-notices.txt";

    private static readonly Dictionary<string, string?> k_TextFiles = new()
    {
        ["MIT License"] = "licences/MIT.txt",
        ["Apache License 2.0"] = "licences/Apache-2.0.txt",
        ["Microsoft Public License"] = "licences/MS-PL.txt",
        ["zlib License"] = "licences/zlib.txt",
        ["SIL Open Font License 1.1"] = "fonts/OFL.txt",
        ["BSD 3-Clause License"] = k_SkiaNotices,
        ["FreeType License"] = k_SkiaNotices,
        ["Old MIT License"] = k_SkiaNotices,
        ["Various permissive licences"] = k_SkiaNotices,
        ["Public domain"] = null,
    };

    public required string Name { get; init; }

    public required string Authors { get; init; }

    public required string Licence { get; init; }

    /// <summary>The asset file that holds the licence's full text, if it has one.</summary>
    public string? TextFile => k_TextFiles[Licence];

    /// <summary>How the names of its packages begin. The content check finds any shipped package that no work covers.</summary>
    public string[] Packages { get; init; } = [];

    public static ThirdPartyWork[] ReadAll() => AssetFiles.ReadJson<ThirdPartyWork[]>("data/licences.json");
}
