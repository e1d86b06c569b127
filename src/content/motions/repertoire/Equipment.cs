using static Orlwyn.Content.CabinFit;
using static Orlwyn.Content.Motions.Stances;

namespace Orlwyn.Content.Motions;

/// <summary>
/// The life vest, the oxygen mask and the hand luggage. The rules show each piece by these motions' progress.
/// </summary>
internal static class Equipment
{
    private static readonly Hand underSeat =
        new(0.02f, CushionHeight - 0.11f, CushionFrontZ + 0.03f, Twist: 90, Flex: 45, Elbow: 30);
    private static readonly Hand beforeChest = new(0.13f, 1.33f, 0.38f, Grip: 0.7f, Flex: 55, Elbow: 35);
    private static readonly Hand onToggle = new(0.085f, 1.15f, 0.21f, Grip: 0.9f, Flex: 15, Elbow: 35);
    private static readonly Hand onMask = new(0.015f, 1.53f, 0.175f, Twist: -35, Grip: 0.5f, Flex: 20);
    private static readonly Hand byEar = new(0.115f, 1.57f, 0.03f, Grip: 0.8f, Elbow: 30);

    private static readonly Posture reachingUnder = Seated.Lean(9, 30).Twist(-24, 12).Look(86)
        .Feet(new(0.19f, 0, 0.02f, Yaw: 24)).TouchLeft(OnLap.Shifted(0.08f, -0.02f, 0.08f)).TouchRight(underSeat);

    private static readonly Posture maskCaught = Seated.Lean(-10, 8).Look(-32, 0)
        .TouchRight(new(MaskHanging.X, MaskHanging.Y, MaskHanging.Z, Grip: 0.7f));

    private static readonly Posture maskPulled =
        Seated.Lean(-10, 12).Look(18).RightHand(new(0.05f, 1.45f, 0.36f, -20, 0.6f, 10));
    private static readonly Posture maskOnFace = Seated.Lean(-10, 12).Look(6).TouchHeadRight(onMask);
    private static readonly Posture strapLifted =
        maskOnFace.Mirrored.TouchHeadRight(new(0.12f, 1.77f, 0.08f, Grip: 0.8f, Elbow: 30)).Mirrored;
    private static readonly Posture strapBehind =
        maskOnFace.Mirrored.TouchHeadRight(new(0.08f, 1.66f, -0.08f, Grip: 0.6f, Elbow: 35)).Mirrored;
    private static readonly Posture strapEndsHeld = maskOnFace.TouchHead(byEar);

    /// <summary>
    /// Takes the pouch from under the seat (in hand from a tenth of the time), tears it open (four tenths), pulls the
    /// vest over the head (worn from 0.55), passes the strap round the waist, clips it and pulls it tight.
    /// </summary>
    public static Motion WearVest
    {
        get
        {
            var upright = Seated.Lean(-12, 12).Look(36);
            var spreading = new Hand(0.22f, 1.43f, 0.38f, Grip: 0.8f, Flex: 70, Elbow: 45);
            var clip = new Hand(0.04f, 1.06f, 0.19f, Grip: 0.8f, Flex: 15, Elbow: 40);
            return new Motion
            {
                { 0, Seated },
                { 0.58f, reachingUnder },
                { 0.8f, reachingUnder.TouchRight(underSeat with { Grip = 0.9f }) },
                { 1.15f, reachingUnder.Lean(6, 26).TouchRight(new(0.03f, 0.6f, 0.04f, Twist: 40, Grip: 0.9f)) },
                { 1.65f, 1.9f, upright.Hands(beforeChest) },
                { 2.15f, upright.Hands(beforeChest.Shifted(-0.04f, 0.02f, -0.03f)) },
                { 2.42f, upright.Look(24).Hands(spreading) },
                { 2.95f, upright.Look(-14).Hands(spreading with { X = 0.19f, Y = 1.76f, Z = 0.28f, Elbow = 20 }) },
                { 3.3f, upright.Look(24).Hands(new(0.14f, 1.52f, 0.09f, Grip: 0.8f, Elbow: 30)) },
                { 3.65f, upright.Look(58).Hands(onToggle.Shifted(0.03f, 0.1f, 0)) },
                { 4.15f, upright.Lean(0, 14).Look(70).Hands(new(0.2f, 1.03f, -0.05f, Grip: 0.7f, Elbow: 45)) },
                { 4.6f, 4.85f, upright.Look(76).Hands(clip) },
                { 5.2f, 5.35f, upright.Look(72, 8).Hands(clip, clip.Shifted(0.2f, 0.03f, 0.1f)) },
                { 6, Seated },
            };
        }
    }

    /// <summary>Gropes under the seat, and comes up empty-handed.</summary>
    public static Motion SearchForVest => new()
    {
        { 0, Seated },
        { 0.6f, reachingUnder },
        { 0.95f, reachingUnder.TouchRight(underSeat.Shifted(0.07f, 0, -0.02f) with { Grip = 0.7f }) },
        { 1.3f, reachingUnder.TouchRight(underSeat.Shifted(-0.08f, 0, -0.02f)) },
        { 1.65f, reachingUnder.TouchRight(underSeat with { Grip = 0.7f }) },
        {
            2.3f, 2.7f, Seated.Lean(-8, 12).Look(48).Shrugged(10)
                .Hands(new(0.2f, 1.15f, 0.33f, Twist: -80, Grip: 0.1f, Elbow: 0))
        },
        { 3.2f, Seated },
    };

    /// <summary>
    /// The six parts of putting on a mask: catch it, pull it down, onto the face, strap over, take the ends, tighten.
    /// </summary>
    public static Motion[] WearMask =>
    [
        new()
        {
            { 0, Seated },
            { 0.3f, Seated.Look(-30).RightHand(Ready.Shifted(-0.08f, 0.2f, 0.05f)) },
            { 0.62f, maskCaught.RightHand(maskCaught.Right with { Grip = 0.1f }) },
            { 0.8f, 1.1f, maskCaught },
        },
        new() { { 0, maskCaught }, { 0.45f, maskPulled } },
        new()
        {
            { 0, maskPulled },
            { 0.5f, maskOnFace.LeftHand(new(0.19f, 1.52f, 0.24f, Grip: 0.6f)) },
            { 0.9f, strapLifted },
        },
        new() { { 0, strapLifted }, { 0.5f, strapBehind } },
        new() { { 0, strapBehind }, { 0.45f, strapEndsHeld } },
        new()
        {
            { 0, strapEndsHeld },
            { 0.3f, 0.45f, maskOnFace.TouchHead(byEar.Shifted(0.1f, -0.03f, 0.08f)) },
            { 0.8f, Seated.Hands(Ready) },
            { 1.2f, Seated },
        },
    ];

    private static readonly Hand binLatch = new(0.1f, BinLatch.Y, BinLatch.Z, Twist: 60, Grip: 0.5f);
    private static readonly Hand onBinLid = binLatch.Shifted(0.12f, 0.2f, -0.08f);

    /// <summary>Where the right hand holds a bag that lies in the bin.</summary>
    private static readonly Hand onShelfBag =
        binLatch.Shifted(0.04f, 0.1f, -0.06f) with { Grip = 1, Twist = 0, Flex = 0 };

    private static readonly Hand bagBeforeChest = new(0.46f, 1.42f, 0.42f, Grip: 1);
    private static readonly Hand bagBySide = new(0.42f, 0.95f, 0.2f, Grip: 1);
    private static readonly Posture reachingUp = Standing.HipsBy(0, 0, 0.02f).Lean(0, -5).Look(-18);
    private static readonly Posture onToes =
        reachingUp.HipsBy(0, 0.04f, 0.03f).Feet(Standing.RightFoot with { Pitch = 24 }).Look(-26);

    /// <summary>Reaches up to the bin, opens it (from 0.4 to 0.6 of the time), and lowers the bag.</summary>
    public static Motion TakeLuggage => new()
    {
        { 0, Standing },
        { 0.5f, reachingUp.Hands(Ready.Shifted(0, 0.25f, 0)) },
        { 1, 1.2f, reachingUp.Touch(binLatch) },
        { 1.55f, onToes.TouchLeft(onBinLid).TouchRight(binLatch.Shifted(0, 0.1f, 0.06f)) },
        { 1.85f, onToes.TouchLeft(onBinLid).TouchRight(onShelfBag) },
        { 2.15f, reachingUp.Look(-4, 18).Hands(Ready.Shifted(0, 0.3f, 0), bagBeforeChest) },
        { 2.45f, Standing.Lean(-2, -3).Look(26, 22).Hands(Ready, bagBySide) },
        { 2.75f, Standing.Twist(0, 5).Look(14).RightHand(Hanging with { Grip = 1 }) },
        { 3, Standing },
    };

    /// <summary>
    /// Lifts the bag before the eyes and pushes it into an open bin with both hands, where it lies by half the time.
    /// </summary>
    public static Motion StowLuggage
    {
        get
        {
            var pushing = binLatch.Shifted(0, 0.1f, 0.06f) with { Grip = 1 };
            return new Motion
            {
                { 0, Standing.RightHand(Hanging with { Grip = 1 }) },
                { 0.45f, Standing.Look(4, 12).Hands(Ready, bagBySide with { Twist = 60 }) },
                {
                    1, reachingUp.Look(-6, 8)
                        .Hands(Ready.Shifted(0, 0.4f, 0.1f), bagBeforeChest with { X = 0.32f, Y = 1.5f, Twist = 60 })
                },
                { 1.35f, onToes.Touch(pushing) },
                { 1.5f, onToes.Touch(pushing.Shifted(0, 0, 0.04f)) },
                { 1.8f, onToes.Touch(pushing.Shifted(0, 0, 0.04f) with { Grip = 0.3f }) },
                { 2.3f, reachingUp.Look(-10).Hands(Ready.Shifted(0, 0.3f, 0)) },
                { 3, Standing },
            };
        }
    }

    public static Motion InflateVest(Posture rest)
    {
        var motion = new Motion();
        for (var tenth = 0; tenth <= 10; tenth++)
            motion.Add(tenth * 0.17f, Inflating(rest, tenth / 10f));
        return motion;
    }

    /// <summary>A body that pulls the vest's toggles at a third of the way and is hugged by it at two thirds.</summary>
    public static Posture Inflating(Posture body, float progress)
    {
        // It straightens up to make room, since a seat may stand close in front.
        var looking = body.Lean(MathF.Min(body.Tilt.X, 0), 6).Look(68);
        return new Motion
        {
            { 0, body },
            { 0.2f, 0.28f, looking.Hands(onToggle) },
            { 0.4f, looking.Hands(onToggle.Shifted(0.04f, -0.17f, 0.02f)) },
            { 0.7f, looking.Look(52).Shrugged(8).Hands(new(0.2f, 1.18f, 0.22f, Grip: 0.15f)) },
            { 1, body },
        }.At(progress);
    }
}
