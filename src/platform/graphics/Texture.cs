using SkiaSharp;

namespace Orlwyn.Platform.Graphics;

/// <summary>
/// A picture that is painted when it is first drawn, and never in a run without a window.
/// Texture coordinate (0, 0) is the canvas's top left corner.
/// </summary>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Tiles beyond 0 to 1; otherwise the edge is held.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>What it looks like from afar, where its painter says so.</summary>
    public Color Average { get; init; } = Color.Clear;

    /// <summary>A texture given pixel by pixel, from texture coordinates, on several threads at once.</summary>
    public static Texture FromPixels(int width, int height, Func<float, float, Color> colorAt, bool repeats = true) =>
        new(width, height, canvas =>
        {
            var pixels = new SKColor[width * height];
            Parallel.For(0, height, row =>
            {
                for (var column = 0; column < width; column++)
                    pixels[row * width + column] = colorAt((column + 0.5f) / width, (row + 0.5f) / height);
            });
            using var bitmap = new SKBitmap(width, height) { Pixels = pixels };
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        })
        { Repeats = repeats };

    /// <summary>Paints the pixels, as RGBA with premultiplied alpha. The caller disposes of them.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        try
        {
            paint(canvas);
        }
        catch (Exception exception)
        {
            Problems.Report("A texture", exception);
        }
        return bitmap;
    }
}
