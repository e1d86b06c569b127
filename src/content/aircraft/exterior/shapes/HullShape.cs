namespace Orlwyn.Content.Aircraft.Exterior.Shapes;

/// <summary>The skin of a fuselage as a surface, from the tip of its tail to the tip of its nose.</summary>
public sealed class HullShape(Airframe frame)
{
    /// <summary>The share of its depth under the floor that the belly has left where the cabin ends.</summary>
    private const float SweptDepth = 0.6f;
    private const int SweepSteps = 4;

    private readonly AircraftDescription aircraft = frame.Description;

    /// <summary>
    /// The z of each cut that the surface needs, from the tail forwards. It is straight between them.
    /// </summary>
    public IReadOnlyList<float> Cuts => field ??=
    [
        .. frame.TailCone.Select(station => Scalar.Lerp(aircraft.Fuselage.Rear, aircraft.Barrel.Rear, station.Share)),
        .. Enumerable.Range(1, SweepSteps).Select(step => Sweep.Rear + Sweep.Length * step / SweepSteps),
        .. frame.Nose.Reverse().Select(station => NoseZ(station.Share)),
    ];

    /// <summary>Where the belly already rises towards the tail under the last rows.</summary>
    private Stretch Sweep =>
        new(aircraft.Barrel.Rear, Scalar.Lerp(aircraft.Barrel.Rear, aircraft.Wing.Root.Rear, 0.45f));

    public float NoseZ(float share) => Scalar.Lerp(aircraft.Fuselage.Front, aircraft.Barrel.Front, share);

    /// <summary>The point of the right side at an angle from the crown (0) to the keel (180).</summary>
    public Vector3 PointAt(float z, float angle)
    {
        var section = SectionAt(z);
        var height = section.CenterHeight + section.HalfHeight * Scalar.Cos(angle);
        if (height < 0)
            height *= Scalar.Lerp(1, SweptDepth, MathF.Pow(Scalar.Progress(Sweep.Front, Sweep.Rear, z), 2));
        return new Vector3(section.HalfWidth * Scalar.Sin(angle), aircraft.FloorHeight + height, z);
    }

    /// <summary>The angle at which the full hull is a height above the floor.</summary>
    public float AngleAt(float height) =>
        MathF.Acos((height - aircraft.Hull.CenterHeight) / aircraft.Hull.HalfHeight) * Scalar.DegreesPerRadian;

    private CrossSection SectionAt(float z)
    {
        var (whole, barrel, full) = (aircraft.Fuselage, aircraft.Barrel, aircraft.Hull);
        var (stations, share) = z > 0
            ? (frame.Nose, Scalar.Progress(whole.Front, barrel.Front, z))
            : (frame.TailCone, Scalar.Progress(whole.Rear, barrel.Rear, z));
        var next = 1;
        while (stations[next].Share < share)
            next++;
        var (from, to) = (stations[next - 1], stations[next]);
        var t = Scalar.Progress(from.Share, to.Share, share);
        var (top, bottom) = (Scalar.Lerp(from.Top, to.Top, t), Scalar.Lerp(from.Bottom, to.Bottom, t));
        return new CrossSection(
            full.HalfWidth * Scalar.Lerp(from.Width, to.Width, t),
            full.HalfHeight * (top - bottom) / 2,
            full.CenterHeight + full.HalfHeight * (top + bottom) / 2);
    }
}
