namespace Orlwyn.Desktop.Rendering;

/// <summary>
/// How far off the world's surface lies behind each pixel of the particles' layer, at most and at least, and how much
/// of the pixel lies far, worked out once, so that the dozens of particles and murky boxes over a pixel of thick smoke
/// each read three numbers rather than five depths.
/// </summary>
/// <param name="noVertices">An empty vertex layout: the one triangle that covers the layer needs no corners.</param>
internal sealed class DistanceLayer(GL gl, uint noVertices)
{
    private readonly RenderTarget target = new(gl, hasDepth: false, Texels.Distances);
    private readonly ShaderProgram shader = new(gl, "distance", null, "sceneDepth");

    public GpuTexture Distances => target.Color;

    public void Resize(int width, int height) => target.Resize(width, height);

    /// <summary>Expects the depth test off, as the surfaces leave it.</summary>
    public void Fill(Camera camera, GpuTexture sceneDepth)
    {
        target.Enter(camera.Viewport);
        shader.Use();
        var projection = camera.Projection;
        shader.Set("depthScale", new Vector3(projection.M33, projection.M43, ParticlePass.Coarseness));
        sceneDepth.Bind(0);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
