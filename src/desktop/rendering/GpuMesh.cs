/*
 * Keeps a mesh's vertices and indices in buffers on the card and draws them one part at a time.
 * The constructor uploads the rest form, with bone weights if the mesh has them. Reshape replaces
 * only the vertex buffer, and Draw uses whatever was uploaded last. Vertices lie in the order in
 * which PartLayout gathers them, and its Sources lead back to the mesh's own numbering.
 */
namespace Orlwyn.Desktop.Rendering;

/// <summary>A mesh on the graphics card, in its rest form or with blend shapes applied.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Shared by all meshes and only ever grown, so two of them must not be reshaped at once.
    /// </summary>
    private static Vertex[] scratch = [];

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint[] buffers;
    private readonly PartLayout parts;
    private float[] appliedWeights = [];

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, Mesh) = (gl, mesh);
        layout = gl.GenVertexArray();
        buffers = [gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer()];
        parts = PartLayout.Of(mesh);

        // The vertex array records the index buffer and the attributes, so it is bound before the
        // uploads.
        gl.BindVertexArray(layout);
        Upload<Vertex>(BufferTargetARB.ArrayBuffer, buffers[0], parts.Gathered<Vertex>(mesh.Vertices));
        gl.DescribeFloats(3, 3, 2, 4);
        Upload<int>(BufferTargetARB.ElementArrayBuffer, buffers[1], parts.Indices);
        if (mesh.Weights is not null)
            UploadWeights(parts.Gathered<BoneWeights>(mesh.Weights));
    }

    public Mesh Mesh { get; }

    /// <summary>Whether the materials' colours are painted into the vertices, so that they are not applied again.</summary>
    public bool HoldsColors { get; init; }

    public void Draw(int part, int copies = 1)
    {
        gl.BindVertexArray(layout);
        // An offset in bytes into the index buffer, not an address: a part starting at index 300
        // gives 1200.
        var start = (void*)(parts.PartStarts[part] * sizeof(int));
        var length = (uint)Mesh.Parts[part].Length;
        if (copies == 1)
            gl.DrawElements(PrimitiveType.Triangles, length, DrawElementsType.UnsignedInt, start);
        else
            gl.DrawElementsInstanced(PrimitiveType.Triangles, length, DrawElementsType.UnsignedInt, start, (uint)copies);
    }

    public void Reshape(float[] weights)
    {
        if (weights.AsSpan().SequenceEqual(appliedWeights))
            return;
        Array.Resize(ref appliedWeights, weights.Length);
        // A copy, so that a caller who changes its own array in place is still noticed.
        weights.CopyTo(appliedWeights);
        if (scratch.Length < parts.Sources.Length)
            scratch = new Vertex[parts.Sources.Length];

        var vertices = scratch.AsSpan(0, parts.Sources.Length);
        // Starting from the rest form each time keeps shapes from piling up between calls.
        parts.Gather<Vertex>(Mesh.Vertices, vertices);
        // A weight of 25 adds a quarter of a shape's offsets; weights beyond the last shape are
        // ignored.
        for (var shape = 0; shape < Math.Min(weights.Length, Mesh.BlendShapes.Length); shape++)
            Apply(Mesh.BlendShapes[shape], weights[shape] / 100, vertices);
        Upload<Vertex>(BufferTargetARB.ArrayBuffer, buffers[0], vertices);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers(buffers);
    }

    private void Apply(BlendShape shape, float share, Span<Vertex> vertices)
    {
        for (var i = 0; share != 0 && i < vertices.Length; i++)
        {
            var source = parts.Sources[i];
            vertices[i].Position += shape.Offsets[source] * share;
            if (shape.NormalOffsets is { } normals)
                vertices[i].Normal += normals[source] * share;
        }
    }

    private void UploadWeights(BoneWeights[] weights)
    {
        var stride = (uint)sizeof(BoneWeights);
        Upload<BoneWeights>(BufferTargetARB.ArrayBuffer, buffers[2], weights);
        gl.EnableVertexAttribArray(4);
        // The two integers stay integers in the shader; the float follows them at byte 8.
        gl.VertexAttribIPointer(4, 2, VertexAttribIType.Int, stride, null);
        gl.EnableVertexAttribArray(5);
        gl.VertexAttribPointer(5, 1, VertexAttribPointerType.Float, false, stride, (void*)(2 * sizeof(int)));
    }

    private void Upload<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> data) where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
    }
}
