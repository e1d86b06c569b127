namespace Orlwyn.Content.Aircraft.Layout;

/// <summary>The ellipse of a fuselage or of its lining. Heights are above the cabin floor.</summary>
public readonly record struct CrossSection(float HalfWidth, float HalfHeight, float CenterHeight)
{
    public float Top => CenterHeight + HalfHeight;
    public float Bottom => CenterHeight - HalfHeight;

    public float HalfWidthAt(float height) => HalfWidth * Chord((height - CenterHeight) / HalfHeight);

    /// <summary>The height of the upper half above a point across the cabin.</summary>
    public float HeightAt(float x) => CenterHeight + HalfHeight * Chord(x / HalfWidth);

    /// <summary>The point of the right-hand wall at a place along it (x of the spot) and a height (y).</summary>
    public Vector3 PointAt(Vector2 spot) => new(HalfWidthAt(spot.Y), spot.Y, spot.X);

    /// <summary>The outward normal of the right-hand wall.</summary>
    public Vector3 NormalAt(float height) => new Vector3(
        HalfWidthAt(height) / (HalfWidth * HalfWidth),
        (height - CenterHeight) / (HalfHeight * HalfHeight),
        0).Normalized;

    public CrossSection Grown(float margin) => new(HalfWidth + margin, HalfHeight + margin, CenterHeight);

    private static float Chord(float share) => MathF.Sqrt(MathF.Max(0, 1 - share * share));
}
