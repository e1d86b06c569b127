/*
 * Wraps a framebuffer and the textures it draws into, which are made anew whenever the size
 * changes. Resize has to come first, since there is no colour texture until then; Enter or Clear
 * then directs drawing to it, and the result is sampled through Color or copied by CopyToWindow.
 */
namespace Orlwyn.Desktop.Rendering;

/// <summary>A picture off the screen, which follows the size that it is asked for.</summary>
internal sealed class RenderTarget(GL gl, bool hasDepth, Texels texels = Texels.Color)
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private (int Width, int Height) size;

    public GpuTexture Color { get; private set; } = null!;
    public GpuTexture? Depth { get; private set; }

    public Vector2 Size => new(size.Width, size.Height);

    public void Resize(int width, int height)
    {
        if (size == (width, height))
            return;
        // Set before Attach, which reads it. Textures taken from Color or Depth earlier are no
        // longer valid after this.
        size = (width, height);
        Color?.Dispose();
        Depth?.Dispose();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Color = Attach(FramebufferAttachment.ColorAttachment0);
        Depth = hasDepth ? Attach(FramebufferAttachment.DepthAttachment) : null;
    }

    /// <summary>Directs drawing to a share of the target.</summary>
    public void Enter(Rect share)
    {
        // Shares become pixels: the right half of 1920 by 1080 starts at 960 and is 960 wide.
        var area =
            new Rect(share.X * size.Width, share.Y * size.Height, share.Width * size.Width, share.Height * size.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        // Clearing ignores the viewport, so only the clip keeps Clear within a share.
        gl.ClipTo(share == Rect.Unit ? null : area);
    }

    public void Clear(Rect share, Color color)
    {
        Enter(share);
        // Depth is not cleared while writing to it is off, as an earlier pass may have left it.
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Stretches the picture over the window, which may have more pixels.</summary>
    public void CopyToWindow(int windowWidth, int windowHeight)
    {
        var (width, height) = size;
        var filter = size == (windowWidth, windowHeight) ? GLEnum.Nearest : GLEnum.Linear;
        // Only the reading side is changed, so the copy lands in whatever framebuffer the caller
        // has bound for drawing.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, windowWidth, windowHeight, ClearBufferMask.ColorBufferBit, filter);
        // Lets later reads, such as the renderer's Capture, find the window again.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
    }

    private GpuTexture Attach(FramebufferAttachment role)
    {
        var texture = new GpuTexture(
            gl, size.Width, size.Height, role == FramebufferAttachment.DepthAttachment ? Texels.Depth : texels);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, role, TextureTarget.Texture2D, texture.Handle, 0);
        return texture;
    }
}
