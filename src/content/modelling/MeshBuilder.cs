namespace Orlwyn.Content.Modelling;

/// <summary>
/// Gathers shapes into one mesh, like a pen: each shape takes the present <see cref="Color"/> and
/// <see cref="Part"/>, and is placed by every scope that is open (<see cref="At"/>, <see cref="Mirrored"/>).
/// The shapes themselves are in <see cref="Solids"/> and <see cref="Surfaces"/>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<List<int>> parts = [[]];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool isMirrored;

    public Color Color { get; set; } = Color.White;

    /// <summary>The index of the material that the next shapes are drawn with.</summary>
    public int Part { get; set; }

    public int VertexCount => vertices.Count;

    public static Mesh Make(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Until the scope is disposed of, shapes are scaled, turned by Euler angles and moved.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, Vector3? scale = null) => Within(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles))
        * Matrix4x4.CreateTranslation(position));

    public Scope Within(Matrix4x4 frame)
    {
        var scope = new Scope(this, placement);
        Place(frame * placement);
        return scope;
    }

    /// <summary>Until the scope is disposed of, left and right are swapped.</summary>
    public Scope Mirrored() => Within(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Draws something and its mirror image in x.</summary>
    public void OnBothSides(Action draw)
    {
        draw();
        using (Mirrored())
            draw();
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? tint = null)
    {
        vertices.Add(new Vertex(
            Vector3.Transform(position, placement),
            Vector3.TransformNormal(normal, normalPlacement).Normalized,
            uv,
            Color * (tint ?? Color.White)));
        return vertices.Count - 1;
    }

    /// <summary>The corners go clockwise as seen from the front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        while (parts.Count <= Part)
            parts.Add([]);
        parts[Part].AddRange(isMirrored ? [a, c, b] : [a, b, c]);
    }

    /// <summary>Adds a finished mesh, its parts counted on from the present one.</summary>
    public void Append(Mesh mesh)
    {
        var (first, firstPart) = (vertices.Count, Part);
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex.Position, vertex.Normal, vertex.Uv, vertex.Color);
        foreach (var indices in mesh.Parts)
        {
            for (var i = 0; i < indices.Length; i += 3)
                AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
            Part++;
        }
        Part = firstPart;
    }

    /// <summary>Changes the vertices from an index on, as they lie in the finished mesh.</summary>
    public void Rework(Func<Vertex, Vertex> change, int fromVertex = 0)
    {
        for (var i = fromVertex; i < vertices.Count; i++)
            vertices[i] = change(vertices[i]);
    }

    /// <summary>Bakes shade in: multiplies each vertex's colour by a brightness from its position and normal.</summary>
    public void Shade(Func<Vector3, Vector3, float> brightness, int fromVertex = 0) =>
        Rework(vertex => vertex with { Color = vertex.Color * brightness(vertex.Position, vertex.Normal) }, fromVertex);

    public Mesh Build() => new([.. vertices], [.. parts.Select(part => part.ToArray())]);

    private void Place(Matrix4x4 frame)
    {
        placement = frame;
        isMirrored = frame.GetDeterminant() < 0;
        normalPlacement = Matrix4x4.Invert(frame, out var inverse) ? Matrix4x4.Transpose(inverse) : frame;
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
