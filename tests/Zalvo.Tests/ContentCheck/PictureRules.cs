/*
 * Checks that pictures named by the scene or in code exist as SVG files, and that the shipped
 * files load and hold no text elements.
 */
using System.Text.RegularExpressions;
using Zalvo.Engine.Headless;
using static Zalvo.Tests.ContentCheck.ShippedContent;

namespace Zalvo.Tests.ContentCheck;

public class PictureRules
{
    [Fact]
    public void EveryPictureThatIsNamedExists()
    {
        var inScene = All<Sprite>().Intersect(Sprite.Missing).Select(sprite => sprite.Name);
        // Finds literal names only; a name put together at run time does not match.
        var inCode = Regex.Matches(Source, @"Sprite\.Load\(""([^""]+)""\)").Select(match => match.Groups[1].Value);
        None(inScene.Concat(inCode).Where(name => !AssetFiles.Exists($"art/{name}.svg")), "Missing pictures");
    }

    [Fact]
    public void EveryPictureCanBeReadAndNeedsNoFont()
    {
        using var host = new HeadlessHost();
        string[] files = [.. AssetFiles.List("art", "*.svg")];
        // Cuts the folder and extension off, so art/a/b.svg is loaded as a/b; a width of 1 or less
        // counts as unreadable.
        None(files.Where(file => Sprite.Load(file["art/".Length..^".svg".Length]).Size.X <= 1), "Unreadable pictures");
        None(files.Where(file => AssetFiles.ReadText(file).Contains("<text")), "Pictures with text in them");
    }
}
