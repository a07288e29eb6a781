/*
 * Turns a label's text into a flat list of glyphs, each with its own colour and scale, for
 * TextBlock to break into lines. Colour and scale are running values that tags change for the
 * letters after them. They do not nest: a closing tag goes back to the default, not to the value
 * of an outer tag.
 */
namespace Zalvo.Engine.UI;

/// <summary>
/// Reads the tags a label understands: &lt;color=#FFC83D&gt;, &lt;size=120%&gt; with their closing tags, and &lt;icon=icons/coin&gt;.
/// Anything else in angle brackets is ordinary text.
/// </summary>
public static class RichText
{
    private const string k_ColourTag = "color=";
    private const string k_SizeTag = "size=";
    private const string k_IconTag = "icon=";

    public static string Coloured(string text, Colour colour) => $"<{k_ColourTag}{colour.ToHex()}>{text}</color>";

    public static string Icon(Sprite sprite) => $"<{k_IconTag}{sprite.Name}>";

    internal static void Parse(ReadOnlySpan<char> text, bool readsTags, List<Glyph> glyphs)
    {
        var (colour, scale) = (default(Colour?), 1f);
        for (var i = 0; i < text.Length; i++)
        {
            // Counted from the '<', so for "<icon=a>" it is 7: the tag is the 6 characters
            // between, and skipping 7 lands on the '>', which the loop's own step passes.
            var length = readsTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && TryApply(text.Slice(i + 1, length - 1)))
                i += length;
            else
                glyphs.Add(new Glyph(text[i], null, colour, scale));
        }

        bool TryApply(ReadOnlySpan<char> tag)
        {
            // A known tag whose value does not parse falls through to false, and its '<' is then
            // added as a letter.
            if (tag is "/color")
                colour = null;
            else if (tag is "/size")
                scale = 1;
            else if (tag.StartsWith(k_ColourTag) && Colour.TryParse(tag[k_ColourTag.Length..], out var parsed))
                colour = parsed;
            else if (tag.StartsWith(k_SizeTag) && int.TryParse(tag[k_SizeTag.Length..].TrimEnd('%'), out var percent))
                scale = percent / 100f;
            else if (tag.StartsWith(k_IconTag))
                glyphs.Add(new Glyph(default, Sprite.Load(tag[k_IconTag.Length..].ToString()), null, scale));
            else
                return false;
            return true;
        }
    }
}
