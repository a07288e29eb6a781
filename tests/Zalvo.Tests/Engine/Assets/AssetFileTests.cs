/*
 * Gives AssetFiles.ReadJson missing or faulty files and checks that the exception names both the
 * file and the fault. AssetFiles.Root is static, so each test case swaps it for a temporary folder
 * and must restore it.
 */
namespace Zalvo.Tests.Engine.Assets;

public sealed class AssetFileTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the root from before the
    /// swap.
    /// </summary>
    private readonly string m_ShippedRoot = AssetFiles.Root;

    public AssetFileTests() => AssetFiles.Root = Directory.CreateTempSubdirectory("zalvo-assets").FullName;

    public void Dispose()
    {
        // Must come before the root is restored, or it would delete the shipped assets.
        Directory.Delete(AssetFiles.Root, recursive: true);
        AssetFiles.Root = m_ShippedRoot;
    }

    [Theory]
    [InlineData(null, "missing")]
    [InlineData("""{ "cost": 1, """, "line 1")]
    [InlineData("""{ "tint": "#FF4FA3" }""", "cost")]
    [InlineData("""{ "cost": 1, "tint": "pink" }""", "$.tint")]
    [InlineData("""{ "cost": 1, "tint": "#FF4FA3", "cots": 2 }""", "cots")]
    public void AWrongFileIsNamedWithItsFault(string? text, string fault)
    {
        // Null stands for a file that is not there.
        if (text is not null)
            File.WriteAllText(Path.Combine(AssetFiles.Root, "item.json"), text);

        var message = Assert.Throws<AssetException>(() => AssetFiles.ReadJson<Item>("item.json")).Message;
        Assert.StartsWith("assets/item.json", message);
        Assert.Contains(fault, message, StringComparison.OrdinalIgnoreCase);
    }

    private sealed record Item(int Cost, Colour Tint);
}
