using static Orlwyn.Content.CabinFit;
using static Orlwyn.Content.Motions.Stances;

namespace Orlwyn.Content.Motions;

/// <summary>Through a door or a hatch, down a slide or off a wing, and into a raft.</summary>
internal static class Escaping
{
    /// <summary>How far forward of the window seat's origin the leading foot goes over a hatch's sill, in metres.</summary>
    private const float ClearOfCushion = 0.04f;

    private static readonly Hand straightAhead = new(0.17f, 1.4f, 0.62f, Twist: 80, Grip: 0.15f);
    private static readonly Posture ducking = Standing.HipsBy(0, -0.015f, -0.02f).Lean(6, 10).Look(14).Hands(Ready);
    private static readonly Posture windingUp =
        Standing.HipsAt(0, 0.76f, -0.06f).Lean(22, 12).Look(25).Hands(new(0.25f, 0.85f, -0.05f));

    private static readonly Posture squatting = Standing.HipsAt(0, 0.45f, -0.17f).Lean(28, 20).Look(22)
        .Feet(new(0.15f, 0, 0.03f, Yaw: 14)).Touch(new(0.24f, 0.5f, 0.36f, Twist: 60));

    public static readonly Posture InRaft = Standing.HipsAt(0, 0.13f, -0.2f).Lean(-18, 30).Look(5)
        .Feet(new(0.13f, 0, 0.3f, Yaw: 10)).Touch(new(0.12f, 0.5f, 0.13f, Twist: 45, Grip: 0.45f, Flex: 20, Elbow: 35));

    public static Motion ThroughDoor => WalkOut(0.9f);

    public static Motion ThroughDoorInflating
    {
        get
        {
            var (walk, motion) = (WalkOut(1.4f), new Motion());
            foreach (var (time, posture) in walk)
                motion.Add(time, Equipment.Inflating(posture, time / walk.Length));
            return motion;
        }
    }

    /// <summary>From the seat: takes the hatch by its handles, tips it in, and throws it out.</summary>
    public static Motion OpenRightHatch
    {
        get
        {
            // Sitting back and inboard: the top of the hatch, tipped in, comes down past where the eyes would be.
            var facing = Seated.HipsBy(-0.17f, 0, -0.02f).Lean(-10, 0).Twist(28, -20).Look(14, 40);
            var (top, bottom) = (
                new Hand(HatchWallX - 0.06f, 1.18f, 0.06f, Twist: 60, Grip: 0.9f),
                new Hand(-0.24f, 0.78f, 0, Twist: -40, Grip: 0.9f));
            return new Motion
            {
                { 0, Seated },
                { 0.35f, facing.TouchRight(top).TouchLeft(bottom) },
                { 0.9f, facing.Twist(44, -12).TouchRight(top.Shifted(-0.09f, -0.06f, 0)).TouchLeft(bottom) },
                {
                    1.5f, facing.Twist(58, 10).TouchRight(top.Shifted(0.2f, -0.1f, 0) with { Grip = 0 })
                        .TouchLeft(bottom.Shifted(-0.1f, 0.15f, 0) with { Grip = 0 })
                },
                { 2.3f, Seated },
            };
        }
    }

    /// <summary>
    /// Leg first, then head and body, then the other leg. The leading foot goes over the sill forward of the window
    /// seat and turned forward, so that its knee, which would swing back as the body turns, clears the seat's cushion
    /// and armrest. The trunk is held aft of the seat's origin while it turns, so that the head, which a stoop carries
    /// forward, goes out through the middle of the opening, looking out: the player sees through its eyes.
    /// </summary>
    public static Motion ThroughRightHatch
    {
        get
        {
            var outside = Standing.Moved(HatchClimb, 0, 0, 90);
            var inner = new Foot(-0.06f, 0, 0.06f, Yaw: 50);
            var outer = new Foot(HatchWallX + 0.36f, 0, -0.08f, Yaw: 85);
            var leadingOverSill = new Foot(HatchWallX - 0.08f, HatchSillHeight + 0.08f, ClearOfCushion, Yaw: 60);
            var trailingOverSill = new Foot(HatchWallX - 0.14f, HatchSillHeight + 0.06f, 0.08f, Yaw: 85, Pitch: 55);
            var closing = outside.RightFoot with { X = HatchClimb - 0.18f, Y = 0.06f };
            return new Motion
            {
                { 0, InRow },
                { 0.12f, Climbing(-0.06f, 20, 0.78f, 40, 0.1f).Feet(InRow.LeftFoot, InRow.RightFoot) },
                { 0.28f, Climbing(-0.05f, 55, 0.73f, 44, 0.12f).Feet(inner, InRow.RightFoot with { Yaw = 50 }) },
                { 0.55f, Climbing(0.1f, 75, 0.76f, 54, 0.08f).Feet(inner, leadingOverSill) },
                { 0.85f, Climbing(HatchWallX + 0.1f, 85, 0.76f, 62, 0.04f).Feet(inner with { Pitch = 35 }, outer) },
                { 1.15f, Climbing(HatchWallX + 0.42f, 90, 0.82f, 52, 0.01f).Feet(trailingOverSill, outer) },
                { 1.42f, Climbing(HatchClimb - 0.1f, 90, 0.88f, 20).Feet(outside.LeftFoot, outer with { Pitch = 25 }) },
                { 1.56f, Climbing(HatchClimb - 0.02f, 90, 0.92f, 6).Feet(outside.LeftFoot, closing) },
                { 1.75f, outside },
            };
        }
    }

    /// <summary>Arms straight out, jump, and land sitting.</summary>
    public static Motion JumpOntoSlide => new()
    {
        { 0, Standing },
        { 0.22f, windingUp.Hands(Ready) },
        {
            0.4f, Standing.HipsAt(0, 1, 0).Lean(4, 4).Look(24).Hands(straightAhead)
                .Feet(new(0.1f, 0.02f, -0.2f, Pitch: 45)).Moved(0, 0, 0.22f)
        },
        { 0.6f, Sliding(0).HipsAt(0, 0.78f, 0).Look(26).Feet(new(0.1f, 0.4f, 0.74f, Pitch: -35)).Moved(0, 0, 0.6f) },
        { 0.8f, 1, Sliding(28).Moved(0, -0.25f, 0.9f) },
    };

    /// <summary>By the slope of the slide.</summary>
    public static (float, Clip)[] Slides =>
        [(0, Motion.Breathing(Sliding(0), 0.8f).Looped()), (45, Motion.Breathing(Sliding(45), 0.8f).Looped())];

    /// <summary>
    /// The speed of the ride carries the body up and two running steps on, clear of the slide's foot before the next
    /// rider reaches it: the next one, who may be the player, gets up behind a back that is already some way off.
    /// </summary>
    public static Motion RiseFromSlide
    {
        get
        {
            var landed = squatting.Moved(0, 0, 0.9f);
            var (planted, stepping) = (landed.LeftFoot, landed.RightFoot with { Y = 0.12f, Z = 1.5f, Pitch = 15 });
            return new Motion
            {
                { 0, Sliding(10) },
                { 0.3f, landed.Hands(straightAhead.Shifted(0.05f, 0, -0.05f)) },
                { 0.5f, ducking.Moved(0, 0, 1.35f).Feet(planted, stepping) },
                {
                    0.65f, ducking.Moved(0, 0, 1.75f)
                        .Feet(planted with { Y = 0.12f, Z = 1.75f, Pitch = 15 }, stepping with { Y = 0, Z = 1.85f })
                },
                { 0.8f, Standing.Moved(0, 0, 2.1f) },
            };
        }
    }

    /// <summary>Clears the edge by four tenths of the time, when the fall begins, and lands on bent knees.</summary>
    public static Motion JumpDown
    {
        get
        {
            var balancing = new Hand(0.5f, 1.25f, 0.25f, Twist: 70, Grip: 0.1f);
            var flying = Standing.Lean(10, 8).Look(35).Hands(balancing);
            return new Motion
            {
                { 0, Standing },
                { 0.25f, windingUp.Look(42) },
                { 0.42f, flying.HipsAt(0, 0.98f, 0).Feet(new(0.1f, 0.02f, -0.24f, Pitch: 45)).Moved(0, 0, 0.28f) },
                { 0.64f, flying.HipsAt(0, 1, 0).Feet(new(0.11f, 0.26f, 0.02f, Pitch: 20)).Moved(0, 0, 0.95f) },
                { 1.05f, flying.HipsAt(0, 0.88f, -0.04f).Feet(squatting.RightFoot).Moved(0, 0, 1.35f) },
                { 1.24f, squatting.HipsBy(0, 0.1f, 0).Moved(0, 0, 1.35f) },
                { 1.65f, Standing.Moved(0, 0, 1.35f) },
            };
        }
    }

    public static Motion SitInRaft => new()
    {
        { 0, Standing },
        { 0.55f, squatting },
        {
            0.95f, InRaft.HipsBy(0, 0.03f, 0).Lean(-10, 24).Look(18).Feet(new(0.14f, 0.02f, 0.16f, Yaw: 12))
                .Touch(new(0.3f, 0.08f, -0.22f, 70, 0, -60))
        },
        { 1.5f, InRaft },
    };

    /// <summary>Begins to sit, looks round at those who must get past, and gets up again.</summary>
    public static Motion TryToSitInRaft => new()
    {
        { 0, Standing },
        { 0.6f, squatting.HipsBy(0, 0.12f, 0) },
        { 1.1f, 1.4f, squatting.HipsBy(0, 0.14f, 0).Twist(25).Look(-5, 70) },
        { 2.1f, Standing },
    };

    // Two long steps, and the right foot closes up.
    private static Motion WalkOut(float seconds)
    {
        var outside = Standing.Moved(0, 0, DoorPassage);
        var (behind, sill, beyond) =
            (Standing.LeftFoot, Standing.RightFoot with { Z = DoorPassage / 2 }, outside.LeftFoot);
        return new Motion
        {
            { 0, Standing },
            { 0.16f * seconds, Passing(0.1f).Feet(behind, Lifted(sill, -0.4f)) },
            { 0.34f * seconds, Passing(0.32f).Feet(behind with { Pitch = 25 }, sill) },
            { 0.52f * seconds, Passing(0.57f).Feet(Lifted(behind, 0.6f), sill) },
            { 0.7f * seconds, Passing(0.81f).Feet(beyond, sill with { Pitch = 25 }) },
            { 0.85f * seconds, Passing(0.95f).Blend(outside, 0.4f).Feet(beyond, Lifted(sill, 0.38f)) },
            { seconds, outside },
        };

        static Posture Passing(float share) => ducking.Moved(0, 0, DoorPassage * share);

        static Foot Lifted(Foot foot, float ahead) => foot with { Y = 0.08f, Z = foot.Z + ahead, Pitch = 15 };
    }

    private static Posture Climbing(float distance, float yaw, float hipHeight, float stoop, float aft = 0) => Standing
        .HipsAt(0, hipHeight, -0.12f).Lean(stoop * 0.6f, stoop * 0.4f).Look(10 + stoop * 0.4f, 90 - yaw)
        .Hands(Ready.Shifted(0, stoop * 0.003f, 0.04f)).Moved(distance, 0, -aft, yaw);

    private static Posture Sliding(float slope) => Standing
        .HipsAt(0, 0.16f, 0).Lean(slope * 0.5f - 24, 16).Look(8 + slope * 0.5f).Hands(straightAhead)
        .Feet(
            new(
                0.11f, 0.04f - 0.84f * Scalar.Sin(slope), 0.02f + 0.89f * Scalar.Cos(slope), Yaw: 5,
                Pitch: slope - 65));
}
