using SkiaSharp;

namespace Orlwyn.Desktop.Rendering;

internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;

    /// <summary>An empty texture to draw into.</summary>
    public GpuTexture(GL gl, int width, int height, bool holdsDepth)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind(0);
        if (holdsDepth)
            Fill(InternalFormat.DepthComponent24, width, height, PixelFormat.DepthComponent, PixelType.UnsignedInt, 0);
        else
            Fill(InternalFormat.Rgba8, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, 0);
        SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
    }

    /// <summary>A painted texture. One that is seen in perspective gets smaller copies for the distance.</summary>
    public GpuTexture(GL gl, Texture texture, bool isInWorld, SKBitmap? painted = null)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind(0);
        using var pixels = painted ?? texture.Paint();
        Fill(InternalFormat.Rgba8, texture.Width, texture.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            pixels.GetPixels());
        if (isInWorld)
            gl.GenerateMipmap(Flat);
        SetSampling(
            isInWorld ? GLEnum.LinearMipmapNearest : GLEnum.Linear,
            isInWorld && texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Flat, Handle);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Fill(InternalFormat storage, int width, int height, PixelFormat format, PixelType type, nint pixels) =>
        gl.TexImage2D(Flat, 0, storage, (uint)width, (uint)height, 0, format, type, (void*)pixels);

    private void SetSampling(GLEnum shrinking, GLEnum wrapping)
    {
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrapping);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrapping);
    }
}
