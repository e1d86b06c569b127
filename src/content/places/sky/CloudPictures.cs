/*
 * Makes two cloud textures, coloured by a mood: heaps seen from the side and a tiling sheet seen
 * from below. A heap starts in Puffs as a map of thickness, Billowed roughens that map in place,
 * and Heap turns it into light and cover for each pixel. Heaps then only blends the mood's colours
 * by those numbers. Rows count downwards, so a smaller y is higher in the cloud.
 */
namespace Orlwyn.Content.Places.Skies;

/// <summary>Paints clouds in the colours of a mood.</summary>
internal static class CloudPictures
{
    public const int HeapCount = 6;

    private const int Width = 512, Height = 256;
    private const float BaseLine = 0.8f;

    /// <summary>
    /// Holds no colours, so each heap is worked out once, on first use, and serves every mood.
    /// </summary>
    private static readonly Lazy<(float Light, float Cover)[]>[] heaps =
        [.. Enumerable.Range(0, HeapCount).Select(seed => new Lazy<(float, float)[]>(() => Heap(seed)))];

    /// <summary>Where one heap lies in <see cref="Heaps"/>. It is twice as wide as it is high.</summary>
    public static Rect AreaOf(int heap) => new(0, (float)heap / HeapCount, 1, 1f / HeapCount);

    /// <summary>Heaped clouds seen from the side, one above the other.</summary>
    public static Texture Heaps(Mood mood) => Texture.FromPixels(Width, Height * HeapCount, (u, v) =>
    {
        // With 1536 rows in all, v = 0.5 gives row 768, which is row 0 of heap 3.
        var row = (int)(v * Height * HeapCount);
        var (light, cover) = heaps[row / Height].Value[row % Height * Width + (int)(u * Width)];
        return mood.CloudShade.Blend(mood.CloudLight, light).WithAlpha(cover);
    }, repeats: false);

    /// <summary>A tile of high cloud seen from below: bright where it is thin, and dark where it is thick.</summary>
    public static Texture Sheet(Mood mood) => Texture.FromPixels(384, 384, (u, v) =>
    {
        // More cover lowers the threshold: noise of 0.5 gives -0.13 and clear sky at cover 0, but
        // 0.17 and the full 0.9 alpha at cover 1.
        var depth = Noise.Tiling(u, v, swells: 4, layers: 6, fading: 0.58f) - float.Lerp(0.63f, 0.33f, mood.CloudCover);
        return mood.CloudLight.Blend(mood.CloudShade, Scalar.SmoothStep(0.04f, 0.34f, depth))
            .WithAlpha(0.9f * Scalar.SmoothStep(-0.03f, 0.15f, depth));
    });

    private static (float Light, float Cover)[] Heap(int seed)
    {
        var depth = Billowed(Puffs(new Random(seed + 11)), seed);
        var pixels = new (float, float)[depth.Length];
        var shadow = new float[Width];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var here = depth[y * Width + x];
                // Positive where the cloud is thicker here than up and to the left, so slopes
                // facing that way are lit.
                var relief = 2 * here - DepthAt(x - 2, y - 4) - DepthAt(x - 6, y - 11);
                // Carries the thickness passed so far down from row to row, which is why y must be
                // the outer loop. Averaging with the neighbours softens the shadow's edges.
                shadow[x] = (shadow[Math.Max(x - 1, 0)] + shadow[x] + shadow[Math.Min(x + 1, Width - 1)]) / 3 + here;
                var underside = Scalar.SmoothStep(BaseLine - 0.3f, BaseLine + 0.02f, (float)y / Height);
                var light = 0.5f + 0.45f * MathF.Exp(-shadow[x] / 60) + relief * 0.5f - underside * 0.36f;
                // Full cover takes a thickness of 0.24 high up but 0.54 at the underside, which
                // leaves the base softer.
                pixels[y * Width + x] = (light, Scalar.SmoothStep(0.02f, 0.24f + 0.3f * underside, here));
            }
        }
        return pixels;

        // Callers only look up and left, so clamping at zero is enough.
        float DepthAt(int x, int y) => depth[Math.Max(y, 0) * Width + Math.Max(x, 0)];
    }

    /// <summary>How thick the cloud is at each pixel, from round puffs piled into a few towers.</summary>
    private static float[] Puffs(Random random)
    {
        var depth = new float[Width * Height];
        var (outline, tallness) = (random.Between(0, 100), random.Between(0.3f, 0.6f));
        for (var puff = 0; puff < 80; puff++)
        {
            var across = random.Between(0.13f, 0.87f);
            var swell = Scalar.SmoothStep(0.42f, 0.16f, MathF.Abs(across - 0.5f))
                * Scalar.Progress(0.15f, 0.65f, Noise.Perlin(across * 4, outline));
            // For a swell of up to 1 the radius stays below 54 pixels, while centres keep at least
            // 66 from either side, so the x loop needs no clamp as the y loop does.
            var radius = random.Between(20, 30 + 24 * swell);
            var center = new Vector2(
                across * Width, (BaseLine - 0.03f - random.NextSingle() * swell * tallness) * Height);
            for (var y = (int)MathF.Max(0, center.Y - radius); y < MathF.Min(Height, center.Y + radius); y++)
            {
                for (var x = (int)(center.X - radius); x < center.X + radius; x++)
                {
                    var inside = MathF.Max(0, 1 - Vector2.DistanceSquared(new(x, y), center) / (radius * radius));
                    depth[y * Width + x] += inside * inside * 0.6f;
                }
            }
        }
        return depth;
    }

    private static float[] Billowed(float[] depth, int seed)
    {
        for (var i = 0; i < depth.Length; i++)
        {
            // Empty pixels stay empty, so the noise cannot raise cloud away from the puffs.
            if (depth[i] == 0)
                continue;
            // Shifting x by whole widths gives each heap its own stretch of noise.
            var (x, y) = (i % Width + seed * Width, i / Width);
            var billow = Noise.Layered(x / 34f, y / 30f, 5) - 0.5f;
            var flatBase = Scalar.SmoothStep(BaseLine + 0.08f, BaseLine - 0.05f, (float)y / Height + billow * 0.1f);
            var body = 1 - MathF.Exp(-depth[i] * 1.5f);
            // The noise fades in with the body and has full strength from 0.2 upwards, which
            // spares the thin edges; flatBase then cuts the cloud off below the base line.
            depth[i] = MathF.Max(0, body + (billow * 1.5f - 0.1f) * MathF.Min(1, body * 5)) * flatBase;
        }
        return depth;
    }
}
