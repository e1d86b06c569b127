namespace Orlwyn.Content.Places.Country;

/// <summary>The wooded ranges on both sides of the flight path, which close the view from the ground.</summary>
internal static class Hills
{
    private const float Spacing = 2500, NearestX = 4200, CanopyTile = 1900;

    public static void Draw(MeshBuilder mesh)
    {
        var (first, random) = (mesh.VertexCount, new Random(6));
        mesh.Use(Finish.Forest);
        for (var z = -5 * Spacing; z < 2.5f * Spacing; z += Spacing)
        {
            foreach (var side in new[] { -1, 1 })
                DrawHill(mesh, new Vector3(side * (NearestX + random.Between(0, 900)), 0, z), random);
        }
        DrawHill(mesh, new Vector3(-2500, 0, 5400), random);
        DrawHill(mesh, new Vector3(2500, 0, 6200), random);
        mesh.Rework(Overgrown, first);
    }

    private static void DrawHill(MeshBuilder mesh, Vector3 center, Random random)
    {
        var (radius, height) = (random.Between(1700, 2200), random.Between(280, 560));
        mesh.Sheet(28, 7, (u, v) =>
        {
            var point = center + new Vector3(Scalar.Sin(-360 * u), 0, Scalar.Cos(-360 * u)) * radius * v;
            var roughness = 2.4f * Noise.Layered(point.X / 900, point.Z / 900, 3) - 0.4f;
            return point with { Y = height * roughness * Scalar.SmoothStep(1.05f, 0, v) - 22 };
        }, joinEnds: true);
    }

    /// <summary>Land is lit as if it were level, so the shade of the slopes is painted on.</summary>
    private static Vertex Overgrown(Vertex vertex)
    {
        var (point, slope) = (vertex.Position, vertex.Normal.X * 0.8f + vertex.Normal.Z * 0.8f);
        return vertex with { Uv = new Vector2(point.X, point.Z) / CanopyTile, Color = Color.Grey(1 - slope) };
    }
}
