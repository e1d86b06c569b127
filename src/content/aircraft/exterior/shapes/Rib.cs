namespace Orlwyn.Content.Aircraft.Exterior.Shapes;

/// <summary>A cut through a wing, fin or tailplane.</summary>
/// <param name="Front">Above the leading edge, level with the highest point of the section.</param>
/// <param name="Chord">From the leading edge to the trailing edge.</param>
/// <param name="Thickness">At the thickest place.</param>
/// <param name="Roll">0 where the surface runs to the right, 90 where it runs upwards.</param>
public readonly record struct Rib(Vector3 Front, float Chord, float Thickness, float Roll = 0)
{
    private const float ThickestShare = 0.3f;

    /// <summary>
    /// How far the trailing edge lies under the highest point. Less than this makes a back to walk on.
    /// </summary>
    public float Fall { get; init; } = Thickness / 2;

    /// <summary>A rib whose leading edge, rather than its highest point, is at a given place.</summary>
    public static Rib Centered(Vector3 leadingEdge, float chord, float thickness, float roll = 0) =>
        new(leadingEdge + UpAt(roll) * thickness / 2, chord, thickness, roll);

    public Vector3 Upper(float share) => Front - Vector3.Forward * Chord * share
        - UpAt(Roll) * (1 - Fullness(share)) * (share < ThickestShare ? Thickness / 2 : Fall);

    public Vector3 Lower(float share) => Upper(share) - UpAt(Roll) * Thickness * Fullness(share);

    private static Vector3 UpAt(float roll) => new(-Scalar.Sin(roll), Scalar.Cos(roll), 0);

    /// <summary>The classic four-digit thickness curve, scaled to a greatest value of 1.</summary>
    private static float Fullness(float c) =>
        2.969f * MathF.Sqrt(c) - c * (1.26f + c * (3.516f - c * (2.843f - c * 1.036f)));
}
