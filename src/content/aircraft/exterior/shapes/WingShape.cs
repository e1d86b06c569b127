namespace Orlwyn.Content.Aircraft.Exterior.Shapes;

public enum WingEnding
{
    Winglet,
    Raked,
}

/// <summary>
/// The right wing as functions of x. Its back is level with the cabin floor beside the hull, then rises in one plane,
/// and is flat along the chord as far out as people walk.
/// </summary>
public sealed class WingShape(AircraftDescription aircraft)
{
    private const float LevelWidth = 1.2f;
    private const float WalkwayFall = 0.05f;

    /// <summary>Where the trailing edge begins to sweep back.</summary>
    public required float KinkX { get; init; }

    public required float WalkEndX { get; init; }

    /// <summary>The (x, z) of the leading edge where the <see cref="Ending"/> begins.</summary>
    public required Vector2 Tip { get; init; }

    public required float TipChord { get; init; }
    public required float Dihedral { get; init; }
    public required WingEnding Ending { get; init; }

    public float RootX => aircraft.Hull.HalfWidthAt(0);
    public float LevelEndX => RootX + LevelWidth;

    /// <summary>The places between which the walkable part of the wing is one plane with straight edges.</summary>
    public float[] WalkJoints => [RootX, LevelEndX, KinkX, WalkEndX];

    /// <summary>The point of the trailing edge where people leave the wing.</summary>
    public Vector3 Leaving => PointAt(aircraft.Wing.LeavingX, 1);

    public float LeadingZ(float x) => float.Lerp(aircraft.Wing.Root.Front, Tip.Y, (x - RootX) / (Tip.X - RootX));

    public float TrailingZ(float x) =>
        Scalar.Lerp(aircraft.Wing.Root.Rear, Tip.Y - TipChord, Scalar.Progress(KinkX, Tip.X, x));

    public float ChordAt(float x) => LeadingZ(x) - TrailingZ(x);

    public float HeightAt(float x) =>
        aircraft.FloorHeight + MathF.Max(0, x - LevelEndX) * MathF.Tan(Dihedral * Scalar.RadiansPerDegree);

    /// <summary>The point of the plane of the wing's back, a share of the chord behind the leading edge.</summary>
    public Vector3 PointAt(float x, float share) => new(x, HeightAt(x), LeadingZ(x) - ChordAt(x) * share);

    public Rib RibAt(float x)
    {
        var thickness = ChordAt(x) * Scalar.Lerp(0.135f, 0.1f, Scalar.Progress(RootX, KinkX, x));
        var fall = Scalar.Lerp(WalkwayFall, thickness / 2, Scalar.Progress(WalkEndX, Tip.X, x));
        return new Rib(PointAt(x, 0), ChordAt(x), thickness) { Fall = fall };
    }
}
