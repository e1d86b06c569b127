/*
 * Draws the interface's quads in list order, each as a strip of four corners without vertex data.
 * The caller must have the window and some vertex array bound.
 */
namespace Orlwyn.Desktop.Rendering;

/// <summary>Draws the interface over the finished view.</summary>
internal sealed class OverlayPass(GL gl)
{
    /// <summary>
    /// Counted in calls of Draw: a texture last used in the first is freed at the end of the 601st.
    /// </summary>
    private const int KeepTextureFrames = 600;

    private readonly ShaderVariants<Features> shaders = new(gl, "overlay", "picture");
    private readonly GpuCache<Texture, GpuTexture> textures =
        new(texture => new GpuTexture(gl, texture, isInWorld: false));

    private enum Features
    {
        Plain,
        Textured,
    }

    public void Draw(List<ScreenQuad> quads)
    {
        gl.Enable(EnableCap.Blend);
        foreach (var (area, texture, tint, clip, turn) in quads)
        {
            var shader = shaders[texture is null ? Features.Plain : Features.Textured];
            shader.Use();
            if (texture is not null)
                textures[texture].Bind(0);
            shader.Set("area", new Vector4(area.Center, area.Width / 2, area.Height / 2));
            shader.Set("frame", new Vector4(Scalar.Cos(turn), Scalar.Sin(turn), 2f / Screen.Width, 2f / Screen.Height));
            // Premultiplied to suit the renderer's blending: red at half alpha becomes (0.5, 0, 0,
            // 0.5).
            shader.Set("tint", new Vector4(tint.Rgb, 1) * Scalar.Clamp01(tint.A));
            gl.ClipTo(clip);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        }
        // Otherwise the last quad's clip would also cut later drawing.
        gl.ClipTo(null);
        textures.Age(KeepTextureFrames);
    }
}
