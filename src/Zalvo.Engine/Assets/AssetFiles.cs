using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zalvo.Engine.Assets;

/// <summary>Reads the files shipped in the assets folder, by paths such as "data/upgrades.json".</summary>
public static class AssetFiles
{
    // Strict, so that a misspelt or missing field stops start-up instead of becoming a silent zero.
    private static readonly JsonSerializerOptions k_Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        AllowOutOfOrderMetadataProperties = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ColourConverter(),
            new NumbersConverter<Vector2>(2, numbers => new Vector2(numbers)),
            new NumbersConverter<Vector3>(3, numbers => new Vector3(numbers)),
            new NumbersConverter<Vector4>(4, numbers => new Vector4(numbers)),
        },
    };

    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static bool Exists(string file) => File.Exists(Path.Combine(Root, file));

    /// <summary>The files in and below a folder, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*") =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public static byte[] ReadBytes(string file) => Read(file, File.ReadAllBytes);

    public static string ReadText(string file) => Read(file, File.ReadAllText);

    /// <summary>Public fields and properties; enumerations by name, colours as "#RRGGBB", vectors as arrays.</summary>
    public static T ReadJson<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadBytes(file), k_Options) ?? throw new AssetException(file, "it holds no value.");
        }
        catch (JsonException exception)
        {
            throw new AssetException(file, $"line {exception.LineNumber + 1}, {exception.Path}: {exception.Message}", exception);
        }
    }

    /// <summary>Reads a file in the background and drops the result. A type's first reading takes far longer than any later one.</summary>
    public static void Rehearse<T>(string file) => Preloader.Add(() => ReadJson<T>(file));

    private static T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(Path.Combine(Root, file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(file, Exists(file) ? exception.Message : "the file is missing.", exception);
        }
    }
}
