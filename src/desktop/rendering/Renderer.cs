/*
 * Runs the whole frame and owns the passes, the layers and the lists they share. Each live camera
 * fills the one draw list, draws its surfaces into the scene layer and then, if it has particles,
 * fills the distances and draws them into a coarser layer. The layers are then joined in the
 * window, and the interface goes on top. The passes rely on state that is set here, such as the
 * blend function, the bound framebuffer and the empty vertex array.
 */
using SkiaSharp;

namespace Orlwyn.Desktop.Rendering;

/// <summary>
/// Draws a frame: each camera's surfaces and particles, the finishing pass that joins them, the interface.
/// </summary>
public sealed class Renderer
{
    private readonly GL gl;
    private readonly WorldAssets assets;
    private readonly SurfacePass surfaces;
    private readonly ParticlePass particles;
    private readonly OverlayPass overlay;
    private readonly RenderTarget sceneLayer;
    private readonly RenderTarget particleLayer;
    private readonly DistanceLayer distances;
    private readonly ShaderVariants<Finish> finishes;
    /// <summary>
    /// A vertex array with nothing in it, since the core profile draws nothing unless one is bound,
    /// even when the shader needs no vertex data.
    /// </summary>
    private readonly uint noVertices;
    private readonly DrawList list = new();
    private readonly List<ScreenQuad> quads = [];
    private bool sceneIsNew;

    internal Renderer(GL gl)
    {
        this.gl = gl;
        assets = new WorldAssets(gl);
        surfaces = new SurfacePass(gl, assets);
        particles = new ParticlePass(gl, assets);
        overlay = new OverlayPass(gl);
        sceneLayer = new RenderTarget(gl, hasDepth: true);
        particleLayer = new RenderTarget(gl, hasDepth: false);
        finishes = new ShaderVariants<Finish>(gl, "finish", "scene", "particles");
        noVertices = gl.GenVertexArray();
        distances = new DistanceLayer(gl, noVertices);
        // Set once for all passes, which therefore have to output premultiplied colours.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        SceneLoader.Loaded += (_, _) => OnSceneLoaded();
    }

    /// <summary>
    /// ShaderProgram turns the names into defines, so renaming a member changes what the finish
    /// shaders see.
    /// </summary>
    [Flags]
    private enum Finish
    {
        Plain = 0,
        Smoothed = 1,
        Blurred = 2,
        Particles = 4,
    }

    /// <summary>How many triangles the last camera drawn had in view.</summary>
    public int TriangleCount => list.TriangleCount;

    public void Draw()
    {
        if (sceneIsNew)
            assets.TakeStock();
        sceneIsNew = false;

        var hasParticles = DrawCameras();
        // Needed after the cameras, which leave a layer's framebuffer, viewport and clip in force.
        EnterWindow();
        if (Camera.Live.Count > 0)
            JoinLayers(hasParticles);
        else
            ClearToBlack();

        Interface.Draw(quads);
        overlay.Draw(quads);
        assets.EndFrame();
        // Nothing of this frame is kept for the next, which is collected afresh.
        list.Release();
        quads.Clear();

        // A software driver fills in the rest on its other cores while the next step is worked out, before the swap.
        gl.Flush();
    }

    /// <summary>What was just drawn. The caller disposes of it.</summary>
    public unsafe SKBitmap Capture()
    {
        using var upsideDown = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.ReadPixels(0, 0, (uint)Screen.Width, (uint)Screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)upsideDown.GetPixels());
        var picture = new SKBitmap(upsideDown.Info);
        // OpenGL's first row is the bottom one, so of 1080 rows, row 0 goes to 1079.
        for (var row = 0; row < Screen.Height; row++)
            upsideDown.GetPixelSpan(0, row)[..picture.RowBytes].CopyTo(
                picture.GetPixelSpan(0, Screen.Height - 1 - row));
        return picture;
    }

    /// <summary>The last scene's copies go as soon as it does, and not with the next frame, which may be far off.</summary>
    private void OnSceneLoaded()
    {
        assets.FreeLastScene();
        sceneIsNew = true;
    }

    private bool DrawCameras()
    {
        var hasParticles = false;
        // At a world scale of 0.5, a window of 1920 by 1080 gives a scene of 960 by 540 and
        // particles of 320 by 180. Neither side falls below 1.
        var (width, height) = (Scaled(Screen.Width), Scaled(Screen.Height));
        sceneLayer.Resize(width, height);
        particleLayer.Resize(Shrunk(width), Shrunk(height));
        distances.Resize(Shrunk(width), Shrunk(height));
        foreach (var camera in Camera.Live)
        {
            list.Collect(camera);
            sceneLayer.Clear(camera.Viewport, Atmosphere.Current.FogColor);
            surfaces.Draw(camera, list);
            if (list.Particles.Count == 0)
                continue;
            // Must follow the surfaces, whose depth it reads.
            distances.Fill(camera, sceneLayer.Depth!);
            // The first camera with particles wipes the whole layer, which still holds the last
            // frame; later ones wipe only their own share, to keep what earlier cameras drew
            // elsewhere.
            particleLayer.Clear(hasParticles ? camera.Viewport : Rect.Unit, Color.Clear);
            particleLayer.Enter(camera.Viewport);
            particles.Draw(camera, list, distances.Distances);
            hasParticles = true;
        }
        return hasParticles;

        static int Scaled(int pixels) => Math.Max(1, (int)(pixels * Quality.WorldScale));
        static int Shrunk(int pixels) => Math.Max(1, pixels / ParticlePass.Coarseness);
    }

    private void EnterWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.ClipTo(null);
        gl.BindVertexArray(noVertices);
    }

    private void ClearToBlack()
    {
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void JoinLayers(bool hasParticles)
    {
        // Blur takes the place of smoothing, even at high quality.
        var edges = ViewBlur.IsOn ? Finish.Blurred : Quality.IsHigh ? Finish.Smoothed : Finish.Plain;
        // With nothing to finish or join, a plain copy saves the shader pass.
        if (edges == Finish.Plain && !hasParticles)
        {
            sceneLayer.CopyToWindow(Screen.Width, Screen.Height);
            return;
        }
        var shader = finishes[edges | (hasParticles ? Finish.Particles : 0)];
        shader.Use();
        // The first two numbers are the size of one scene pixel in texture coordinates, such as
        // 1/960 and 1/540.
        shader.Set("frame", new Vector3(Vector2.One / sceneLayer.Size, Time.SinceSceneLoad));
        // The units follow the order of the sampler names given to the finish shaders.
        sceneLayer.Color.Bind(0);
        particleLayer.Color.Bind(1);
        gl.Disable(EnableCap.Blend);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
