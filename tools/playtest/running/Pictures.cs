/*
 * Writes a bitmap as a PNG file, making the folder if need be and replacing a picture of the same
 * name.
 */
using SkiaSharp;

namespace Orlwyn.Playtest.Running;

internal static class Pictures
{
    public static void SaveAs(this SKBitmap picture, string folder, string name)
    {
        Directory.CreateDirectory(folder);
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
