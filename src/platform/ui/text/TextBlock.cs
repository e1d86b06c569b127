/*
 * Breaks a text into lines in the constructor and paints them on request into a texture with room
 * for the edge. Text makes a block to measure one, or several of falling size when it shrinks, and
 * rasterises only the one it settles on. Paint works in units from the text's upper left corner;
 * Rasterise sets up the scale and margin that turn these into pixels.
 */
using SkiaSharp;

namespace Orlwyn.Platform.Ui;

/// <summary>A text broken into lines, ready to be measured and painted.</summary>
internal sealed class TextBlock
{
    private const float EdgeWidthPerSize = 0.16f;
    private const float MarginPerSize = 0.3f;
    private const byte PlateAlpha = 180;

    private readonly List<string> lines;
    private readonly TextStyle style;
    private readonly float lineHeight;

    public TextBlock(string text, TextStyle style, float lineSpacing, float width)
    {
        this.style = style;
        lines = LineBreaker.Break(text, style, width);
        lineHeight = style.Size * lineSpacing;
        // Max needs a line to work on, and LineBreaker yields one even for an empty text.
        Size = new Vector2(lines.Max(line => style.Measure(line)), lines.Count * lineHeight);
    }

    public Vector2 Size { get; }

    /// <summary>White type that covers no more of the room than it needs.</summary>
    public Raster Rasterise(Vector2 room, Vector2 alignment, TextEdge edge, float scale)
    {
        // At size 20 and scale 1, a text of 100 by 25 gets 6 on each side and one spare pixel: 113
        // by 38. The margin is then worked back from these whole pixels as 6.5, which keeps the
        // text centred.
        var pixels = Vector2.Round((Size + new Vector2(2 * MarginPerSize * style.Size)) * scale) + Vector2.One;
        var margin = (pixels / scale - Size) / 2;
        var texture = new Texture((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(margin.X, margin.Y);
            Paint(canvas, alignment.X, edge);
        })
        { Repeats = false };
        var min = (room - Size) * alignment - margin;
        return new Raster(Rect.Between(min, min + pixels / scale), texture);
    }

    private void Paint(SKCanvas canvas, float alignment, TextEdge edge)
    {
        var width = style.Size * EdgeWidthPerSize;
        using var dark = new SKPaint { IsAntialias = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        if (edge == TextEdge.Outline)
        {
            dark.Style = SKPaintStyle.Stroke;
            PaintLines(dark, 0);
        }
        else if (edge == TextEdge.Shadow)
        {
            dark.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width / 2);
            PaintLines(dark, width / 3);
        }
        else if (edge == TextEdge.Plate)
        {
            var margin = MarginPerSize * style.Size;
            dark.Color = SKColors.Black.WithAlpha(PlateAlpha);
            canvas.DrawRoundRect(-margin, -margin / 3, Size.X + 2 * margin, Size.Y + margin, margin, margin, dark);
        }
        // The white goes on last because a stroke straddles the glyph's contour: at size 100 the
        // outline is 16 wide, and the type covers the inner 8.
        PaintLines(white, 0);

        void PaintLines(SKPaint paint, float drop)
        {
            for (var i = 0; i < lines.Count; i++)
                style.Paint(canvas, lines[i], Size.X * alignment, (i + 0.5f) * lineHeight + drop, paint, alignment);
        }
    }
}
