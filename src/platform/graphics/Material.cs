namespace Orlwyn.Platform.Graphics;

public enum Shading
{
    /// <summary>
    /// Indoor while the object stands in an <see cref="IndoorZone"/>, else outdoor: for what moves about.
    /// </summary>
    ByPlace,

    /// <summary>The sun, and the sky and ground of <see cref="Atmosphere.Outdoors"/>.</summary>
    Outdoor,

    /// <summary>Outdoors and lit as level ground is, whichever way it faces: land, and painted foliage.</summary>
    Ground,

    /// <summary>No sun: only <see cref="Atmosphere.Indoors"/>.</summary>
    Indoor,

    /// <summary>Its own colour whatever the light: signs, lamps, flames.</summary>
    Unlit,

    /// <summary>Moving ripples that mirror the sky and glint in the sun.</summary>
    Water,

    /// <summary>Unlit, unfogged and behind everything, centred on the eye: the sky.</summary>
    Backdrop,
}

public enum Blending
{
    Opaque,

    /// <summary>Opaque where alpha is over a half, absent elsewhere.</summary>
    Cutout,
    Transparent,
    Additive,
}

/// <summary>
/// How a surface looks. Its colour is vertex colour x texture x <see cref="Color"/>, under the overlay.
/// </summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>Painted over the tinted texture by its own alpha: wounds, soot.</summary>
    public Texture? Overlay { get; set; }

    /// <summary>
    /// Roughens level ground whatever its texture coordinates. Red is tiled every 3 m and green every 61 m; each
    /// brightens where it is over a half and darkens where it is under.
    /// </summary>
    public Texture? Grain { get; set; }

    /// <summary>Light that the surface gives off, multiplied by its colour.</summary>
    public Color Glow { get; set; } = Color.Black;

    /// <summary>From 0 (cloth) to 1 (polished paint).</summary>
    public float Gloss { get; set; }

    public Shading Shading { get; set; }
    public Blending Blending { get; set; }
    public bool IsDoubleSided { get; set; }
    public Vector2 TextureOffset { get; set; }

    /// <summary>
    /// Of surfaces in one plane, such as grass, runway and markings, the higher layer shows at any distance.
    /// </summary>
    public int DecalLayer { get; set; }

    /// <summary>What it looks like from afar.</summary>
    public Color Average => Under(Overlay, Under(Texture, Color.White) * Color).WithAlpha(1);

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>
    /// Whether the two surfaces, each solid or cut out, differ in nothing but colour: with their colours painted into
    /// the vertices, one draw serves both.
    /// </summary>
    public bool DiffersOnlyInColorFrom(Material other) =>
        Blending is Blending.Opaque or Blending.Cutout && Shading != Shading.Backdrop && Finish == other.Finish;

    public bool LooksLike(Material other) => Color == other.Color && Finish == other.Finish;

    // All but the colour.
    private (Texture?, Texture?, Texture?, Color, float, Shading, Blending, bool, Vector2, int) Finish =>
        (Texture, Overlay, Grain, Glow, Gloss, Shading, Blending, IsDoubleSided, TextureOffset, DecalLayer);

    private static Color Under(Texture? cover, Color color) =>
        cover is null ? color : color.Blend(cover.Average, cover.Average.A);
}
