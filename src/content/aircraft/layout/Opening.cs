namespace Orlwyn.Content.Aircraft.Layout;

/// <summary>
/// A window or a doorway: a hole with rounded corners, seen from the side. Heights are above the floor.
/// </summary>
public readonly record struct Opening(float Z, float Width, float Bottom, float Top, float CornerRadius)
{
    /// <summary>A window seat sees its reveal from a hand's breadth away, where fewer steps show as flats.</summary>
    private const int CornerSteps = 8;
    private const float LongestStraight = 0.24f;

    public float Middle => (Bottom + Top) / 2;
    public float Rear => Z - Width / 2;
    public float Front => Z + Width / 2;

    public Opening Grown(float margin) =>
        new(Z, Width + 2 * margin, Bottom - margin, Top + margin, MathF.Max(0.005f, CornerRadius + margin));

    /// <summary>
    /// The front edge from the bottom up, as (half width, height). Growing leaves the count unchanged.
    /// </summary>
    public List<Vector2> Edge()
    {
        var (foot, shoulder) = (Bottom + CornerRadius, Top - CornerRadius);
        var core = Width / 2 - CornerRadius;
        var straights = 1 + (int)(MathF.Round(shoulder - foot, 3) / LongestStraight);
        var edge = new List<Vector2>();
        for (var step = 0; step < CornerSteps; step++)
            edge.Add(new Vector2(core, foot) + Turned(90f * step / CornerSteps) * CornerRadius);
        for (var step = 0; step < straights; step++)
            edge.Add(new Vector2(Width / 2, Scalar.Lerp(foot, shoulder, (float)step / straights)));
        for (var step = 0; step <= CornerSteps; step++)
            edge.Add(new Vector2(core, shoulder) + Turned(90 + 90f * step / CornerSteps) * CornerRadius);
        return edge;

        static Vector2 Turned(float degrees) => new(Scalar.Sin(degrees), -Scalar.Cos(degrees));
    }

    /// <summary>The whole rim as (z, height): up the front edge and down the rear one.</summary>
    public Vector2[] Outline()
    {
        var (edge, z) = (Edge(), Z);
        return
        [
            .. edge.Select(point => point with { X = z + point.X }),
            .. Enumerable.Reverse(edge).Select(point => point with { X = z - point.X }),
        ];
    }
}
