namespace Orlwyn.Content.Effects;

/// <summary>
/// The pictures of the effects. Those of the particles share one sheet, so that all are drawn at once.
/// </summary>
internal static class EffectTextures
{
    private const int CellPixels = 128;

    private static readonly Texture sheet = Texture.FromPixels(2 * CellPixels, 2 * CellPixels, Cells, repeats: false);

    /// <summary>A billow with a ragged rim, lighter where it bulges.</summary>
    public static readonly ParticlePicture Puff = new(sheet, new Rect(0, 0, 0.5f, 0.5f));

    /// <summary>Tongues of flame that lick upwards from a white-hot foot.</summary>
    public static readonly ParticlePicture Flame = new(sheet, new Rect(0.5f, 0, 0.5f, 0.5f));

    public static readonly ParticlePicture Spot = new(sheet, new Rect(0, 0.5f, 0.5f, 0.5f));

    /// <summary>Froth and flying drops.</summary>
    public static readonly ParticlePicture Spray = new(sheet, new Rect(0.5f, 0.5f, 0.5f, 0.5f));

    /// <summary>Lace of foam that is thickest along its top edge, and tiles from side to side.</summary>
    public static readonly Texture Foam = Texture.FromPixels(128, 64, (u, v) =>
    {
        var lace = Noise.Layered(Scalar.Cos(u * 360) * 2.2f + v * 7, Scalar.Sin(u * 360) * 2.2f + v * 5, 3);
        var edge = Scalar.SmoothStep(0.04f, 0.12f, v + (lace - 0.6f) * 0.3f);
        return Color.White.WithAlpha(Scalar.SmoothStep(0.38f, 0.56f, lace + 0.16f - v * 0.34f) * edge * (1 - v));
    });

    // Every picture is clear at its rim, so that no particle shows its square.
    private static Color Cells(float across, float down)
    {
        var (u, v) = (across * 2 % 1, down * 2 % 1);
        var fromCenter = Vector2.Distance(new Vector2(u, v), new Vector2(0.5f)) * 2;
        var color = (across < 0.5f, down < 0.5f) switch
        {
            (true, true) => Billow(u, v, fromCenter),
            (false, true) => Tongues(u, v),
            (true, false) => Color.White.WithAlpha(Scalar.SmoothStep(1, 0.2f, fromCenter)),
            (false, false) => Drops(u, v, fromCenter),
        };
        return color.WithAlpha(color.A * Scalar.SmoothStep(1, 0.85f, fromCenter));
    }

    private static Color Billow(float u, float v, float fromCenter)
    {
        var lumps = Noise.Layered(u * 4.5f + 3, v * 4.5f + 8, 4);
        var relief = lumps - Noise.Layered(u * 4.5f + 3.1f, v * 4.5f + 7.82f, 4);
        var alpha = Scalar.SmoothStep(0.95f, 0.15f, fromCenter + (0.5f - lumps) * 1.3f);
        return Color.Grey(0.8f + 1.1f * relief).WithAlpha(alpha);
    }

    private static Color Tongues(float u, float v)
    {
        var height = 1 - v;
        var sway = (Noise.Layered(u * 3 + 11, v * 3.5f, 2) - 0.5f) * 0.55f * height;
        var across = MathF.Abs(u - 0.5f + sway) / (0.33f * (1.08f - height));
        var licks = (Noise.Layered((u + sway) * 13, v * 2.4f + 5, 3) - 0.5f) * 1.9f * (0.3f + height);
        var heat = (1 - across * across * 0.8f - height * 0.55f + licks) * Scalar.SmoothStep(0, 0.28f, height);
        var color = new Color(1, 0.36f, 0.1f).Blend(new Color(1, 1, 0.85f), Scalar.SmoothStep(0.2f, 0.95f, heat));
        return color.WithAlpha(Scalar.SmoothStep(0.06f, 0.4f, heat));
    }

    private static Color Drops(float u, float v, float fromCenter)
    {
        var drops = Noise.Layered(u * 15, v * 15, 2) + 0.2f - fromCenter * 0.36f;
        return Color.White.WithAlpha(Scalar.SmoothStep(0.47f, 0.66f, drops) * 0.8f + 0.2f * (1 - fromCenter));
    }
}
