/*
 * Each facet of a cage is split into triangles, sorted into one index list per kind of stuff,
 * while its corners become vertices shared wherever position, normal, texture coordinates and
 * colour agree. Normals are summed first over the whole cage, so the shading stays smooth where
 * two finishes meet. Knots and vertices grow side by side, and the bone weights and blend shapes
 * are read from the knots in that same order.
 */
namespace Orlwyn.Content.People.Cages;

/// <summary>How far a blend shape moves a knot.</summary>
internal delegate Vector3 Morph(Knot knot);

/// <summary>Turns cages into meshes that the skeleton moves.</summary>
internal static class Baking
{
    /// <summary>
    /// At rest no bone is turned, so undoing its position is enough. The order is that of Bone,
    /// which the indices in the weights count on.
    /// </summary>
    public static readonly Matrix4x4[] BindPoses =
        [.. Enum.GetValues<Bone>().Select(bone => Matrix4x4.CreateTranslation(-bone.RestPosition))];

    /// <summary>With a part for each kind of stuff that is used, in the order given.</summary>
    public static Mesh Bake(this Cage cage, Stuff[] order, params Morph[] morphs)
    {
        var normals = Normals(cage);
        var (knots, vertices) = (new List<Knot>(), new List<Vertex>());
        // Holds the newest vertex of a knot only. Facets that meet there with other texture
        // coordinates or brightness add another vertex at the same place.
        var lastVertexOf = new Dictionary<Knot, int>();
        var parts = new Dictionary<Stuff, List<int>>();
        foreach (var (corners, finish) in cage.Facets)
        {
            var middle = Vector3.Zero;
            foreach (var corner in corners)
                middle += corner.Position / corners.Length;
            var indices = Array.ConvertAll(corners, corner => IndexOf(corner, finish, middle));
            if (!parts.TryGetValue(finish.Stuff, out var part))
                parts[finish.Stuff] = part = [];
            // A fan from the first corner: four corners give 0 1 2 and 0 2 3.
            for (var i = 2; i < indices.Length; i++)
                part.AddRange(indices[0], indices[i - 1], indices[i]);
        }
        // Stuff that no facet uses leaves no empty part, so later parts move up; stuff missing
        // from the order gets no triangles.
        return new Mesh([.. vertices], [.. order.Where(parts.ContainsKey).Select(stuff => parts[stuff].ToArray())])
        {
            Weights = [.. knots.Select(knot => knot.Weights)],
            BindPoses = BindPoses,
            BlendShapes = [.. morphs.Select(morph => new BlendShape([.. knots.Select(knot => morph(knot))]))],
        };

        int IndexOf(Knot knot, Finish finish, Vector3 middle)
        {
            var color = Color.Grey(knot.Brightness * finish.Brightness);
            var vertex = new Vertex(knot.Position, normals[knot].Normalized, finish.Map(knot.Position, middle), color);
            if (lastVertexOf.TryGetValue(knot, out var index) && vertices[index] == vertex)
                return index;
            knots.Add(knot);
            vertices.Add(vertex);
            return lastVertexOf[knot] = vertices.Count - 1;
        }
    }

    private static Dictionary<Knot, Vector3> Normals(Cage cage)
    {
        var normals = new Dictionary<Knot, Vector3>();
        foreach (var (corners, _) in cage.Facets)
        {
            // The summed cross products are as long as twice the face's area.
            var (origin, normal) = (corners[0].Position, Vector3.Zero);
            for (var i = 2; i < corners.Length; i++)
                normal += Vector3.Cross(corners[i - 1].Position - origin, corners[i].Position - origin);

            // Weighted by the root of its area, a face counts for as much as it is wide.
            normal /= MathF.Sqrt(normal.Length() + 1e-9f);
            foreach (var corner in corners)
                normals[corner] = normals.GetValueOrDefault(corner) + normal;
        }
        return normals;
    }
}
