/*
 * Holds the base colours that the pictograms share; drawing code derives shades by multiplying
 * them, as in Shirt * 0.84f, or blends two, as Smoke with Paper, so changing one also shifts what
 * is derived from it.
 */
namespace Orlwyn.Content.Pictures.Parts;

/// <summary>The few colours, beyond the palette's, in which every pictogram is printed.</summary>
internal static class Inks
{
    public static readonly Color Paper = Color.Hex(0xEDF4FC);
    public static readonly Color Floor = Color.Hex(0xCBD9EA);
    public static readonly Color Furniture = Color.Hex(0x9FB1CB);
    public static readonly Color Steel = Color.Hex(0x5E7190);
    public static readonly Color Skin = Color.Hex(0xF0B48A);
    public static readonly Color Shirt = Color.Hex(0x2C74CC);
    public static readonly Color Amber = Color.Hex(0xE59A0B);
    public static readonly Color Orange = Color.Hex(0xF2701D);
    public static readonly Color Water = Color.Hex(0x45A8E6);
    public static readonly Color Smoke = Color.Hex(0x5B616C);
}
