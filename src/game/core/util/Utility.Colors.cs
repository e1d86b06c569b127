using SkiaSharp;

namespace Orlwyn.Game.Core.Util;

// This part: colours, and textures made of them.
public static partial class Utility
{
    private const int GradientPixels = 32;

    public static readonly Color white = Color.White;
    public static readonly Color whiteTransp = Color.White.WithAlpha(0);
    public static readonly Color black = Color.Black;
    public static readonly Color blackTransp = Color.Clear;

    public enum GradientType { Linear, Radial }

    /// <summary>The opaque colour of "RRGGBB". Further digits are ignored.</summary>
    public static Color HexToColor(string hex) => Color.Hex(Convert.ToInt32(hex[..6], 16));

    public static string ColorToHex(Color color) => $"{(uint)(SKColor)color & 0xFFFFFF:X6}";

    public static Color ColorRGBInt(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    public static Color ColorGrey(int value) => Color.Grey(value / 255f);

    public static Material GenerateMaterialOfColor(Color colorMat) => new() { Color = colorMat };

    public static Texture CreateColouredTexture(int width, int height, Color color) =>
        new(width, height, canvas => canvas.Clear(color));

    /// <summary>A small texture that runs from one colour to another, left to right or from its centre out.</summary>
    public static Texture GenerateGradient(Color startColor, Color endColor, GradientType gradientType) =>
        Texture.FromPixels(GradientPixels, GradientPixels, (u, v) =>
        {
            var pixel = new Vector2(u, v) * GradientPixels - new Vector2(0.5f);
            var centre = new Vector2(GradientPixels / 2);
            return startColor.Blend(endColor, gradientType == GradientType.Linear
                ? pixel.X / (GradientPixels - 1)
                : Vector2.Distance(pixel, centre) / centre.Length());
        }, repeats: false);

    /// <summary>
    /// A texture with another of the same size laid over it, whose colours had been blended with white by their
    /// alpha. Textures do not change, so the result is a new one.
    /// </summary>
    public static Texture blendTexture(Texture baseTexture, Texture? overTexture)
    {
        if (overTexture is null)
            return baseTexture;
        var (width, height) = (baseTexture.Width, baseTexture.Height);
        var (below, above) = (PixelsOf(baseTexture), PixelsOf(overTexture));
        return Texture.FromPixels(width, height, (u, v) =>
        {
            var pixel = (int)(v * height) * width + (int)(u * width);
            var (under, over) = (below[pixel], above[pixel]);
            var mixed = over.W == 0 ? under : over + (under - Vector4.One) * (1 - over.W);
            return new Color(mixed.X, mixed.Y, mixed.Z, Scalar.Clamp01(over.W + under.W));
        }, baseTexture.Repeats);
    }

    private static Vector4[] PixelsOf(Texture texture)
    {
        using var bitmap = texture.Paint();
        return Array.ConvertAll(bitmap.Pixels, p => new Vector4(p.Red, p.Green, p.Blue, p.Alpha) / 255);
    }
}
