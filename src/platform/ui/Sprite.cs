using SkiaSharp;

namespace Orlwyn.Platform.Ui;

/// <summary>
/// A vector painting, rasterised at the pixel size at which it is shown. Painters work from the top left, y down.
/// </summary>
public sealed class Sprite
{
    private const int SizesKept = 32;
    private const int LongestDecodedSide = 8192;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<(Vector2 Size, float Scale), Texture> textures = [];
    private readonly Action<SKCanvas, Vector2> paint;
    private readonly Texture? stretched;

    /// <summary>A picture that keeps its proportions, as large as fits in the middle of its element.</summary>
    public Sprite(float width, float height, Action<SKCanvas> paint)
    {
        NaturalSize = new Vector2(width, height);
        this.paint = (canvas, size) =>
        {
            canvas.Scale(size.X / width, size.Y / height);
            paint(canvas);
        };
    }

    /// <summary>A shape that is painted for its element's size in units, so that corners never stretch.</summary>
    public Sprite(Action<SKCanvas, Vector2> paint) => this.paint = paint;

    /// <summary>One texture stretched over its element: for soft washes, which gain nothing from more pixels.</summary>
    public Sprite(Texture texture) => (stretched, paint) = (texture, (canvas, size) =>
    {
        using var pixels = texture.Paint();
        using var image = SKImage.FromBitmap(pixels);
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), Smooth);
    }
    );

    /// <summary>Null for a shape that takes its element's size.</summary>
    public Vector2? NaturalSize { get; }

    /// <summary>How many units the painting may reach beyond its element, as a shadow does.</summary>
    public float Bleed { get; init; }

    /// <summary>The picture in an image file's bytes, or null when they are none.</summary>
    public static Sprite? Decode(byte[] bytes)
    {
        if (DecodeWhole(bytes) is not { } image)
            return null;
        return new Sprite(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, Smooth));
    }

    /// <summary>Paints the sprite into another painting, as it would lie in an element of that area.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        var size = FitInto(new Vector2(area.Width, area.Height));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(area.MidX - size.X / 2, area.MidY - size.Y / 2);
        paint(canvas, size);
    }

    internal Raster? Rasterise(Vector2 room)
    {
        if (stretched is not null)
            return new Raster(Rect.Between(Vector2.Zero, room), stretched);
        var scale = Canvas.Scale;
        var pixels = Vector2.Round(FitInto(room) * scale);
        if (pixels.X < 1 || pixels.Y < 1)
            return null;
        if (!textures.TryGetValue((pixels, scale), out var texture))
            texture = AddTexture(pixels, scale);
        var covered = new Vector2(texture.Width, texture.Height) / scale;
        return new Raster(Rect.Between((room - covered) / 2, (room + covered) / 2), texture);
    }

    // A sound header is not enough: the pixels may be cut off, or too many to hold.
    private static SKImage? DecodeWhole(byte[] bytes)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        if (codec is not { Info: { Width: <= LongestDecodedSide, Height: <= LongestDecodedSide } info })
            return null;
        using var bitmap = new SKBitmap(info.Width, info.Height);
        var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        return result == SKCodecResult.Success ? SKImage.FromBitmap(bitmap) : null;
    }

    private Vector2 FitInto(Vector2 room) =>
        NaturalSize is { } natural ? natural * MathF.Min(room.X / natural.X, room.Y / natural.Y) : room;

    private Texture AddTexture(Vector2 pixels, float scale)
    {
        if (textures.Count >= SizesKept)
            textures.Clear();
        var margin = (int)MathF.Ceiling(Bleed * scale);
        return textures[(pixels, scale)] = new Texture((int)pixels.X + 2 * margin, (int)pixels.Y + 2 * margin, canvas =>
        {
            canvas.Translate(margin, margin);
            canvas.Scale(scale);
            paint(canvas, pixels / scale);
        })
        { Repeats = false };
    }
}
