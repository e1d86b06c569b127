namespace Orlwyn.Platform.Graphics;

public static class Joining
{
    /// <summary>
    /// The mesh with each material's colour painted into the vertices of its part, and the parts whose materials
    /// differ only in colour joined into the first of them, so that they cost one draw. A part joined into another is
    /// left empty; the parts keep their order and their materials.
    /// </summary>
    /// <returns>Null when no two parts can be joined.</returns>
    public static Mesh? JoinedByColor(this Mesh mesh, IReadOnlyList<Material> materials)
    {
        var painted = Math.Min(mesh.Parts.Length, materials.Count);
        var joinedInto = new int[mesh.Parts.Length];
        var joinsAny = false;
        for (var part = 0; part < joinedInto.Length; part++)
        {
            joinedInto[part] = part;
            for (var first = 0; part < painted && first < part && joinedInto[part] == part; first++)
            {
                if (joinedInto[first] == first && materials[part].DiffersOnlyInColorFrom(materials[first]))
                    (joinedInto[part], joinsAny) = (first, true);
            }
        }
        if (!joinsAny)
            return null;

        // A corner that two parts share gets a copy for each, because each paints it its own colour.
        var vertices = new List<Vertex>(mesh.Vertices.Length);
        var weights = mesh.Weights is null ? null : new List<BoneWeights>(mesh.Weights.Length);
        var parts = Array.ConvertAll(mesh.Parts, _ => new List<int>());
        var (copyOf, copiedFor) = (new int[mesh.Vertices.Length], new int[mesh.Vertices.Length]);
        Array.Fill(copiedFor, -1);
        for (var part = 0; part < mesh.Parts.Length; part++)
        {
            var color = part < painted ? materials[part].Color : Color.White;
            foreach (var corner in mesh.Parts[part])
            {
                if (copiedFor[corner] != part)
                {
                    (copyOf[corner], copiedFor[corner]) = (vertices.Count, part);
                    vertices.Add(mesh.Vertices[corner] with { Color = mesh.Vertices[corner].Color * color });
                    weights?.Add(mesh.Weights![corner]);
                }
                parts[joinedInto[part]].Add(copyOf[corner]);
            }
        }
        return new Mesh([.. vertices], [.. parts.Select(indices => indices.ToArray())])
        {
            Weights = weights?.ToArray(),
            BindPoses = mesh.BindPoses,
        };
    }
}
