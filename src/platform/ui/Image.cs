namespace Orlwyn.Platform.Ui;

/// <summary>Shows a sprite multiplied by its colour, or without one the plain colour.</summary>
public sealed class Image : Graphic
{
    public Image() => CatchesPointer = true;

    public Sprite? Sprite { get; set; }

    internal override Raster? Rasterise(Vector2 size) =>
        Sprite is null ? new Raster(Rect.Between(Vector2.Zero, size), null) : Sprite.Rasterise(size);
}
