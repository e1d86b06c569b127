namespace Orlwyn.Platform.Graphics;

/// <summary>
/// A mesh's corners laid out part by part, so that the corners of each part lie together. A software driver shades
/// every corner between the lowest and the highest that a draw names, so a small part of a large mesh would otherwise
/// pay for the whole mesh. A corner that two parts share is laid out once for each.
/// </summary>
public sealed class PartLayout
{
    private PartLayout(int[] sources, int[] indices, int[] partStarts) =>
        (Sources, Indices, PartStarts) = (sources, indices, partStarts);

    /// <summary>For each corner laid out, the mesh's corner that it copies.</summary>
    public int[] Sources { get; }

    /// <summary>The triangles of all parts, part after part, by the corners laid out.</summary>
    public int[] Indices { get; }

    /// <summary>Where each part's triangles begin in <see cref="Indices"/>.</summary>
    public int[] PartStarts { get; }

    public static PartLayout Of(Mesh mesh)
    {
        var sources = new List<int>(mesh.Vertices.Length);
        var indices = new int[mesh.Parts.Sum(static part => part.Length)];
        var partStarts = new int[mesh.Parts.Length];
        var (copyOf, copiedFor) = (new int[mesh.Vertices.Length], new int[mesh.Vertices.Length]);
        Array.Fill(copiedFor, -1);
        var written = 0;
        for (var part = 0; part < mesh.Parts.Length; part++)
        {
            partStarts[part] = written;
            foreach (var corner in mesh.Parts[part])
            {
                if (copiedFor[corner] != part)
                {
                    (copyOf[corner], copiedFor[corner]) = (sources.Count, part);
                    sources.Add(corner);
                }
                indices[written++] = copyOf[corner];
            }
        }
        return new PartLayout([.. sources], indices, partStarts);
    }

    /// <summary>The values of the mesh's corners, such as its vertices or weights, in this layout.</summary>
    public T[] Gathered<T>(ReadOnlySpan<T> values)
    {
        var laidOut = new T[Sources.Length];
        Gather(values, laidOut);
        return laidOut;
    }

    public void Gather<T>(ReadOnlySpan<T> values, Span<T> laidOut)
    {
        for (var i = 0; i < Sources.Length; i++)
            laidOut[i] = values[Sources[i]];
    }
}
