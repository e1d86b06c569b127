/*
 * Multiplying colours clamps nothing, so a part may pass 1 until the conversion to Skia's colour
 * cuts it to a byte.
 */
using SkiaSharp;

namespace Orlwyn.Platform.Graphics;

/// <summary>A colour as the screen shows it, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Grey(float brightness) => new(brightness, brightness, brightness);

    /// <summary>Brightens or darkens, leaving alpha alone.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    /// <summary>
    /// Multiplies alpha too, unlike scaling by a number: two half-opaque colours give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) =>
        new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Alpha does not weight the other parts, so halfway from Clear to White is a half-opaque grey.
    /// </summary>
    public Color Blend(Color to, float t) => new(
        Scalar.Lerp(R, to.R, t), Scalar.Lerp(G, to.G, t), Scalar.Lerp(B, to.B, t), Scalar.Lerp(A, to.A, t));

    /// <summary>
    /// Clamping first keeps the cast within a byte; adding 0.5 rounds to nearest, so 0.5 gives 128
    /// and 1 still gives 255.
    /// </summary>
    private static byte Byte(float part) => (byte)(Scalar.Clamp01(part) * 255 + 0.5f);
}
