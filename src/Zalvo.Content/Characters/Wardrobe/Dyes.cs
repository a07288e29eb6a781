/*
 * Holds shared colours as 0xRRGGBB numbers without alpha; being constants, they can be used
 * directly wherever a uint colour is expected, and changing one recolours each piece that names
 * it.
 */
namespace Zalvo.Content.Characters.Wardrobe;

/// <summary>The colours that many outfits share.</summary>
internal static class Dyes
{
    public const uint White = 0xFFFAFC;
    public const uint Cream = 0xFFF0D2;
    public const uint Gold = 0xFFC83D;
    public const uint Silver = 0xD8DEF5;
    public const uint Coal = 0x352C52;
    public const uint Navy = 0x2C3A8C;
    public const uint Red = 0xF0384F;
    public const uint Pink = 0xFF4FA3;
    public const uint Blush = 0xFFB8DA;
    public const uint Cyan = 0x3DE0FF;
    public const uint Leather = 0x8F5236;
}
