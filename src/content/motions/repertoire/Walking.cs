/*
 * Builds the clips that move people on foot. The gait tables pair each clip with its speed and the
 * turns with their angle, in rising order, which new entries should keep. The other motions start
 * in a fixed posture and go on by steps, whose places and angles count from the start of the clip
 * and not from the step before.
 */
using static Orlwyn.Content.Motions.Stances;

namespace Orlwyn.Content.Motions;

/// <summary>Getting about on foot: the gaits by speed, turns, and the steps into and out of a seat row.</summary>
internal static class Walking
{
    /// <summary>
    /// Gait swings the hands about where this puts them: with a swing of 0.13, from 0.06 to 0.32
    /// ahead.
    /// </summary>
    private static readonly Posture jogging =
        Standing.HipsBy(0, 0, -0.03f).Lean(5, 3).Hands(new(0.21f, 1.04f, 0.19f, Grip: 0.7f, Elbow: 12));
    private static readonly Posture running =
        Standing.HipsBy(0, -0.005f, -0.05f).Lean(8, 4).Hands(new(0.21f, 1.1f, 0.2f, Grip: 0.85f, Elbow: 12));

    /// <summary>
    /// The contact share falls below a half from 2.4 on, where Gait changes from a walker's bounce
    /// to a runner's. At speed 0 the stride is 0 and the body keeps still, but the feet still lift
    /// by 0.02 in turn.
    /// </summary>
    public static (float, Clip)[] Forwards =>
    [
        new Gait(Standing, 0, 1.3f, 0.64f, 0.02f, 0).Entry,
        new Gait(Standing, 0.6f, 1.2f, 0.64f, 0.04f, 0.07f).Entry,
        new Gait(Standing.Lean(1, 1), 1.5f, 0.92f, 0.58f, 0.055f, 0.17f).Entry,
        new Gait(jogging, 2.4f, 0.72f, 0.42f, 0.14f, 0.13f).Entry,
        new Gait(running, 4, 0.62f, 0.3f, 0.26f, 0.18f).Entry,
    ];

    public static (float, Clip)[] Backwards =>
    [
        new Gait(Standing.Hands(Hanging.Shifted(0, 0.1f, 0.1f)), -4, 0.46f, 0.32f, 0.1f, 0.1f).Entry,
        new Gait(Standing, -1, 0.9f, 0.6f, 0.045f, 0.08f).Entry,
        new Gait(Standing, 0, 1.3f, 0.64f, 0.02f, 0).Entry,
    ];

    /// <summary>
    /// Unlike the upright gaits, the one at speed 0 has no lift, so the feet stay down.
    /// </summary>
    public static (float, Clip)[] Bent =>
    [
        new Gait(BentDown, -2, 0.6f, 0.55f, 0.06f, 0.03f).Entry,
        new Gait(BentDown, -0.4f, 1.1f, 0.64f, 0.04f, 0.02f).Entry,
        new Gait(BentDown, 0, 1.2f, 0.64f, 0, 0).Entry,
        new Gait(BentDown, 0.4f, 1.1f, 0.64f, 0.04f, 0.02f).Entry,
        new Gait(BentDown, 1.5f, 0.8f, 0.56f, 0.07f, 0.05f).Entry,
        new Gait(BentDown, 4, 0.5f, 0.4f, 0.1f, 0.07f).Entry,
    ];

    /// <summary>By the angle that each turns through.</summary>
    public static (float, Clip)[] Turns =>
    [
        (-180, AboutTurn.Mirrored.Once()), (-90, Turn(90, 0.55f).Mirrored.Once()),
        (-30, Turn(30, 0.45f).Mirrored.Once()),
        (30, Turn(30, 0.45f).Once()), (90, Turn(90, 0.55f).Once()), (180, AboutTurn.Once()),
    ];

    /// <summary>
    /// The left foot, on the outside of the turn, goes first. The clip ends jogging, 70 degrees
    /// round.
    /// </summary>
    public static Motion PlantAndTurnRight => new Motion { { 0, jogging } }
        .StepTo(jogging.Twist(15, 8).Moved(0.35f, 0, 0.55f, 70), 0.4f, rightFirst: false, lift: 0.12f);

    /// <summary>
    /// The glance follows the distance covered and not the time: 0 at both ends, 40 halfway.
    /// </summary>
    public static Motion SideStepRight => new Motion { { 0, InRow } }
        .StepTo(InRow.Moved(CabinFit.SeatWidth, 0, 0), 0.75f, rightFirst: true)
        .Restyled(posture => posture.Look(14, 40 * Scalar.Sin(180 * posture.Root.Offset.X / CabinFit.SeatWidth)));

    public static Motion OntoRightAisle => new Motion { { 0, InRow } }
        .StepTo(Standing.Moved(CabinFit.SeatToAisle, 0, 0), 0.8f, rightFirst: true);

    /// <summary>
    /// The first step stops 0.08 short of the aisle at 80 degrees, and the second covers the rest
    /// and ends at 180.
    /// </summary>
    public static Motion OntoRightAisleFacingAft => new Motion { { 0, InRow } }
        .StepTo(Standing.Lean(5, 8).Hands(Ready).Moved(CabinFit.SeatToAisle - 0.08f, 0, 0, 80), 0.6f, rightFirst: true)
        .StepTo(Standing.Moved(CabinFit.SeatToAisle, 0, 0, 180), 0.5f, rightFirst: true);

    /// <summary>
    /// Halfway across, the body is already 0.7 of the way into the stoop of the row.
    /// </summary>
    public static Motion IntoRightRow => new Motion { { 0, Standing } }
        .StepTo(Standing.Blend(InRow, 0.7f).Look(18, 30).Moved(CabinFit.SeatToAisle / 2, 0, 0), 0.6f, rightFirst: true)
        .StepTo(InRow.Moved(CabinFit.SeatToAisle, 0, 0), 0.6f, rightFirst: true);

    /// <summary>Facing aft, the cabin's right is on one's left; the seat is half a metre on.</summary>
    public static Motion IntoRightRowFacingAft => new Motion { { 0, Standing } }
        .StepTo(Standing.Lean(4, 8).Hands(Ready).Look(15).Moved(-0.15f, 0, 0.4f, -90), 0.7f, rightFirst: false)
        .StepTo(InRow.Moved(-CabinFit.SeatToAisle, 0, 0.5f, -180), 0.7f, rightFirst: false);

    /// <summary>
    /// The second step names the full 180 degrees, as the first 90 are not added to it.
    /// </summary>
    private static Motion AboutTurn => Turn(90, 0.4f).StepTo(Standing.Moved(0, 0, 0, 180), 0.4f, rightFirst: true);

    private static Motion Turn(float degrees, float seconds) =>
        new Motion { { 0, Standing } }.StepTo(
            Standing.Moved(0, 0, 0, degrees), seconds, rightFirst: true, lift: 0.035f);
}
