namespace Zalvo.Content.Widgets;

/// <summary>The interface's colours, type sizes and spacing.</summary>
internal static class Theme
{
    public const float TitleSize = 72;
    public const float HeadingSize = 48;
    public const float BodySize = 38;
    public const float SmallSize = 30;

    /// <summary>All spacing is a multiple of this.</summary>
    public const float Step = 12;
    public const float Gap = 2 * Step;
    public const float Margin = 3 * Step;

    /// <summary>Nothing to press is smaller.</summary>
    public const float TouchSize = 96;

    /// <summary>The strip at the top that the currencies keep while a menu is open.</summary>
    public const float TopBarHeight = 132;
    public const float MenuBarHeight = 180;

    public static readonly Colour Night = Colour.Hex(0x1B1038);
    public static readonly Colour Panel = Colour.Hex(0x2E1B5E);
    public static readonly Colour Card = Colour.Hex(0x43298A);
    public static readonly Colour Text = Colour.White;
    public static readonly Colour QuietText = Colour.Hex(0xC9B8F5);
    public static readonly Colour Outline = Colour.Hex(0x140A2B);
    public static readonly Colour Disabled = Colour.Hex(0x6B6190);

    /// <summary>Buttons that are not the main action, and the rims of panels.</summary>
    public static readonly Colour Violet = Colour.Hex(0x7A55E0);
    public static readonly Colour Charm = Colour.Hex(0xFF4FA3);
    public static readonly Colour Money = Colour.Hex(0xFFC83D);
    public static readonly Colour Gems = Colour.Hex(0x3DE0FF);
    public static readonly Colour Comeback = Colour.Hex(0xB57BFF);
    public static readonly Colour Ready = Colour.Hex(0x4BE3A0);
    public static readonly Colour Danger = Colour.Hex(0xFF5252);
    public static readonly Colour Legendary = Colour.Hex(0xFF9A3D);

    /// <summary>A colour in shadow. It leans to violet, since plain black turns candy colours to mud.</summary>
    public static Colour Shaded(Colour colour, float amount) => Colour.Lerp(colour, colour * Card, amount);
}
