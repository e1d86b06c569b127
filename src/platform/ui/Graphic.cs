namespace Orlwyn.Platform.Ui;

/// <summary>Something to see in an element. Children lie on top of their parent, and later ones on earlier.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A press on the rectangle stops here, however transparent the graphic is.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The picture for a rectangle of a size, or null when there is nothing to see.</summary>
    internal abstract Raster? Rasterise(Vector2 size);
}

/// <summary>A picture at the window's pixels.</summary>
/// <param name="Part">What it covers, in units from the element's lower left corner.</param>
/// <param name="Texture">Null for a plain fill.</param>
internal readonly record struct Raster(Rect Part, Texture? Texture);
