namespace Orlwyn.Platform.Graphics;

public static class Coarsening
{
    /// <summary>
    /// A rigid mesh without what is finer than a grid: the corners in each cell become one, and the triangles that
    /// shrink to nothing go. The outermost corner of a cell stays where it is, so that neighbouring meshes still meet.
    /// </summary>
    public static Mesh Coarsened(this Mesh mesh, float cellSize)
    {
        var outermost = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in mesh.Vertices)
        {
            if (!outermost.TryGetValue(CellOf(vertex), out var rival) || Reach(vertex.Position) > Reach(rival))
                outermost[CellOf(vertex)] = vertex.Position;
        }

        var vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex with { Position = outermost[CellOf(vertex)] });
        return new Mesh(vertices,
            Array.ConvertAll(mesh.Parts, part => part.Chunk(3).Where(HasArea).SelectMany(it => it).ToArray()));

        Vector3 CellOf(Vertex vertex) => Vector3.Round(vertex.Position / cellSize);

        float Reach(Vector3 point) => Vector3.DistanceSquared(point, mesh.Bounds.Center);

        bool HasArea(int[] corners)
        {
            var (a, b, c) =
                (vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position);
            return a != b && b != c && c != a;
        }
    }
}
