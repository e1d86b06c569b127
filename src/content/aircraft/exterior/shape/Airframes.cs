/*
 * Describes the outsides of three airliners as a few measured cuts and ribs, from which the models
 * are drawn. The frames are built once, when the class is first used, and Of hands out the shared
 * one for a description. Fields are set in the order they are written, so the nose and tail tables
 * must stand above the list of frames that reads them. In the frames x runs to the right, y up
 * from the ground and z forwards from the main legs. Wings, engines and tailplanes are given for
 * the right side only.
 */
namespace Orlwyn.Content.Aircraft.Exterior;

/// <summary>The outsides of the <see cref="Fleet"/>.</summary>
public static class Airframes
{
    // Every nose has its windscreen between the shares 0.33 and 0.47, so that one set of panes fits them all.
    private static readonly Station[] roundNose =
    [
        new(0, -0.3f, -0.3f, 0), new(0.006f, -0.235f, -0.365f, 0.07f), new(0.025f, -0.165f, -0.435f, 0.15f),
        new(0.07f, -0.07f, -0.535f, 0.265f), new(0.14f, 0.035f, -0.64f, 0.39f), new(0.24f, 0.155f, -0.75f, 0.53f),
        new(0.33f, 0.25f, -0.82f, 0.635f), new(0.4f, 0.43f, -0.865f, 0.705f), new(0.47f, 0.605f, -0.9f, 0.77f),
        new(0.53f, 0.715f, -0.925f, 0.82f), new(0.62f, 0.825f, -0.955f, 0.88f), new(0.74f, 0.92f, -0.98f, 0.94f),
        new(0.87f, 0.98f, -0.995f, 0.985f), new(1, 1, -1, 1),
    ];

    /// <summary>
    /// Cuts run from the tip to the full hull, and their shares must rise. At 0.4 the nose is 0.43
    /// + 0.82 = 1.25 halves high, or 62.5% of the hull. The top climbs fastest across the
    /// windscreen, from 0.28 to 0.575.
    /// </summary>
    private static readonly Station[] taperedNose =
    [
        new(0, -0.26f, -0.26f, 0), new(0.006f, -0.21f, -0.31f, 0.055f), new(0.025f, -0.15f, -0.37f, 0.115f),
        new(0.07f, -0.065f, -0.465f, 0.215f), new(0.14f, 0.04f, -0.575f, 0.335f), new(0.24f, 0.17f, -0.69f, 0.475f),
        new(0.33f, 0.28f, -0.77f, 0.58f), new(0.4f, 0.43f, -0.82f, 0.655f), new(0.47f, 0.575f, -0.865f, 0.72f),
        new(0.53f, 0.67f, -0.895f, 0.775f), new(0.62f, 0.78f, -0.935f, 0.845f), new(0.74f, 0.89f, -0.97f, 0.92f),
        new(0.87f, 0.97f, -0.992f, 0.977f), new(1, 1, -1, 1),
    ];

    /// <summary>
    /// The tip hangs low, and the top passes the hull's middle only at 0.24. The belly is level
    /// from 0.87 on, where the top still has a little to rise.
    /// </summary>
    private static readonly Station[] pointedNose =
    [
        new(0, -0.52f, -0.52f, 0), new(0.006f, -0.475f, -0.56f, 0.05f), new(0.025f, -0.42f, -0.61f, 0.11f),
        new(0.07f, -0.32f, -0.68f, 0.21f), new(0.14f, -0.18f, -0.76f, 0.34f), new(0.24f, 0, -0.84f, 0.49f),
        new(0.33f, 0.15f, -0.89f, 0.61f), new(0.4f, 0.38f, -0.92f, 0.69f), new(0.47f, 0.6f, -0.945f, 0.765f),
        new(0.53f, 0.73f, -0.96f, 0.82f), new(0.62f, 0.85f, -0.975f, 0.89f), new(0.74f, 0.945f, -0.99f, 0.95f),
        new(0.87f, 0.988f, -1, 0.988f), new(1, 1, -1, 1),
    ];

    /// <summary>
    /// The tail ends in a small blunt face, 0.24 halves high, rather than in a point. Towards it
    /// the belly rises by 1.38 and the top falls by only 0.38, so the cone sweeps upwards.
    /// </summary>
    private static readonly Station[] roundTail =
    [
        new(0, 0.62f, 0.38f, 0.12f), new(0.08f, 0.7f, 0.28f, 0.22f), new(0.25f, 0.8f, 0.08f, 0.41f),
        new(0.45f, 0.89f, -0.16f, 0.63f), new(0.65f, 0.955f, -0.43f, 0.82f), new(0.8f, 0.985f, -0.68f, 0.925f),
        new(0.9f, 0.997f, -0.85f, 0.975f), new(1, 1, -1, 1),
    ];

    /// <summary>
    /// The end is an upright edge, 0.38 high but 0.025 wide. From 0.45 on it is the round tail, so
    /// that table must be set first, and a cut added near its start would shift what this range
    /// takes.
    /// </summary>
    private static readonly Station[] bladeTail =
        [new(0, 0.6f, 0.22f, 0.025f), new(0.08f, 0.69f, 0.17f, 0.13f), new(0.25f, 0.8f, 0.03f, 0.37f), .. roundTail[3..]];

    private static readonly Airframe[] all = [DescribeA320(), DescribeB777(), DescribeErj145()];

    /// <summary>
    /// Throws if no frame has that description. Callers share one frame, and with it the meshes it
    /// has already drawn.
    /// </summary>
    public static Airframe Of(AircraftDescription description) => all.First(frame => frame.Description == description);

    /// <summary>
    /// Ribs of the fin run from root to tip, and the livery relies on that order to place its ring.
    /// The last rib closes the tip: it is 1.55 * 0.02 = 0.031 thick, against 0.18 for the one
    /// before.
    /// </summary>
    private static Airframe DescribeA320() => new(Fleet.A320)
    {
        Registration = "OW-ALA",
        Nose = roundNose,
        TailCone = roundTail,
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
        Tailplane = [Flat(0.3f, 5, -16.5f, 3.7f), Flat(6.05f, 5.6f, -20, 1.3f), Flat(6.22f, 5.62f, -20.5f, 0.85f, 0.02f)],
        Engine = new EnginePlan(new Vector3(5.75f, 1.78f, 6.6f), Radius: 1.16f, Length: 4.9f),
        Gear = new GearPlan(MainX: 3.8f, Axles: 1, WheelRadius: 0.58f, NoseZ: 12.8f, NoseWheelRadius: 0.38f),
        Slides = new SlidePlan(Length: 7, DoorLanes: 1, WingHeading: 165),
    };

    /// <summary>
    /// The raked ending makes WingModel draw a flat, swept tip in place of a winglet, and the
    /// engine wrecks are asked for here alone.
    /// </summary>
    private static Airframe DescribeB777() => new(Fleet.B777)
    {
        Registration = "OW-BTL",
        Nose = taperedNose,
        TailCone = bladeTail,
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
        Tailplane = [Flat(0.4f, 6.7f, -28, 6.8f), Flat(10.5f, 7.9f, -35.8f, 2.3f), Flat(10.8f, 7.94f, -36.7f, 1.5f, 0.02f)],
        Engine = new EnginePlan(new Vector3(9.7f, 2.7f, 11.2f), Radius: 1.95f, Length: 7.8f),
        Gear = new GearPlan(MainX: 5.5f, Axles: 3, WheelRadius: 0.67f, NoseZ: 29.4f, NoseWheelRadius: 0.54f),
        Slides = new SlidePlan(Length: 9.4f, DoorLanes: 2, WingHeading: 135),
        HasEngineWrecks = true,
    };

    /// <summary>
    /// Slides stays null here, so its readers must allow for that. The tailplane sits at 6.55, the
    /// height of the fin's second rib, and the two must move together. It starts at x = 0, so that
    /// its mirrored halves meet.
    /// </summary>
    private static Airframe DescribeErj145() => new(Fleet.Erj145)
    {
        Registration = "OW-ERN",
        Nose = pointedNose,
        TailCone = roundTail,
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
        Tailplane = [Flat(0, 6.55f, -12.5f, 2.1f), Flat(3.68f, 6.55f, -14, 1.1f), Flat(3.8f, 6.55f, -14.35f, 0.75f, 0.02f)],
        Engine = new EnginePlan(new Vector3(2.2f, 2.85f, -5.7f), Radius: 0.76f, Length: 4.1f, IsOnFuselage: true),
        Gear = new GearPlan(MainX: 2.05f, Axles: 1, WheelRadius: 0.38f, NoseZ: 13.5f, NoseWheelRadius: 0.25f),
    };

    /// <summary>
    /// Thickness is a share of the chord: 6.2 * 0.09 gives 0.558. The roll of 90 degrees stands the
    /// rib's thickness across the fin.
    /// </summary>
    private static Rib Upright(float y, float z, float chord, float fatness = 0.09f) =>
        Rib.Centered(new Vector3(0, y, z), chord, chord * fatness, roll: 90);

    /// <summary>
    /// Without a roll the rib lies level, as for a wing. WingModel draws the left half by
    /// mirroring.
    /// </summary>
    private static Rib Flat(float x, float y, float z, float chord, float fatness = 0.09f) =>
        Rib.Centered(new Vector3(x, y, z), chord, chord * fatness);
}
