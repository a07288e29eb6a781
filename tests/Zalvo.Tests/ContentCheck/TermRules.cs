/*
 * Checks the translated terms: each language against English, and the terms that the shipped
 * content names against those that exist. English, the first language, is the reference
 * throughout.
 */
using System.Text.RegularExpressions;
using static Zalvo.Tests.ContentCheck.ShippedContent;

namespace Zalvo.Tests.ContentCheck;

public class TermRules
{
    private const string k_Unset = "Game/ui_MissingTranslation";

    private static IReadOnlyDictionary<string, string> English => Localiser.Languages[0].ReadTerms();

    [Fact]
    public void EveryLanguageHasEveryTermWithTheSameParametersAndTags()
    {
        foreach (var language in Localiser.Languages)
        {
            var terms = language.ReadTerms();
            None(English.Keys.Except(terms.Keys).Concat(terms.Keys.Except(English.Keys)), $"Not in both English and {language.Name}");
            None(terms.Keys.Where(term => string.IsNullOrWhiteSpace(terms[term])), $"Empty in {language.Name}");
            // Compared as sets, so a translation may reorder or repeat its parameters. The check
            // for missing terms comes first, since English[term] would throw for a term that
            // English lacks.
            None(
                terms.Keys.Where(term => !Markup(terms[term]).SetEquals(Markup(English[term]))),
                $"Other parameters or tags in {language.Name}");
        }
    }

    [Fact]
    public void EveryTermThatIsNamedExists()
    {
        // Objects have paths of the same shape, but a term's name begins in lower case.
        var named = Texts.Where(text => text != k_Unset && Regex.IsMatch(text, @"^[A-Z]\w*/[a-z]\w*[^\W_]$"));
        // A label without a term counts as empty and is passed over, while one that names a term
        // is checked whatever its shape.
        None(
            named.Concat(All<Label>().Select(label => label.Term ?? "")).Where(term => term != "" && !English.ContainsKey(term)),
            "Unknown terms");
    }

    [Fact]
    public void NothingIsLeftWithTheDefaultTerm() => Assert.DoesNotContain(k_Unset, All<string>());

    /// <summary>
    /// From "&lt;b&gt;{count}&lt;/b&gt; of {total}" this takes "&lt;b&gt;", "{count}", "&lt;/b&gt;"
    /// and "{total}", each once.
    /// </summary>
    private static HashSet<string> Markup(string text) => [.. Regex.Matches(text, @"\{\w+\}|<[^>]+>").Select(match => match.Value)];
}
