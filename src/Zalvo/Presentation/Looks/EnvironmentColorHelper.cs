/*
 * Sorts parameters by enum name: one containing "Color", in that exact case, is a colour, and
 * others below _Last are numbers, so renaming a member can change its kind.
 */
namespace Zalvo.Visual;

/// <summary>Tells the colours among a look's parameters from the numbers.</summary>
public static class EnvironmentColorHelper
{
    private static readonly HashSet<EnvironmentColor> k_ColorParameters =
        [.. Enum.GetValues<EnvironmentColor>().Where(parameter => parameter.ToString().Contains("Color", StringComparison.Ordinal))];

    public static bool IsColorParameter(EnvironmentColor parameter) => k_ColorParameters.Contains(parameter);

    public static bool IsFloatParameter(EnvironmentColor parameter) => parameter < EnvironmentColor._Last && !IsColorParameter(parameter);
}
