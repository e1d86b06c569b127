namespace Orlwyn.Platform.Graphics;

public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>The two bones that move a vertex: the second by its weight, the first by the rest.</summary>
public readonly record struct BoneWeights(int First, int Second = 0, float SecondWeight = 0);

/// <summary>How far each vertex, and optionally its normal, moves at weight 100.</summary>
public sealed record BlendShape(Vector3[] Offsets, Vector3[]? NormalOffsets = null);

/// <summary>
/// Triangles that never change, so a mesh may be made on any thread and shared.
/// The front of triangle a, b, c is the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
/// <param name="vertices">The corners.</param>
/// <param name="parts">For each material of the renderer, three vertex indices for each triangle.</param>
public sealed class Mesh(Vertex[] vertices, params int[][] parts)
{
    public const int MaxBones = 48;

    private float[]? boneReaches;

    public Vertex[] Vertices => vertices;
    public int[][] Parts => parts;

    /// <summary>For a skinned mesh, one entry for each vertex.</summary>
    public BoneWeights[]? Weights { get; init; }

    /// <summary>For a skinned mesh, each bone's matrix from the mesh's space to the bone's own, at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public BlendShape[] BlendShapes { get; init; } = [];

    /// <summary>For a skinned mesh, how far its vertices reach from each bone: see <see cref="BoneReach"/>.</summary>
    internal float[] BoneReaches => boneReaches ??= BoneReach.Of(this);

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(Bounds.Empty, static (bounds, vertex) => bounds.Including(vertex.Position));

    public int TriangleCount { get; } = parts.Sum(static part => part.Length / 3);
}
