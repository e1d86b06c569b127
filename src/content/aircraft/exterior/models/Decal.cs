using SkiaSharp;

namespace Orlwyn.Content.Aircraft.Exterior.Models;

/// <summary>A picture that is painted in metres and projected flat onto a model.</summary>
public sealed class Decal
{
    private readonly SKRect area;

    public Decal(SKRect area, int width, int height, float gloss, Action<SKCanvas> paint)
    {
        this.area = area;
        var texture = new Texture(width, height, canvas =>
        {
            canvas.Scale(width / area.Width, height / area.Height);
            canvas.Translate(-area.Left, -area.Top);
            paint(canvas);
        })
        { Repeats = false };
        Material = new Material { Texture = texture, Gloss = gloss, Shading = Shading.Outdoor };
    }

    public Material Material { get; }

    /// <summary>
    /// Draws shapes that show the picture: each point of them takes the spot that it is projected to.
    /// </summary>
    public void Cover(MeshBuilder mesh, Func<Vector3, Vector2> project, Action draw)
    {
        var first = mesh.VertexCount;
        mesh.Paint(Color.White).Part = Livery.DecalPart;
        draw();
        mesh.Part = Livery.PaintPart;
        var (corner, size) = (new Vector2(area.Left, area.Top), new Vector2(area.Width, area.Height));
        mesh.Rework(vertex => vertex with { Uv = (project(vertex.Position) - corner) / size }, first);
    }
}

/// <summary>Plain strokes for painting a <see cref="Decal"/>.</summary>
internal static class DecalStrokes
{
    extension(SKCanvas canvas)
    {
        public void Fill(Color color, params Vector2[] corners) => canvas.Trace(color, 0, corners);

        /// <summary>A line through points or, with no width, the shape that they enclose.</summary>
        public void Trace(Color color, float width, params Vector2[] points)
        {
            var steps = points.Select(point => FormattableString.Invariant($"{point.X:F4} {point.Y:F4}"));
            canvas.Trace(color, width, "M" + string.Join('L', steps));
        }

        public void Trace(Color color, float width, string outline)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = new SKPaint { Color = color, IsAntialias = true, StrokeWidth = width };
            paint.IsStroke = width > 0;
            canvas.DrawPath(path, paint);
        }
    }
}
