using SkiaSharp;

namespace Orlwyn.Desktop.Rendering;

/// <summary>
/// A texture's pixels with its smaller copies for the distance, each half the size of the one before, down to a pixel.
/// The driver could make the copies, but a software one makes them slowly and on the thread that draws.
/// </summary>
internal sealed class MipChain : IDisposable
{
    private MipChain(SKBitmap[] levels) => Levels = levels;

    /// <summary>The full size first.</summary>
    public SKBitmap[] Levels { get; }

    /// <summary>Paints a texture, and makes its smaller copies if it is seen in perspective.</summary>
    public static MipChain Paint(Texture texture, bool isInWorld)
    {
        var levels = new List<SKBitmap> { texture.Paint() };
        while (isInWorld && levels[^1] is { Width: > 1 } or { Height: > 1 })
            levels.Add(Halved(levels[^1]));
        return new MipChain([.. levels]);
    }

    public void Dispose()
    {
        foreach (var level in Levels)
            level.Dispose();
    }

    /// <summary>Each pixel is the average of the two by two below it; premultiplied colours average correctly.</summary>
    private static SKBitmap Halved(SKBitmap source)
    {
        var (width, height) = (Math.Max(1, source.Width / 2), Math.Max(1, source.Height / 2));
        var result = new SKBitmap(width, height, source.ColorType, source.AlphaType);
        var from = source.GetPixelSpan();
        var to = result.GetPixelSpan();
        var (across, down) = (source.Width > 1 ? 4 : 0, source.Height > 1 ? source.RowBytes : 0);
        for (var row = 0; row < height; row++)
        {
            var (above, into) = (2 * row * source.RowBytes, row * result.RowBytes);
            for (var column = 0; column < 4 * width; column++)
            {
                var at = above + column / 4 * (2 * across) + column % 4;
                var sum = from[at] + from[at + across] + from[at + down] + from[at + down + across];
                to[into + column] = (byte)((sum + 2) >> 2);
            }
        }
        return result;
    }
}
