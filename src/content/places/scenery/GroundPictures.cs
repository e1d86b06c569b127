using Orlwyn.Content.Pictures;

namespace Orlwyn.Content.Places;

/// <summary>The small textures of the ground.</summary>
internal static class GroundPictures
{
    /// <summary>The grain of grass and soil: blades and tufts, lush and dry patches.</summary>
    public static Texture Turf { get; } = Grain(fine: 0.85f, broad: 0.42f, fading: 1.15f);

    /// <summary>The grain of paving: chippings, and faint weathering.</summary>
    public static Texture Grit { get; } = Grain(fine: 0.3f, broad: 0.2f, fading: 1.5f);

    /// <summary>The grain of torn-up earth.</summary>
    public static Texture Clods { get; } = Grain(fine: 1.7f, broad: 0.9f, fading: 0.8f);

    /// <summary>Woods and clearings from afar.</summary>
    public static Texture Canopy { get; } = Texture.FromPixels(256, 256, (u, v) =>
    {
        var woods = Color.Hex(0x3A6040) * (0.4f + 1.2f * Noise.Tiling(u, v, 32, 3, 0.9f));
        return woods.Blend(Color.Hex(0x74964E), Scalar.Progress(0.54f, 0.57f, Noise.Tiling(u, v, 4, 4, 0.65f)));
    });

    /// <summary>The two passes of a mower, along z.</summary>
    public static Texture Swaths { get; } = Texture.FromPixels(32, 1, (u, _) => Color.Grey(u < 0.5f ? 1 : 0.92f));

    /// <summary>Eight rows of stubble along z, with the wheel marks of a tractor.</summary>
    public static Texture Furrows { get; } = Texture.FromPixels(256, 128, (u, v) =>
    {
        var rough = Noise.Tiling(u, v, 16, 3) - 0.5f;
        var crest = 0.55f + 0.4f * Scalar.Cos(360 * (u * 8 + rough * 0.7f)) + rough;
        var wheeled = Scalar.SmoothStep(0.05f, 0.01f, MathF.Abs(MathF.Abs(u - 0.5f) - 0.0625f));
        return Color.Hex(0x857252).Blend(Color.Hex(0xC2B478), crest - wheeled * 0.6f);
    });

    /// <summary>Four by four slabs, no two quite alike.</summary>
    public static Texture Slabs { get; } = Texture.FromPixels(512, 512, (u, v) =>
    {
        var isJoint = u * 4 % 1 < 0.008f || v * 4 % 1 < 0.008f;
        return Color.Grey(
            isJoint ? 0.66f : 0.84f + 0.2f * Noise.Perlin((int)(u * 4) * 3.3f, (int)(v * 4) * 5.7f + 0.4f));
    });

    /// <summary>One block of a town, with half a street on each side.</summary>
    public static Texture Streets { get; } = new(128, 128, canvas =>
    {
        var (pen, random) = (new Pen(canvas), new Random(2));
        canvas.Clear(Color.Hex(0x55585E));
        pen.Box(8, 8, 112, 112, 4, Color.Hex(0x9A9890));
        pen.Box(13, 13, 102, 102, 2, Color.Hex(0x5C7A45));
        for (var lot = 0; lot < 16; lot++)
        {
            var roof = random.Pick([Color.Hex(0x9C604A), Color.Hex(0x85878C), Color.Hex(0xB0A898)]);
            pen.Box(15 + lot % 4 * 26, 15 + lot / 4 * 26, random.Between(12, 22), random.Between(12, 22), 0, roof);
        }
    });

    /// <summary>Solid in the middle, and fading to nothing at the edges.</summary>
    public static Texture Blot { get; } = Texture.FromPixels(64, 64, (u, v) => Color.White.WithAlpha(
        Scalar.SmoothStep(0.49f, 0.2f, MathF.Abs(u - 0.5f)) * Scalar.SmoothStep(0.49f, 0.2f, MathF.Abs(v - 0.5f))),
        repeats: false);

    /// <summary>A bright point in a halo.</summary>
    public static Texture Spark { get; } = Texture.FromPixels(64, 64, (u, v) =>
    {
        var nearness = Scalar.Progress(0.5f, 0.06f, Vector2.Distance(new(u, v), new(0.5f)));
        return Color.White.WithAlpha(nearness * nearness * nearness);
    }, repeats: false);

    private static Texture Grain(float fine, float broad, float fading) => Texture.FromPixels(256, 256, (u, v) => new(
        0.5f + (Noise.Tiling(u, v, 8, 5, fading) - 0.5f) * fine,
        0.5f + (Noise.Tiling(u, v, 4, 6, 0.85f) - 0.5f) * broad,
        0.5f));
}
