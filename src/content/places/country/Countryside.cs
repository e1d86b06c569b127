namespace Orlwyn.Content.Places.Country;

/// <summary>The land round every place: fields out beyond the haze, hills to either side, trees and villages near by.</summary>
internal static class Countryside
{
    /// <summary>How far the land reaches to either side, in metres.</summary>
    public const float HalfWidth = 24000;

    private const float HillSpacing = 2300, NearestHills = 3900;

    /// <summary>The land's extent along the flight path, which comes from -z.</summary>
    public static Stretch Extent { get; } = new(-60000, 24000);

    public static IReadOnlyList<Color> Roofs { get; } = [Color.Hex(0xA85A42), Color.Hex(0x8E4E3E), Color.Hex(0x676C76)];

    /// <summary>Trees and houses are raised only on ground for which <paramref name="isBuiltUp"/> is true.</summary>
    public static void Draw(MeshBuilder mesh, Func<Vector3, bool> isBuiltUp)
    {
        var (first, random) = (mesh.VertexCount, new Random(6));
        mesh.Use(Finish.Farmland).Sheet(16, 28, (u, v) =>
            new Vector3(float.Lerp(-HalfWidth, HalfWidth, u), 0, float.Lerp(Extent.Front, Extent.Rear, v)));
        DrawHills(mesh, random);
        mesh.Rework(Dressed, first);

        foreach (var shift in Farmland.Repeats)
        {
            foreach (var plot in Farmland.Plots)
            {
                foreach (var foot in Raised(plot.Trees, shift))
                    mesh.Tree(foot, random, plot.Use == LandUse.Wood ? 1.3f : 1);
                foreach (var foot in Raised(plot.Houses, shift))
                    mesh.Use(Finish.Windows, Color.Hex(0xEFE6D4)).House(foot, new Vector3(9, 6.5f, 12), random.Pick(Roofs));
            }
        }

        IEnumerable<Vector3> Raised(List<Vector2> spots, Vector2 shift) =>
            spots.Select(spot => Farmland.ToGround(spot + shift)).Where(isBuiltUp);
    }

    /// <summary>Gives the land its fields, shades its slopes and darkens the heights as if with forest.</summary>
    private static Vertex Dressed(Vertex vertex)
    {
        var (point, slope) = (vertex.Position, vertex.Normal.X * 0.7f + vertex.Normal.Z * 0.5f);
        var color = Color.White.Blend(new Color(0.5f, 0.62f, 0.72f), point.Y / 170) * (1 - slope);
        return vertex with { Uv = Farmland.TextureAt(point), Color = color };
    }

    private static void DrawHills(MeshBuilder mesh, Random random)
    {
        for (var z = -6 * HillSpacing; z < 2.5f * HillSpacing; z += HillSpacing)
        {
            foreach (var side in new[] { -1, 1 })
                DrawHill(mesh, new Vector3(side * (NearestHills + random.Between(0, 900)), 0, z), random);
        }
        DrawHill(mesh, new Vector3(-2300, 0, 5200), random);
        DrawHill(mesh, new Vector3(2100, 0, 6000), random);
    }

    private static void DrawHill(MeshBuilder mesh, Vector3 center, Random random)
    {
        var (radius, height) = (random.Between(1700, 2100), random.Between(300, 620));
        mesh.Sheet(22, 6, (u, v) =>
        {
            var point = center + new Vector3(Scalar.Sin(-360 * u), 0, Scalar.Cos(-360 * u)) * radius * v;
            var roughness = 2.2f * Noise.Layered(point.X / 900, point.Z / 900, 2) - 0.35f;
            return point with { Y = height * roughness * Scalar.SmoothStep(1.05f, 0, v) - 6 };
        }, joinEnds: true);
    }
}
