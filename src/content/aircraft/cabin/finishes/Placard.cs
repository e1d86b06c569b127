using SkiaSharp;

namespace Orlwyn.Content.Aircraft.Cabin.Finishes;

/// <summary>
/// One picture on the sheet of <see cref="Placards"/>: where it lies, in pixels, and how it is painted.
/// </summary>
internal sealed record Placard(SKRect Area, Color Ground, Action<SignWriter> Draw)
{
    public float Aspect => Area.Width / Area.Height;

    /// <summary>Takes texture coordinates on this picture to those on the sheet.</summary>
    public Vector2 Locate(Vector2 uv) =>
        new Vector2(Area.Left + uv.X * Area.Width, Area.Top + uv.Y * Area.Height) / Placards.SheetSize;
}

/// <summary>The few strokes that placards are painted with, in pixels from their top left corner.</summary>
internal readonly struct SignWriter(SKCanvas canvas)
{
    public void Text(string line, float x, float y, float size, Color color)
    {
        using var paint = Brush(color);
        new TextStyle(size, Bold: true).Paint(canvas, line, x, y, paint);
    }

    public void Box(float x, float y, float width, float height, Color color, float radius = 0)
    {
        using var paint = Brush(color);
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    public void Dot(float x, float y, float radius, Color color) =>
        Box(x - radius, y - radius, 2 * radius, 2 * radius, color, radius);

    /// <summary>An SVG path: filled, or drawn with a round pen of some width.</summary>
    public void Path(string data, Color color, float pen = 0)
    {
        using var paint = Brush(color);
        using var path = SKPath.ParseSvgPathData(data);
        (paint.IsStroke, paint.StrokeWidth) = (pen > 0, pen);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }

    private static SKPaint Brush(Color color) => new() { Color = color, IsAntialias = true };
}
