using SkiaSharp;

namespace Orlwyn.Content.Pictures;

/// <summary>Draws flat shapes, given as SVG path data, from the top left with y down.</summary>
public readonly struct Pen(SKCanvas canvas)
{
    public static Sprite Sprite(float width, float height, Action<Pen> draw) =>
        new(width, height, canvas => draw(new Pen(canvas)));

    public void Fill(string path, Color color)
    {
        using var paint = Paint(color);
        Draw(path, paint);
    }

    /// <summary>Fills with a colour that changes from the top of the shape to its bottom.</summary>
    public void Fill(string path, Color top, Color bottom)
    {
        using var shape = Parse(path);
        using var paint = Paint(Color.White);
        var (from, to) = (new SKPoint(0, shape.TightBounds.Top), new SKPoint(0, shape.TightBounds.Bottom));
        paint.Shader = SKShader.CreateLinearGradient(from, to, new SKColor[] { top, bottom }, SKShaderTileMode.Clamp);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A line with round ends and corners.</summary>
    public void Stroke(string path, Color color, float width)
    {
        using var paint = Paint(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        Draw(path, paint);
    }

    /// <summary>A shape grown on every side, which rounds its corners.</summary>
    public void Swell(string path, Color color, float by)
    {
        Fill(path, color);
        Stroke(path, color, 2 * by);
    }

    public void Outlined(string path, Color fill, Color outline, float width)
    {
        Stroke(path, outline, 2 * width);
        Fill(path, fill);
    }

    public void Blur(string path, Color color, float softness)
    {
        using var paint = Paint(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        Draw(path, paint);
    }

    public void Disc(float x, float y, float radius, Color color) => Fill(Paths.Circle(x, y, radius), color);

    public void Box(float x, float y, float width, float height, float radius, Color color) =>
        Fill(Paths.Box(x, y, width, height, radius), color);

    /// <summary>One line of bold type, centred on a point.</summary>
    public void Write(string text, float x, float y, float size, Color color)
    {
        using var paint = Paint(color);
        new TextStyle(size, Bold: true).Paint(canvas, text, x, y, paint);
    }

    /// <summary>A sprite centred on a point; one of <see cref="Icons"/> wants a colour.</summary>
    public void Place(Sprite icon, float x, float y, float size, Color? color = null)
    {
        using var filter = SKColorFilter.CreateBlendMode(color ?? Color.White, SKBlendMode.Modulate);
        using var tint = new SKPaint { ColorFilter = filter };
        var area = SKRect.Create(x - size / 2, y - size / 2, size, size);
        canvas.SaveLayer(area, tint);
        icon.Paint(canvas, area);
        canvas.Restore();
    }

    /// <summary>Until disposed, draws about another origin: scaled, turned clockwise, perhaps mirrored.</summary>
    public IDisposable At(float x, float y, float scale = 1, float turn = 0, bool mirrored = false)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(mirrored ? -scale : scale, scale);
        return restore;
    }

    /// <summary>Until disposed, draws only inside a shape.</summary>
    public IDisposable Within(string path)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        using var shape = Parse(path);
        canvas.ClipPath(shape, antialias: true);
        return restore;
    }

    internal static SKPath Parse(string path) =>
        SKPath.ParseSvgPathData(path) ?? throw new FormatException($"\"{path}\" is no path.");

    private static SKPaint Paint(Color color) =>
        new() { IsAntialias = true, Color = color, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private void Draw(string path, SKPaint paint)
    {
        using var shape = Parse(path);
        canvas.DrawPath(shape, paint);
    }
}
