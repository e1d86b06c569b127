namespace Orlwyn.Platform.Maths;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>Perlin noise from 0 to 1, with about one swell for each unit.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var below = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Ease(u));
        var above = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Ease(u));
        return Scalar.Clamp01(0.5f + 0.5f * float.Lerp(below, above, Ease(v)));
    }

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
