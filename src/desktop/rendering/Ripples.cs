namespace Orlwyn.Desktop.Rendering;

/// <summary>The waves on every water surface.</summary>
internal static class Ripples
{
    private const int Size = 256;
    private const float Steepness = 9;

    /// <summary>A tile whose red and green are the water's slope along x and z, level at a half.</summary>
    public static Texture Slopes { get; } = Texture.FromPixels(Size, Size, (u, v) =>
    {
        var here = HeightAt(u, v);
        return new Color(
            0.5f + (HeightAt(u + 1f / Size, v) - here) * Steepness,
            0.5f + (HeightAt(u, v + 1f / Size) - here) * Steepness,
            0.5f);
    });

    private static float HeightAt(float u, float v) => Noise.Tiling(u, v, swells: 8, layers: 4, fading: 0.36f);
}
