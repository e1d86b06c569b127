namespace Orlwyn.Platform.Ui;

/// <summary>A dark edge that keeps type readable over any picture.</summary>
public enum TextEdge
{
    None,
    Shadow,
    Outline,

    /// <summary>A dark plate behind the words, for a text that lies over other writing.</summary>
    Plate,
}

/// <summary>Shows a text in its element. It is set anew only when the words, the type or the room change.</summary>
public sealed class Text : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 8;

    private Setting setting;
    private Raster raster;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get;
        set
        {
            if (value != field)
                Fonts.ReportMissing(field = value ?? "");
        }
    } = "";

    /// <summary>In units.</summary>
    public float FontSize { get; set; } = 24;

    /// <summary>
    /// In window pixels, the size below which the type does not go in a small window, unless it must shrink to fit:
    /// fine print that is sharp in a large window blurs in a small one.
    /// </summary>
    public float SmallestPixels { get; set; }

    public bool Bold { get; set; }

    /// <summary>Where the text sits in its element, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>A line's height in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    public bool Wraps { get; set; } = true;

    /// <summary>The type gets smaller until the text fits; otherwise the text overflows.</summary>
    public bool ShrinksToFit { get; set; }

    public TextEdge Edge { get; set; }

    public TextStyle Style => new(MathF.Max(FontSize, SmallestPixels / Canvas.Scale), Bold);

    /// <summary>The room that the text needs at its full font size, given a width.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity) => Set(Style, width).Size;

    internal override Raster? Rasterise(Vector2 size)
    {
        if (Value.Length == 0)
            return null;
        var wanted = new Setting(Value, Style, Alignment, LineSpacing, Wraps, ShrinksToFit, Edge, size, Canvas.Scale);
        if (wanted != setting)
            (setting, raster) = (wanted, FitInto(size).Rasterise(size, Alignment, Edge, Canvas.Scale));
        return raster;
    }

    private TextBlock FitInto(Vector2 room)
    {
        for (var style = Style; ; style = style with { Size = style.Size * ShrinkStep })
        {
            var block = Set(style, room.X);
            if (!ShrinksToFit || style.Size <= SmallestSize || Vector2.LessThanOrEqualAll(block.Size, room))
                return block;
        }
    }

    private TextBlock Set(TextStyle style, float width) =>
        new(Value, style, LineSpacing, Wraps ? width : float.PositiveInfinity);

    private readonly record struct Setting(
        string Value, TextStyle Style, Vector2 Alignment, float LineSpacing, bool Wraps, bool ShrinksToFit,
        TextEdge Edge, Vector2 Room, float Scale);
}
