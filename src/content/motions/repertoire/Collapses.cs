/*
 * Builds postures out of Seated and Standing, and strings them into timed motions that end in a
 * collapse. Choking and burning begin with a struggle, Coughing or Writhing, which takes the
 * body's posture and so serves both those who sit and those who stand. FallFrom and SlumpFrom then
 * append the way down, timed from the struggle's end. Motion properties build a new Motion at each
 * read, which matters because these helpers add keys to the one they are given. Static fields are
 * initialised from top to bottom, so a posture must stay below the ones it is built from.
 */
using static Orlwyn.Content.CabinFit;
using static Orlwyn.Content.Motions.Stances;

namespace Orlwyn.Content.Motions;

/// <summary>Being knocked out or overcome. Each ends in a pose that can be held for ever.</summary>
internal static class Collapses
{
    /// <summary>
    /// Used through Touch, so this is a point of the cabin, measured up from the cushion, and stays
    /// there however the trunk leans.
    /// </summary>
    private static readonly Hand limp =
        new(0.12f, CushionHeight + 0.19f, -0.17f, Twist: -35, Grip: 0.4f, Flex: 15, Elbow: 8);
    private static readonly Hand dangling = new(0.235f, 0.38f, 0, Twist: 40, Grip: 0.3f);
    /// <summary>
    /// Carried by the chest, not fixed in the cabin: given as if the body stood at rest, it follows
    /// the trunk down.
    /// </summary>
    private static readonly Hand onThroat = new(0.03f, 1.42f, 0.11f, Grip: 0.5f, Flex: 20);
    /// <summary>
    /// Meant for TouchHeadRight, which moves this point along with the head before placing the
    /// hand.
    /// </summary>
    private static readonly Hand overMouth = new(0.01f, 1.53f, 0.17f, Twist: -20, Grip: 0.4f, Flex: 15);
    private static readonly Hand shielding = new(0.08f, 1.58f, 0.34f, Twist: 110, Grip: 0.1f, Flex: -25, Elbow: 45);

    /// <summary>
    /// Touch converts the point with the trunk as it is at that moment, so it must follow Lean; a
    /// later Lean would drag the hands off.
    /// </summary>
    public static readonly Posture Dazed = Seated.Lean(-16, 22).Look(55, 10, 10).Shrugged(-5).Touch(limp);

    public static readonly Posture Fainted =
        Seated.HipsBy(0, -0.01f, 0.05f).Lean(-26, 14).Look(-14, 35, 24).Shrugged(-5)
        .Feet(new(0.16f, 0, 0.12f, Yaw: 20)).Touch(limp);

    /// <summary>
    /// Both hands count X outwards from the middle, since TouchLeft works on the mirrored posture.
    /// The left one needs no minus sign.
    /// </summary>
    public static readonly Posture SlumpedForward = Seated.Lean(8, 35).Twist(8, 4).Look(85, 15, 18).Shrugged(-6)
        .Feet(new(0.12f, 0, 0, Yaw: -6)).TouchLeft(limp.Shifted(0, -0.02f, 0.1f)).TouchRight(dangling);

    public static readonly Posture SlumpedOverArmrest = Seated.Lean(-10, 22).Twist(6, 34).Look(40, 15, 55).Shrugged(-6)
        .TouchLeft(limp.Shifted(-0.08f, 0, 0)).TouchRight(dangling.Shifted(0.14f, 0, -0.25f));

    /// <summary>
    /// HipsBy adds to the shift in Fainted, which makes 0.1 forward of Seated, while Lean and Look
    /// replace its angles. The hands are touched anew because the inherited ones were worked out
    /// for another trunk.
    /// </summary>
    public static readonly Posture SlumpedBack =
        Fainted.HipsBy(0, -0.01f, 0.05f).Lean(-36, 24).Twist(0, 12).Look(25, 20, 45)
        .Touch(limp.Shifted(0.06f, -0.03f, 0.03f));

    private static readonly Posture kneeling = Standing.HipsAt(0, 0.49f, -0.1f).Lean(10, 18).Look(30)
        .Feet(new(0.11f, 0, -0.55f, Pitch: 70));

    /// <summary>
    /// Keeps the feet of the kneeling pose, so knees and toes stay put while the trunk comes down
    /// onto the hands.
    /// </summary>
    private static readonly Posture onAllFours = kneeling.HipsAt(0, 0.49f, -0.16f).Lean(68, 16).Look(50, 0, 8)
        .Touch(new(0.18f, 0.02f, 0.32f, Twist: 80, Grip: 0, Flex: -60));

    /// <summary>Kneeling, sat back on the heels and fallen over the knees, with the arms on the floor.</summary>
    private static readonly Posture foldedOver = kneeling.HipsAt(0, 0.3f, -0.32f).Lean(52, 34).Twist(10, 16)
        .Look(72, 18, 24).TouchLeft(new(0.2f, 0.03f, 0.14f, Twist: 80, Grip: 0.3f, Flex: -40))
        .TouchRight(new(0.32f, 0.03f, -0.14f, Twist: 30, Grip: 0.4f, Flex: -20));

    /// <summary>
    /// Feet with two arguments mirrors nothing, so the left foot has its own negative X, unlike the
    /// left hand below.
    /// </summary>
    public static readonly Posture Prone = Standing.HipsAt(0, 0.14f, -0.1f).Lean(88, -4).Look(70, 55, -30)
        .Feet(new(-0.08f, 0.02f, -1.19f, -10, 120), new(0.15f, 0.02f, -1.17f, 15, 120))
        .TouchLeft(new(0.24f, 0.04f, -0.15f, Twist: 60)).TouchRight(new(0.17f, 0.04f, 0.72f, Twist: 60, Elbow: 50));

    /// <summary>Thrown against the seat ahead, which the head meets after a third of a second.</summary>
    public static Motion ThrownForward => new()
    {
        { 0, Seated },
        { 0.12f, Seated.HipsBy(0, 0.03f, 0.04f).Lean(-6, 4).Look(-14).Hands(Ready) },
        {
            0.33f, Seated.HipsBy(0, 0.02f, 0.05f).Lean(14, 18).Look(30).Touch(OnSeatAhead.Shifted(0.03f, -0.2f, -0.08f))
        },
        { 0.65f, Seated.HipsBy(0, 0, 0.03f).Lean(-8, 12).Look(-12, 8, 10).Hands(Ready) },
        { 1.3f, Dazed },
        { 2.4f, SlumpedForward },
    };

    /// <summary>
    /// The struggle lasts 0.3 seconds and the fall 2.4 * 0.5 = 1.2, so the body lies still after
    /// 1.5.
    /// </summary>
    public static Motion ThrownDown => FallFrom(new Motion
    {
        { 0, Standing },
        { 0.3f, Standing.HipsBy(0, -0.12f, 0.05f).Lean(18, 12).Look(20).Hands(shielding) },
    }, pace: 0.5f);

    /// <summary>Chokes, sinks to the knees and folds over them, in no more room than somebody standing takes.</summary>
    public static Motion Choke
    {
        get
        {
            var choking = Coughing(Standing.HipsBy(0, -0.04f, -0.04f));
            // Read before any key is added, since adding lengthens the motion and the times below
            // all count from the end of the coughing.
            var (start, last) = (choking.Length, choking.Last);
            // Here dangling goes through Hands, so it hangs from the chest instead of marking a
            // place in the cabin.
            var onHeels = kneeling.HipsAt(0, 0.34f, -0.3f).Lean(24, 26).Look(45, 0, 6)
                .Hands(onThroat, dangling.Shifted(-0.02f, 0.12f, 0.12f));
            // The hands stay where the last cough left them relative to the chest, so only trunk
            // and legs move on the way to the knees.
            choking.Add(start + 0.5f, kneeling.Hands(last.Left, last.Right));
            choking.Add(start + 1.1f, onHeels);
            // Most of the way down early: the hips are at 0.34 - 0.7 * 0.04 = 0.312, and the last
            // half second only settles.
            choking.Add(start + 1.6f, onHeels.Blend(foldedOver, 0.7f));
            choking.Add(start + 2.1f, foldedOver);
            return choking;
        }
    }

    public static Motion ChokeSeated => SlumpFrom(Coughing(Seated.Lean(-8, 10)));

    public static Motion Burn => FallFrom(Writhing(Standing.HipsBy(0, -0.06f, -0.04f)), pace: 0.9f);

    public static Motion BurnSeated => SlumpFrom(Writhing(Seated.Lean(-10, 10)));

    /// <summary>
    /// Flinches from a blast and is thrown backwards off the feet, lands on the back and lies with the arms flung out,
    /// the head raised to the fire: the player looks out of these eyes.
    /// </summary>
    public static Motion Blast
    {
        get
        {
            var flung = new Hand(0.55f, 1.5f, 0.1f, Twist: -50, Grip: 0, Elbow: 40);
            // The gaze does not depend on the trunk: with the back almost level, -20 still means
            // 20 degrees above the horizon, which is what raises the head.
            var lying = Standing.HipsAt(0.04f, 0.13f, -0.8f).Lean(-88, 4).Twist(-6, -8).Look(-20, 10, 6)
                .Feet(new(-0.16f, 0, 0.13f, -20, -55), new(0.2f, 0.02f, -0.03f, 30, -25))
                .Hands(new(0.62f, 1.3f, -0.02f, Twist: -80, Grip: 0.1f), new(0.34f, 0.95f, 0.1f, Twist: -40));
            return new Motion
            {
                { 0, Standing },
                { 0.12f, Standing.HipsBy(0, -0.1f, 0.03f).Lean(12, 18).Look(30, -20).Shrugged(14).Hands(shielding) },
                {
                    0.38f, Standing.HipsAt(0, 1.02f, -0.32f).Lean(-38, -12).Look(-40, 10).Shrugged(6).Hands(flung)
                        .Feet(new(-0.12f, 0.28f, 0.2f, -10, -40), new(0.14f, 0.42f, 0.34f, 10, -50))
                },
                {
                    0.62f, lying.HipsBy(0, 0.1f, 0.12f).Lean(-70, 8).Look(-50, 10).Hands(flung)
                        .Feet(lying.LeftFoot with { Y = 0.32f }, lying.RightFoot with { Y = 0.4f })
                },
                { 0.8f, lying.HipsBy(0, 0.03f, 0).Look(-45, 15, 8) },
                { 1.6f, lying },
            };
        }
    }

    /// <summary>Claws upwards for air, ever more weakly, and goes limp.</summary>
    public static Motion Drown
    {
        get
        {
            // The arms swap these two hands at each stroke. The gaps between keys grow from 0.6 to
            // 2.9 seconds, which makes the strokes tire.
            var (high, low) = (
                new Hand(0.2f, 1.8f, 0.32f, Twist: 80, Grip: 0.1f),
                new Hand(0.34f, 1.25f, 0.3f, Twist: 80, Grip: 0.5f));
            var stretching = Standing.Lean(-2, -6).Look(-35);
            var sinking = Standing.HipsBy(0, -0.14f, -0.05f).Lean(6, 8);
            return new Motion
            {
                { 0, Standing }, { 0.6f, stretching.Hands(high, low) },
                { 1.2f, stretching.Look(-40, 12).Hands(low, high) },
                { 1.8f, stretching.Look(-42, -12).Hands(high, low) }, { 2.6f, stretching.Hands(low, high) },
                { 3.6f, sinking.Look(-20, 0, 8).Hands(onThroat) },
                { 4.6f, sinking.Look(-28, 0, -8).Hands(onThroat, high) },
                {
                    7.5f, sinking.HipsBy(0, -0.2f, -0.05f).Lean(14, 22).Look(35, 0, 18)
                        .Hands(low.Shifted(0, 0.1f, 0.15f))
                },
            };
        }
    }

    /// <summary>The feet shoot out, and the body lands on its back.</summary>
    public static Motion Slip
    {
        get
        {
            var flung = new Hand(0.5f, 1.55f, 0.3f, Twist: 60, Grip: 0);
            // The hips land near the start and the feet well ahead. The key at 0.85 reuses this
            // pose with the feet still up, so the back lands first.
            var lying = Standing.HipsAt(0, 0.13f, 0.15f).Lean(-86, 6).Look(-70, 0, 12)
                .Feet(new(-0.14f, 0, 1.03f, -15, -60), new(0.16f, 0, 0.72f, 15, -20))
                .Hands(new(0.5f, 1, -0.03f, Twist: -40));
            return new Motion
            {
                { 0, Standing },
                {
                    0.25f, Standing.HipsAt(0, 0.86f, 0.05f).Lean(-12, 6).Look(20).Hands(Ready, flung)
                        .Feet(Standing.LeftFoot, new(0.12f, 0.08f, 0.45f, 5, -30))
                },
                {
                    0.55f, Standing.HipsAt(0, 0.6f, 0.12f).Lean(-52, 16).Look(-25, 0, -8).Hands(flung)
                        .Feet(new(-0.12f, 0.2f, 0.65f, 0, -30), new(0.14f, 0.6f, 0.8f, 0, -60))
                },
                {
                    0.85f, lying.Lean(-76, 14).Look(-50).Hands(flung)
                        .Feet(lying.LeftFoot with { Y = 0.2f }, lying.RightFoot with { Y = 0.3f })
                },
                { 1.3f, lying },
            };
        }
    }

    /// <summary>
    /// The posture is given as both ends of the sway, so there is no second key pose to travel to.
    /// </summary>
    public static Clip Still(Posture posture) => Motion.Swaying(0.5f, posture, posture).Looped();

    private static Motion Coughing(Posture body)
    {
        // TouchHeadRight comes last because it needs the final trunk and gaze to find the mouth.
        var gasp = body.Look(-6).LeftHand(onThroat).TouchHeadRight(overMouth);
        // The hips lean 8 degrees further than the body's own tilt, so a seated -8 becomes 0; the
        // bend of the back is set outright.
        var cough = body.Lean(body.Tilt.X + 8, 24).Look(30).Shrugged(10).LeftHand(onThroat).TouchHeadRight(overMouth);
        // The blends are partial recoveries between coughs: at 0.4 the gaze is -6 + 0.4 * 36 = 8.4
        // degrees down. The motion stops bent over, and callers go on from there.
        return new Motion
        {
            { 0, body },
            { 0.35f, gasp },
            { 0.55f, cough },
            { 0.8f, gasp.Blend(cough, 0.4f) },
            { 1, cough },
            { 1.2f, gasp.Blend(cough, 0.6f) },
        };
    }

    private static Motion Writhing(Posture body)
    {
        var flinch =
            body.Twist(22, 6).Look(12, 22, 6).Shrugged(12).Hands(shielding, shielding.Shifted(0.14f, -0.14f, 0.04f));
        // Mirroring swaps the hands and turns the twist to the other side. Look after Mirrored is
        // not mirrored, hence the negative angle in the last key.
        return new Motion
        {
            { 0, body },
            { 0.3f, flinch },
            { 0.65f, flinch.Mirrored },
            { 1, flinch.Look(24, 14) },
            { 1.35f, flinch.Mirrored.Look(26, -10) },
        };
    }

    /// <summary>
    /// Appends to the given motion and returns that same one. Pace scales the times, so a smaller
    /// one falls faster; the whole fall takes 2.4 * pace seconds.
    /// </summary>
    private static Motion FallFrom(Motion struggle, float pace)
    {
        var (start, last) = (struggle.Length, struggle.Last);
        struggle.Add(start + 0.6f * pace, kneeling.Hands(last.Left, last.Right));
        struggle.Add(start + 1.3f * pace, start + 1.6f * pace, onAllFours);
        // The blend alone would leave the right foot at about -0.89. Setting both feet to -1.05
        // stretches the legs before the trunk is down.
        struggle.Add(
            start + 2 * pace, onAllFours.Blend(Prone, 0.55f).Feet(Prone.RightFoot with { Z = -1.05f, Pitch = 95 }));
        struggle.Add(start + 2.4f * pace, Prone);
        return struggle;
    }

    private static Motion SlumpFrom(Motion struggle)
    {
        struggle.Add(struggle.Length + 0.9f, Dazed);
        // Length already includes the key just added, so this comes 1 second after Dazed and 1.9
        // after the struggle.
        struggle.Add(struggle.Length + 1, SlumpedForward);
        return struggle;
    }
}
