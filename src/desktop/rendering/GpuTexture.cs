/*
 * Owns one two-dimensional texture on the card, either blank storage for a render target or the
 * uploaded levels of a painted picture. Both constructors generate the handle, bind it, fill it
 * and set its sampling, in that order, because the later calls act on whatever is bound. Whoever
 * creates a texture disposes of it.
 */
using SkiaSharp;

namespace Orlwyn.Desktop.Rendering;

/// <summary>What each texel of a texture to draw into holds.</summary>
internal enum Texels
{
    Color,
    Depth,

    /// <summary>Three numbers of full precision.</summary>
    Distances,
}

internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;

    /// <summary>An empty texture to draw into.</summary>
    public GpuTexture(GL gl, int width, int height, Texels texels)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind(0);
        // The null pixel pointer makes the driver reserve storage without copying anything into
        // it.
        if (texels == Texels.Depth)
            Fill(InternalFormat.DepthComponent24, width, height, PixelFormat.DepthComponent, PixelType.UnsignedInt, 0);
        else if (texels == Texels.Distances)
            Fill(InternalFormat.Rgb32f, width, height, PixelFormat.Rgb, PixelType.Float, 0);
        else
            Fill(InternalFormat.Rgba8, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, 0);
        // The default shrinking filter expects smaller copies, which a blank texture lacks, so it
        // could not be sampled without this.
        SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
    }

    /// <summary>A painted texture. One that is seen in perspective has smaller copies for the distance.</summary>
    /// <param name="painted">Its pixels, if they were painted ahead; it takes them over.</param>
    public GpuTexture(GL gl, Texture texture, bool isInWorld, MipChain? painted = null)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind(0);
        // The upload copies the pixels before it returns, so the chain can be disposed of here,
        // even one passed in.
        using var chain = painted ?? MipChain.Paint(texture, isInWorld);
        foreach (var (level, pixels) in chain.Levels.Index())
            Fill(InternalFormat.Rgba8, pixels.Width, pixels.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
                pixels.GetPixels(), level);
        // Tells the driver where the chain ends: 256 by 256 pixels make nine levels, so the last
        // is 8.
        gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, chain.Levels.Length - 1);
        SetSampling(
            isInWorld ? GLEnum.LinearMipmapNearest : GLEnum.Linear,
            isInWorld && texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public void Bind(int unit)
    {
        // The unit stays active afterwards, and its former texture is replaced.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Flat, Handle);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Fill(
        InternalFormat storage, int width, int height, PixelFormat format, PixelType type, nint pixels, int level = 0) =>
        gl.TexImage2D(Flat, level, storage, (uint)width, (uint)height, 0, format, type, (void*)pixels);

    private void SetSampling(GLEnum shrinking, GLEnum wrapping)
    {
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrapping);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrapping);
    }
}
