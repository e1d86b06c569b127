namespace Orlwyn.Platform.Maths;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>Perlin noise from 0 to 1, with about one swell for each unit.</summary>
    public static float Perlin(float x, float y) => Repeating(x, y, ~0);

    /// <summary>Perlin noise with finer and fainter layers on top, from 0 to 1.</summary>
    public static float Layered(float x, float y, int layers)
    {
        float sum = 0, total = 0, weight = 1;
        for (var layer = 0; layer < layers; layer++)
        {
            sum += weight * Perlin(x, y);
            total += weight;
            (x, y, weight) = (x * 2 + 17.3f, y * 2 + 5.7f, weight / 2);
        }
        return sum / total;
    }

    /// <summary>
    /// Layered noise that tiles over u and v from 0 to 1. The swells along a side are a power of two.
    /// </summary>
    public static float Tiling(float u, float v, int swells, int layers, float fading = 0.5f)
    {
        float sum = 0, total = 0, weight = 1;
        for (var layer = 0; layer < layers; layer++)
        {
            sum += weight * Repeating(u * swells + layer * 0.37f, v * swells + layer * 0.61f, swells - 1);
            total += weight;
            (swells, weight) = (swells * 2, weight * fading);
        }
        return sum / total;
    }

    private static float Repeating(float x, float y, int mask)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var (left, right, low, high) = (column & mask, column + 1 & mask, row & mask, row + 1 & mask);
        var below = float.Lerp(Slope(left, low, u, v), Slope(right, low, u - 1, v), Ease(u));
        var above = float.Lerp(Slope(left, high, u, v - 1), Slope(right, high, u - 1, v - 1), Ease(u));
        return Scalar.Clamp01(0.5f + 0.5f * float.Lerp(below, above, Ease(v)));
    }

    private static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float u, float v)
    {
        var hash = (uint)column * 0x9E3779B1u ^ (uint)row * 0x85EBCA77u;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        hash = (hash ^ hash >> 12) * 0x297A2D39u;
        return (hash >> 29) switch
        {
            0 => u + v,
            1 => u - v,
            2 => v - u,
            3 => -u - v,
            4 => u * 1.4f,
            5 => -u * 1.4f,
            6 => v * 1.4f,
            _ => -v * 1.4f,
        };
    }
}
