/*
 * Gives other code one shared set of colours, each written as red, green and blue bytes from high
 * to low (0xDC3232 is red 220, green 50, blue 50); see-through uses such as the broken window's
 * glass set their own alpha with WithAlpha.
 */
namespace Orlwyn.Content;

/// <summary>The colours of the safety card, on every screen, sign and livery.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x081A36);
    public static readonly Color DeepBlue = Color.Hex(0x0F2F5F);
    public static readonly Color Blue = Color.Hex(0x2563AE);
    public static readonly Color Sky = Color.Hex(0xBBD8F2);
    public static readonly Color Mist = Color.Hex(0xE4EEF9);
    public static readonly Color White = Color.Hex(0xF7F9FC);
    public static readonly Color Slate = Color.Hex(0x7D8CA3);
    public static readonly Color SafetyYellow = Color.Hex(0xFFC629);
    public static readonly Color ExitGreen = Color.Hex(0x14A05A);
    public static readonly Color WarningRed = Color.Hex(0xDC3232);
}
