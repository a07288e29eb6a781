/*
 * Holds the names of bus keys in code and data against the list of keys and the variables they
 * carry. The texts and the source come from ShippedContent, where regular expressions find the
 * typed reads and the raises.
 */
using System.Text.RegularExpressions;
using Zalvo.Content.Framework;
using Zalvo.Pool;
using static Zalvo.Tests.ContentCheck.ShippedContent;

namespace Zalvo.Tests.ContentCheck;

public class BusRules
{
    // It only looks like an analytics key.
    private const string k_AnimatorParameter = "AN_Speed";

    [Fact]
    public void EveryKeyThatIsNamedExists()
    {
        string[] keys = [.. BusPayloads.Keys];
        // Pins the number of distinct keys, so adding or removing one means changing this count
        // too.
        Assert.Equal(258, keys.Distinct().Count());

        var areas = keys.Select(AreaOf).ToHashSet();
        // A text counts as a key when the part before its first underscore is also the start of a
        // real key, which is why AN_Speed needs its exception.
        None(Texts.Where(text => text.Contains('_') && areas.Contains(AreaOf(text))).Except([.. keys, k_AnimatorParameter]),
            "Unknown bus keys");
    }

    [Fact]
    public void EveryKeyCarriesTheVariableThatItsUsersExpect()
    {
        var payloads = All<BlackboardData>().ToDictionary(entry => entry.Key, entry => entry.Value?.GetType());
        var typedUses = Regex.Matches(Source, @"\.(?:Get|Listen)<(?<class>\w+)>\(\s*(?:GlobalVariables\.)?(?<key>[A-Z]+_\w+)");
        var raisesWithValue = Regex.Matches(Source, @"Bus\.Raise\((?:GlobalVariables\.)?(?<key>[A-Z]+_\w+),");

        // Guards the pattern: if it matched nothing, the check below would pass without testing
        // anything.
        Assert.NotEmpty(typedUses);
        None(
            typedUses.Where(use => !IsA(payloads[use.Groups["key"].Value], use.Groups["class"].Value)).Select(use => use.Value),
            "Wrong class");
        None(
            raisesWithValue.Select(use => use.Groups["key"].Value).Where(key => payloads[key] is null),
            "Raised with a value but carries none");
    }

    [Fact]
    public void EveryPooledTemplateHasANameOfItsOwn() =>
        Unique(All<PoolData>().Single().m_Entries.Select(entry => entry.name), "Pooled template names");

    private static string AreaOf(string key) => key.Split('_')[0];

    /// <summary>
    /// Climbs the base classes, so a user may ask for a base of the variable's class; null, for a
    /// key without a variable, fits nothing.
    /// </summary>
    private static bool IsA(Type? type, string name) => type is not null && (type.Name == name || IsA(type.BaseType, name));
}
