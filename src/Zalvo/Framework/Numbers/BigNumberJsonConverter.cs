/*
 * Reads and writes a BigNumber as JSON: Read checks the token against one pattern, then spells the
 * amount out as digits or, when part of the fraction would be left over, parses it as a float.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Zalvo.Currency;

/// <summary>Lets data files write an amount as 250, 0.5, "1200000" or "1.2e45".</summary>
public sealed partial class BigNumberJsonConverter : JsonConverter<BigNumber>
{
    public override BigNumber Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        string text = reader.TokenType == JsonTokenType.String ? reader.GetString()! : Encoding.UTF8.GetString(reader.ValueSpan);
        var match = Amount().Match(text);
        if (!match.Success)
            throw new JsonException($"'{text}' is not an amount such as 250, 0.5 or \"1.2e45\".");

        string fraction = match.Groups["fraction"].Value;
        var exponent = match.Groups["exponent"];
        // Counts the zeros needed once the point is dropped. "1.2e45" gives 45 - 1 = 44, so "12"
        // plus 44 zeros, while 0.5 gives -1 and takes the float path.
        int zeros = (exponent.Success ? int.Parse(exponent.ValueSpan, CultureInfo.InvariantCulture) : 0) - fraction.Length;
        return zeros >= 0
            ? new BigNumber(match.Groups["whole"].Value + fraction + new string('0', zeros))
            : new BigNumber(float.Parse(text, CultureInfo.InvariantCulture));
    }

    public override void Write(Utf8JsonWriter writer, BigNumber value, JsonSerializerOptions options)
    {
        if (value.currentIndex == 0)
            writer.WriteNumberValue(value.GetReferenceValue());
        else
            writer.WriteStringValue(value.ToStringFull());
    }

    /// <summary>
    /// No minus sign matches, so negative amounts are rejected. Four exponent digits cap it at
    /// 9999, which keeps int.Parse from overflowing.
    /// </summary>
    [GeneratedRegex(@"^(?<whole>[0-9]+)(\.(?<fraction>[0-9]+))?([eE]\+?(?<exponent>[0-9]{1,4}))?$")]
    private static partial Regex Amount();
}
