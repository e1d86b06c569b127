namespace Orlwyn.Content.Places;

/// <summary>
/// A model drawn in <see cref="Finish"/>es, made once and cut into pieces so that only those in view are drawn.
/// The pieces are small near the origin and grow with the distance from it.
/// </summary>
internal sealed class Scenery(string name, Action<MeshBuilder> draw)
{
    // A draw costs as much as dozens of triangles, so pieces are large: culling one out of view saves less. Yet a
    // piece is drawn as finely as its nearest point needs, so the trees and buildings a few hundred metres from an
    // aircraft at the airport are kept out of the piece that it stands in.
    private const float SmallestPiece = 250;

    /// <summary>Cells of a finish with fewer triangles than this are drawn together, wherever they lie.</summary>
    private const int FewestTriangles = 400;

    private readonly Lazy<(Mesh Mesh, Finish Finish)[]> pieces = new(() => [.. Cut(MeshBuilder.Make(draw))]);

    public SceneObject AddTo(SceneObject parent, Vector3 position = default, float heading = 0)
    {
        var holder = parent.AddChild(name, position, new Vector3(0, heading, 0));
        foreach (var (mesh, finish) in pieces.Value)
            holder.Show(mesh, finish.Material);
        return holder;
    }

    private static IEnumerable<(Mesh, Finish)> Cut(Mesh whole) =>
        from part in whole.Parts.Index()
        let cells = part.Item.Chunk(3).GroupBy(triangle => CellOf(whole.Vertices[triangle[0]].Position)).ToArray()
        from piece in cells.GroupBy(cell => cell.Count() < FewestTriangles ? null : cell)
        select (Extract(whole, piece.SelectMany(cell => cell).SelectMany(triangle => triangle)), (Finish)part.Index);

    private static (int, int) CellOf(Vector3 point) => (Band(point.X), Band(point.Z));

    private static int Band(float metres) =>
        MathF.Sign(metres) * (int)MathF.Log2(1 + MathF.Abs(metres) / SmallestPiece);

    private static Mesh Extract(Mesh whole, IEnumerable<int> corners)
    {
        var (vertices, indices, renumbered) = (new List<Vertex>(), new List<int>(), new Dictionary<int, int>());
        foreach (var corner in corners)
        {
            if (renumbered.TryAdd(corner, vertices.Count))
                vertices.Add(whole.Vertices[corner]);
            indices.Add(renumbered[corner]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
