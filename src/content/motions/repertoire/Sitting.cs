using static Orlwyn.Content.CabinFit;
using static Orlwyn.Content.Motions.Stances;

namespace Orlwyn.Content.Motions;

/// <summary>Into and out of the seat, the belt, and the brace position.</summary>
internal static class Sitting
{
    private static readonly Hand atBuckle =
        new(0.045f, CushionHeight + 0.225f, -0.215f, Twist: 15, Grip: 0.6f, Flex: 15, Elbow: 35);
    private static readonly Hand besideHip =
        new(0.21f, CushionHeight + 0.11f, -0.32f, Twist: 10, Grip: 0.2f, Elbow: 25);
    private static readonly Posture watchingLap = Seated.Lean(-14, 18).Look(72);
    private static readonly Posture pushingOff =
        Seated.HipsBy(0, 0, 0.03f).Lean(10, 16).Look(12).Feet(InRow.RightFoot).Touch(OnArmrest);
    private static readonly Posture halfUp =
        pushingOff.HipsAt(0, 0.7f, -0.25f).Lean(18, 14).Touch(OnArmrest.Shifted(0, 0.05f, 0.06f));

    private static readonly Posture bracedUpright =
        Seated.Look(35).Feet(new(0.12f, 0, 0.08f)).Touch(OnLap.Shifted(0, -0.02f, 0.06f));

    public static Motion StandUpFastened => new()
    {
        { 0, Seated },
        { 0.25f, pushingOff },
        { 0.42f, pushingOff.HipsBy(0, 0.05f, 0.02f).Lean(12, 20).Shrugged(-4).Touch(OnArmrest) },
        { 0.6f, pushingOff.Lean(-6, 12).Shrugged(8).Touch(OnArmrest) },
        { 1, 1.4f, watchingLap.Touch(atBuckle.Shifted(0.07f, 0.03f, 0.02f) with { Twist = -40, Grip = 0.1f }) },
        { 1.9f, Seated },
    };

    /// <summary>Finds both ends, closes the buckle low on the hips, and pulls the strap tight.</summary>
    public static Motion FastenBelt => new()
    {
        { 0, Seated },
        { 0.4f, watchingLap.Touch(besideHip) },
        { 0.52f, watchingLap.Touch(besideHip with { Grip = 0.8f }) },
        { 0.9f, watchingLap.Touch(atBuckle.Shifted(0.07f, 0.03f, 0.03f)) },
        { 1.1f, 1.25f, watchingLap.Touch(atBuckle) },
        {
            1.6f, 1.7f, watchingLap.Twist(5).Touch(atBuckle)
                .TouchRight(atBuckle.Shifted(0.18f, 0.08f, 0.07f) with { Grip = 1 })
        },
        { 2.2f, Seated },
    };

    /// <summary>Lifts the flap of the buckle and throws the ends aside.</summary>
    public static Motion UnfastenBelt => new()
    {
        { 0, Seated },
        { 0.35f, watchingLap.Touch(atBuckle) },
        {
            0.55f, watchingLap.Touch(atBuckle)
                .TouchRight(atBuckle.Shifted(0.02f, 0.06f, 0.01f) with { Twist = -45, Flex = -15 })
        },
        { 0.85f, watchingLap.Look(48).Touch(OnArmrest.Shifted(-0.02f, 0.05f, 0) with { Twist = -20, Grip = 0.1f }) },
        { 1.2f, Seated },
    };

    /// <summary>
    /// By the room ahead of the head: none on a crew seat, then against a backrest, then down to the knees.
    /// </summary>
    public static (float, Clip)[] Braces =>
    [
        (0, Motion.Breathing(bracedUpright, 1.6f).Looped()),
        (0.25f, Brace(-6, 22, 55)), (0.56f, Brace(12, 34, 80)), (1, Brace(42, 52, 115)),
    ];

    public static Motion PushRight => Shove(Seated, Seated.Lean(-8, 12));

    public static Motion SitDown(Posture from) => new()
    {
        { 0, from },
        { 0.45f, halfUp },
        { 0.75f, pushingOff },
        { 1.2f, Seated },
    };

    public static Motion StandUp(Posture to) => new()
    {
        { 0, Seated },
        { 0.28f, pushingOff },
        { 0.55f, halfUp },
        { 0.95f, to },
    };

    /// <summary>Turns to the neighbour on the right and shoves with both hands.</summary>
    public static Motion Shove(Posture rest, Posture upright)
    {
        var drawnBack = upright.Twist(35, -4).Look(8, 70)
            .Hands(new(0.08f, 1.25f, 0.24f, 70, 0.1f, -50), new(0.3f, 1.25f, 0.15f, 70, 0.1f, -50));
        var thrust = upright.Twist(55, 8).Look(8, 80)
            .Hands(new(-0.05f, 1.3f, 0.4f, 80, 0, -65), new(0.32f, 1.3f, 0.35f, 80, 0, -65));
        return new Motion
        {
            { 0, rest },
            { 0.45f, drawnBack },
            { 0.65f, thrust },
            { 0.9f, drawnBack },
            { 1.1f, thrust },
            { 1.7f, rest },
        };
    }

    // Feet flat and behind the knees, hands on the back of the head, elbows tucked in.
    private static Clip Brace(float hips, float back, float gaze) => Motion.Breathing(
        Seated.Lean(hips, back).Look(gaze).Feet(new(0.09f, 0, -0.05f))
            .TouchHead(new(0.06f, 1.7f, -0.06f, Twist: 10, Grip: 0.35f, Flex: 35, Elbow: 8)), 1.6f).Looped();
}
