/*
 * Builds SVG path strings, which Pen parses when it draws. Circle goes through Box, and Star
 * through Line. Each string ends in a space, so results can be joined to one another or to
 * handwritten data. Numbers are written in the invariant culture, because a decimal comma would
 * change the meaning of the path.
 */
using SkiaSharp;
using static System.FormattableString;

namespace Orlwyn.Content.Pictures;

/// <summary>Path data for the shapes that are tedious to write by hand.</summary>
public static class Paths
{
    /// <summary>
    /// A box whose corner radius is half its side has no straight edges left.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        Box(x - radius, y - radius, 2 * radius, 2 * radius, radius);

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        // Corners can't take more than half the shorter side: a box of 10 by 4 with radius 6 gets
        // 2.
        var r = MathF.Min(radius, MathF.Min(width, height) / 2);
        var (right, bottom, arc) = (x + width, y + height, Invariant($"A{r} {r} 0 0 1"));
        return Invariant($"M{x + r} {y} H{right - r} {arc} {right} {y + r} V{bottom - r} {arc} {right - r} {bottom} ")
            + Invariant($"H{x + r} {arc} {x} {bottom - r} V{y + r} {arc} {x + r} {y} Z ");
    }

    public static string Line(params IEnumerable<Vector2> points) =>
        "M" + string.Join(" L", points.Select(point => Invariant($"{point.X:0.###} {point.Y:0.###}"))) + " ";

    /// <summary>A star whose first point is straight up.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Line(Enumerable.Range(0, 2 * points).Select(corner =>
        {
            // Corners alternate between outer and inner, 180 / points degrees apart, so 36 for
            // five points. Subtracting the cosine puts angle 0 at the top.
            var (angle, radius) = (corner * 180f / points, corner % 2 == 0 ? outer : inner);
            return new Vector2(x + radius * Scalar.Sin(angle), y - radius * Scalar.Cos(angle));
        })) + "Z ";

    /// <summary>Where a path ends, and its heading there in degrees clockwise from the right.</summary>
    public static (Vector2 Point, float Heading) EndOf(string path)
    {
        using var shape = Pen.Parse(path);
        using var measure = new SKPathMeasure(shape);
        // Measures the first contour, so pass a path with just one. "M100 70 V30" gives (100, 30)
        // and a heading of -90, which is up.
        measure.GetPositionAndTangent(measure.Length, out var point, out var tangent);
        return (new Vector2(point.X, point.Y), MathF.Atan2(tangent.Y, tangent.X) * Scalar.DegreesPerRadian);
    }
}
