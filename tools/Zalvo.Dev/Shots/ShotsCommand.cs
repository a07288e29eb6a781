/*
 * Turns the command line into a ShotOrder and a picture size, then runs every shot whose name
 * fits. Create declares the arguments and hands the parsed values to Run, which opens one
 * offscreen display and gives each shot a Studio of its own. All of them share that display and
 * the same order, so Written counts the pictures of the whole run and tells Run whether anything
 * was asked for that exists.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Zalvo.Dev.Shots;

/// <summary>./dev shots: writes a picture of every screen and state that has a <see cref="ShotAttribute"/>.</summary>
internal static class ShotsCommand
{
    private const int k_LargestSide = 8192;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go" };
        var names = new Argument<string[]>("name") { Description = "Only the pictures whose names start like this" };
        var language = new Option<int?>("--language") { Description = "A language's name or code", CustomParser = ParseLanguage };
        var size = new Option<(int Width, int Height)?>("--size") { Description = "In pixels", HelpName = "WxH", CustomParser = ParseSize };

        var command = new Command("shots", "Renders screens and states to PNG files") { folder, names, size, language };
        // With no names the list is empty, not null, and with no size the display's usual one is
        // used.
        command.SetAction(parsed => Run(
            new ShotOrder(parsed.GetRequiredValue(folder), parsed.GetValue(names) ?? [], parsed.GetValue(language)),
            parsed.GetValue(size) ?? (OffscreenDisplay.UsualWidth, OffscreenDisplay.UsualHeight)));
        return command;
    }

    private static int Run(ShotOrder order, (int Width, int Height) size)
    {
        order.Folder.Create();
        using var display = new OffscreenDisplay(size.Width, size.Height);
        // A failed run keeps its own status; only a run that went well but wrote nothing is turned
        // into 1 below.
        var status = Discovery.RunAll(Discovery.Find<ShotAttribute, Studio>(order.Names), name => new Studio(name, order, display));
        if (status != 0 || order.Written > 0)
            return status;

        // A shot runs for a name that starts with its own, and writes only the states asked for: a mistyped state writes none.
        Console.Error.WriteLine("Nothing has such a name.");
        return 1;
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        // Needs exactly two parts round a small x, each from 1 to 8192: 1080x1920 passes, while
        // 1080, 0x1920 and 1x2x3 do not. The null returned after AddError is not taken for a
        // missing size, as a parse error keeps the action from running.
        if (result.Tokens[0].Value.Split('x') is [var across, var down] && IsSide(across, out var width) && IsSide(down, out var height))
            return (width, height);

        result.AddError("--size takes a width and a height, such as 1080x1920.");
        return null;
    }

    private static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is > 0 and <= k_LargestSide;

    private static int? ParseLanguage(ArgumentResult result)
    {
        // Returns the place in the list, where 0 is a language like any other; only null means
        // that none was chosen.
        foreach (var (index, language) in Localiser.Languages.Index())
        {
            if (new[] { language.Name, language.Code }.Contains(result.Tokens[0].Value, StringComparer.OrdinalIgnoreCase))
                return index;
        }

        result.AddError($"--language takes one of {string.Join(", ", Localiser.Languages.Select(language => language.Name))}.");
        return null;
    }
}
