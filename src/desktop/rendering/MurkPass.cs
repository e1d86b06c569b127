namespace Orlwyn.Desktop.Rendering;

/// <summary>
/// Draws the haze of murky boxes into the particles' layer, before the particles: a box's inner faces cover what
/// it may dim, and each of their pixels works out how far its line of sight runs through the box.
/// </summary>
internal sealed class MurkPass
{
    private static readonly Vector3[] corners = [.. CubeCorners()];

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly Corner[] vertices = new Corner[corners.Length];

    public MurkPass(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, "murk", null, "distances");
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.DescribeFloats(3, 3);
    }

    /// <summary>Expects the particles' layer to be entered, with blending on and its distances bound.</summary>
    public void Draw(Camera camera, DrawList list)
    {
        if (list.Murks.Count == 0)
            return;
        shader.Use();
        shader.Set("projection", camera.Projection);
        gl.Disable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        foreach (var murk in list.Murks)
        {
            var boxToView = Matrix4x4.CreateScale(murk.Box.Size) * Matrix4x4.CreateTranslation(murk.Box.Center)
                * murk.World * camera.View;
            Matrix4x4.Invert(boxToView, out var viewToBox);
            for (var i = 0; i < corners.Length; i++)
                vertices[i] = new Corner(Vector3.Transform(corners[i], boxToView), corners[i]);
            gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
            var color = murk.Color.Rgb * ParticlePass.LightAt(Vector3.Transform(murk.Box.Center, murk.World), list);
            shader.Set("eye", viewToBox.Translation);
            shader.Set("murk", new Vector4(color, -MathF.Log2(1 - MathF.Min(murk.Density, 0.999f))));
            gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Length);
        }
    }

    /// <summary>A cube of side 1 about the origin, each triangle clockwise as seen from outside.</summary>
    private static IEnumerable<Vector3> CubeCorners()
    {
        foreach (var outwards in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY,
                     Vector3.UnitZ, -Vector3.UnitZ])
        {
            var across = new Vector3(outwards.Y, outwards.Z, outwards.X);
            var along = Vector3.Cross(outwards, across);
            int[] us = [-1, 1, 1, -1], vs = [-1, -1, 1, 1];
            Vector3[] square = [.. us.Zip(vs, (u, v) => (outwards + across * u + along * v) / 2)];
            foreach (var (a, b, c) in ((int, int, int)[])[(0, 1, 2), (0, 2, 3)])
            {
                var isClockwise = Vector3.Dot(Vector3.Cross(square[b] - square[a], square[c] - square[a]), outwards) > 0;
                yield return square[a];
                yield return isClockwise ? square[b] : square[c];
                yield return isClockwise ? square[c] : square[b];
            }
        }
    }

    /// <param name="Seen">In the camera's space.</param>
    /// <param name="InBox">In the cube's.</param>
    private readonly record struct Corner(Vector3 Seen, Vector3 InBox);
}
