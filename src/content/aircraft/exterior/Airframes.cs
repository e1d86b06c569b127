/*
 * Holds the outside measures of three airliners, built together when the class is first used and
 * shared from then on. Callers reach them through `Of`, and since an `Airframe` keeps its meshes,
 * hull shape and livery, aircraft of the same type reuse them. Wings, engines and main gear are
 * measured on the right only, and `Sides` mirrors them when they are placed. `Upright` and `Flat`
 * turn a few numbers into the ribs of the tail.
 */
using Orlwyn.Content.Aircraft.Exterior.Shapes;

namespace Orlwyn.Content.Aircraft.Exterior;

/// <summary>The outsides of the <see cref="Fleet"/>.</summary>
public static class Airframes
{
    private static readonly Airframe[] all = [DescribeA320(), DescribeB777(), DescribeErj145()];

    /// <summary>
    /// Throws when nothing matches, so a new aircraft needs an entry in the array before its
    /// outside can be built.
    /// </summary>
    public static Airframe Of(AircraftDescription description) => all.First(frame => frame.Description == description);

    /// <summary>
    /// `WingHeading` is in degrees from the nose on the right-hand side: 168 leads almost straight
    /// aft and a little outwards, and the left wing takes -168.
    /// </summary>
    private static Airframe DescribeA320() => new(Fleet.A320)
    {
        Registration = "OW-ALA",
        Nose = Cones.RoundNose,
        PaneSize = 0.88f,
        TailCone = Cones.RoundTail,
        Title = new Stretch(3.9f, 11.1f),
        Wing = new WingShape(Fleet.A320)
        {
            KinkX = 6.4f,
            WalkEndX = 10.5f,
            Tip = new Vector2(16.2f, -2.1f),
            TipChord = 1.5f,
            Dihedral = 5.5f,
            Ending = WingEnding.Winglet,
        },
        Fin = [Upright(5.6f, -13.2f, 6.2f), Upright(11.6f, -18.6f, 2), Upright(11.8f, -19.1f, 1.55f, 0.02f)],
        Tailplane =
            [Flat(0.3f, 5, -16.5f, 3.7f), Flat(6.05f, 5.6f, -20, 1.3f), Flat(6.22f, 5.62f, -20.5f, 0.85f, 0.02f)],
        Engine = new EnginePlan(new Vector3(5.75f, 1.78f, 6.6f), Radius: 1.16f, Length: 4.9f),
        Gear = new GearPlan(MainX: 3.8f, Axles: 1, WheelRadius: 0.58f, NoseZ: 12.8f, NoseWheelRadius: 0.38f),
        Slides = new SlidePlan(Length: 7, DoorLanes: 1, WingHeading: 168),
    };

    /// <summary>
    /// With two door lanes, `EscapeRoutes` gives the door slides a lane offset, and the wreck flag
    /// makes `Outside.Build` add a hidden wreck on either side.
    /// </summary>
    private static Airframe DescribeB777() => new(Fleet.B777)
    {
        Registration = "OW-BTL",
        Nose = Cones.TaperedNose,
        PaneSize = 0.7f,
        TailCone = Cones.BladeTail,
        Title = new Stretch(15, 25.1f),
        Wing = new WingShape(Fleet.B777)
        {
            KinkX = 10,
            WalkEndX = 13,
            Tip = new Vector2(29.6f, -8.6f),
            TipChord = 2.5f,
            Dihedral = 6.5f,
            Ending = WingEnding.Raked,
        },
        Fin = [Upright(7.8f, -23.8f, 9.6f), Upright(18.1f, -34.2f, 3), Upright(18.4f, -35, 2.3f, 0.02f)],
        Tailplane =
            [Flat(0.4f, 6.7f, -28, 6.8f), Flat(10.5f, 7.9f, -35.8f, 2.3f), Flat(10.8f, 7.94f, -36.7f, 1.5f, 0.02f)],
        Engine = new EnginePlan(new Vector3(9.7f, 2.7f, 11.2f), Radius: 1.95f, Length: 7.8f),
        Gear = new GearPlan(MainX: 5.5f, Axles: 3, WheelRadius: 0.67f, NoseZ: 29.4f, NoseWheelRadius: 0.54f),
        Slides = new SlidePlan(Length: 9.4f, DoorLanes: 2, WingHeading: 122),
        HasEngineWrecks = true,
    };

    /// <summary>
    /// There is no slide plan here, so no exit of this aircraft may be described as having a slide.
    /// The tailplane lies at 6.55, the height of the fin's second rib, so move both together.
    /// </summary>
    private static Airframe DescribeErj145() => new(Fleet.Erj145)
    {
        Registration = "OW-ERN",
        Nose = Cones.PointedNose,
        TailCone = Cones.RoundTail,
        Title = new Stretch(3.2f, 8.6f),
        Wing = new WingShape(Fleet.Erj145)
        {
            KinkX = 3.7f,
            WalkEndX = 5.2f,
            Tip = new Vector2(9.6f, -1.1f),
            TipChord = 1.1f,
            Dihedral = 5,
            Ending = WingEnding.Winglet,
        },
        Fin = [Upright(3.1f, -9.2f, 4.5f), Upright(6.55f, -12.2f, 2.7f), Upright(6.75f, -12.7f, 2.3f, 0.03f)],
        Tailplane =
            [Flat(0, 6.55f, -12.5f, 2.1f), Flat(3.68f, 6.55f, -14, 1.1f), Flat(3.8f, 6.55f, -14.35f, 0.75f, 0.02f)],
        Engine = new EnginePlan(new Vector3(2.2f, 2.85f, -5.7f), Radius: 0.76f, Length: 4.1f, IsOnFuselage: true),
        Gear = new GearPlan(MainX: 2.05f, Axles: 1, WheelRadius: 0.38f, NoseZ: 13.5f, NoseWheelRadius: 0.25f),
    };

    /// <summary>
    /// Thickness is a share of the chord: 6.2 at the default 0.09 gives 0.558, while a last rib of
    /// 1.55 at 0.02 closes the tip to 0.031.
    /// </summary>
    private static Rib Upright(float y, float z, float chord, float fatness = 0.09f) =>
        Rib.Centered(new Vector3(0, y, z), chord, chord * fatness, roll: 90);

    /// <summary>
    /// Without the roll the rib lies level; x is counted from the centreline to the right.
    /// </summary>
    private static Rib Flat(float x, float y, float z, float chord, float fatness = 0.09f) =>
        Rib.Centered(new Vector3(x, y, z), chord, chord * fatness);
}
