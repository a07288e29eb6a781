using System.Globalization;

namespace Zalvo.GameShark;

/// <summary>Reads numbers from the developers' fields. Text that is no number, or is out of range, gives null.</summary>
internal static class TypedNumbers
{
    public static int? WholeNumber(this InputField field, int least, int most) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out int number) && number >= least && number <= most ? number : null;

    /// <summary>An empty field is zero.</summary>
    public static BigNumber? Digits(this InputField field) => field.Text.All(char.IsAsciiDigit) ? new BigNumber(field.Text) : null;
}
