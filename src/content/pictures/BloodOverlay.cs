namespace Orlwyn.Content.Pictures;

/// <summary>Red that closes in from the edges of the view and leaves its middle clear.</summary>
public static class BloodOverlay
{
    // All of it is blurred, so a small painting stretched over any window looks the same and costs far less.
    private const int Width = 256;
    private const int Height = 144;

    private static readonly Color Fresh = Color.Hex(0xC00A0A);
    private static readonly Color Dark = Color.Hex(0x4A0004);
    private static readonly Texture Vignette = Texture.FromPixels(Width, Height, ColorAt, repeats: false);

    public static readonly Sprite Sprite = new(Vignette);

    private static Color ColorAt(float u, float v)
    {
        var fromMiddle = Vector2.Abs(new Vector2(u, v) * 2 - Vector2.One);
        var roundedSquare = MathF.Cbrt(MathF.Pow(fromMiddle.X, 3) + MathF.Pow(fromMiddle.Y, 3));
        var blotches = 0.6f * Noise.Perlin(u * 7, v * 4) + 0.28f * Noise.Perlin(u * 19, v * 11)
            + 0.12f * Noise.Perlin(u * 48, v * 27);
        var depth = roundedSquare + 0.5f * (blotches - 0.5f);
        var red = Fresh.Blend(Dark, Scalar.SmoothStep(0.8f, 1.25f, depth));
        return red.WithAlpha(Scalar.SmoothStep(0.42f, 1.05f, depth));
    }
}
