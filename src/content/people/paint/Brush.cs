/*
 * A PaintArea ties a stretch of the body to a texture: UvOf finds a point's place in it, and
 * Painted prepares the canvas so that a Brush can work in body millimetres. Both turn y over,
 * since pictures count downwards, and they must agree for paint to land where the mesh looks it
 * up.
 */
using SkiaSharp;

namespace Orlwyn.Content.People.Paint;

/// <summary>The part of a body, in metres with y up, that a texture covers.</summary>
internal readonly record struct PaintArea(float Left, float Bottom, float Right, float Top)
{
    /// <summary>
    /// The top edge gives 0 and the bottom edge 1; points outside the area fall outside that range.
    /// </summary>
    public Vector2 UvOf(float x, float y) => new((x - Left) / (Right - Left), (Top - y) / (Top - Bottom));

    public Texture Painted(int width, int height, Action<Brush> paint, Color? average = null)
    {
        var (left, top, size) = (Left * 1000, Top * 1000, new Vector2(Right - Left, Top - Bottom) * 1000);
        return new Texture(width, height, canvas =>
        {
            // Points are shifted first and scaled after, though the calls stand the other way
            // round. With 320 pixels for heights from -120 to 80, height 0 lands at (0 - 80) *
            // -1.6 = 128 pixels from the top.
            canvas.Scale(width / size.X, -height / size.Y);
            canvas.Translate(-left, -top);
            paint(new Brush(canvas));
        })
        { Repeats = false, Average = average ?? Color.Clear };
    }
}

/// <summary>Paints on a body, in millimetres with y up. Outlines are SVG paths.</summary>
internal sealed class Brush(SKCanvas canvas)
{
    public void Coat(Color color) => canvas.DrawColor(color, SKBlendMode.SrcOver);

    public void Fill(string outline, Color color, float blur = 0) => Draw(outline, Loaded(color, blur));

    public void Line(string outline, Color color, float width, float blur = 0)
    {
        var paint = Loaded(color, blur);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
            (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        Draw(outline, paint);
    }

    public void Spot(float x, float y, float halfWidth, float halfHeight, Color color, float blur = 0)
    {
        using var paint = Loaded(color, blur);
        canvas.DrawOval(x, y, halfWidth, halfHeight, paint);
    }

    /// <summary>
    /// The bottom goes in as the rectangle's top, being the smaller number while y runs up.
    /// </summary>
    public void Block(float left, float bottom, float right, float top, Color color)
    {
        using var paint = Loaded(color, 0);
        canvas.DrawRect(new SKRect(left, bottom, right, top), paint);
    }

    /// <summary>A stripe that runs all the way round.</summary>
    public void Band(float bottom, float top, Color color) => Block(-1000, bottom, 1000, top, color);

    /// <summary>
    /// Runs the action twice, the second time mirrored about x = 0; the second flip undoes the
    /// first. What crosses the middle is painted twice, and random numbers must start afresh in
    /// each run to match.
    /// </summary>
    public void OnBothSides(Action paint)
    {
        paint();
        canvas.Scale(-1, 1);
        paint();
        canvas.Scale(-1, 1);
    }

    private static SKPaint Loaded(Color color, float blur) => new()
    {
        Color = color,
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    /// <summary>
    /// Disposes of the paint it is given, so Fill and Line need not.
    /// </summary>
    private void Draw(string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using (paint)
            canvas.DrawPath(path, paint);
    }
}
