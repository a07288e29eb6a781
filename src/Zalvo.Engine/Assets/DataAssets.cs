namespace Zalvo.Engine.Assets;

/// <summary>The data assets of the running game, by paths such as "Data/Idols/Mira".</summary>
public static class DataAssets
{
    private static readonly OrderedDictionary<string, DataAsset> k_ByPath = [];

    /// <summary>An asset without a name takes the last name of its path.</summary>
    public static T Register<T>(string path, T asset)
        where T : DataAsset
    {
        if (asset.name.Length == 0)
            asset.name = path[(path.LastIndexOf('/') + 1)..];
        k_ByPath.Add(path, asset);
        return asset;
    }

    public static T Load<T>(string path)
        where T : DataAsset =>
        k_ByPath.GetValueOrDefault(path) as T ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>The assets of a class in and below a folder, in the order they were registered.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : DataAsset
    {
        var prefix = folder.TrimEnd('/') + "/";
        return [.. k_ByPath.Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal)).Select(entry => entry.Value)
            .OfType<T>()];
    }

    internal static void Reset() => k_ByPath.Clear();
}
