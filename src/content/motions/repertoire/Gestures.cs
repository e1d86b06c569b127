using static Orlwyn.Content.Motions.Stances;

namespace Orlwyn.Content.Motions;

/// <summary>What crew and fellow passengers tell with their bodies. All but the shove are loops.</summary>
internal static class Gestures
{
    private static readonly Hand halt = new(0.2f, 1.38f, 0.44f, Twist: 80, Grip: 0, Flex: -65);
    private static readonly Hand outToSide = new(0.73f, 1.36f, 0.2f, Twist: -10, Grip: 0);
    private static readonly Hand atWaist = new(0.03f, 1.02f, 0.17f, Twist: 10, Flex: 15, Elbow: 35);
    private static readonly Hand onVest = new(0.1f, 1.27f, 0.19f, Grip: 0.8f, Flex: 15);
    private static readonly Posture planted = Standing.Feet(new(0.16f, 0, -0.02f, Yaw: 14));

    /// <summary>One arm shows the way to the right, kept out of it, while the other sweeps people along.</summary>
    public static Motion WaveRight => Motion.Swaying(
        0.9f,
        planted.Twist(-6).Look(2, -20)
            .Hands(new(0.4f, 1.25f, 0.4f, Grip: 0.05f, Flex: -15), outToSide.Shifted(-0.3f, -0.1f, -0.05f)),
        planted.HipsBy(0.025f, 0, 0).Twist(14, 4).Look(2, 0)
            .Hands(new(-0.08f, 1.3f, 0.27f, Grip: 0.1f, Flex: 25, Elbow: 45), outToSide.Shifted(-0.24f, -0.1f, -0.1f)));

    /// <summary>Sweeps to the left, which is the right of whoever comes in at the door opposite.</summary>
    public static Motion Welcome => Motion.Swaying(
        3.4f,
        Standing.Look(3).Hands(atWaist, new(0.34f, 1.42f, 0.24f, Twist: -60, Grip: 0.1f, Elbow: 5)),
        Standing.Lean(2, 5).Twist(10).Look(6, 0, 5)
            .Hands(atWaist, new(0.54f, 1.47f, 0.2f, Twist: -70, Grip: 0.05f, Elbow: 0))).Mirrored;

    /// <summary>An open hand towards the seats ahead on the right, held over their backrests.</summary>
    public static Motion ShowSeat => Motion.Breathing(
        Standing.Lean(2, 4).Twist(-8).Look(4)
            .Hands(atWaist, new(0.62f, 1.42f, 0.32f, Twist: -65, Grip: 0.05f, Elbow: 0)));

    /// <summary>Forearms crossed before the chest, then flung apart: no way through.</summary>
    public static Motion BlockExit
    {
        get
        {
            var crossed = planted.Lean(2, 2)
                .Hands(new(-0.11f, 1.44f, 0.26f, Grip: 0, Elbow: 40), new(-0.11f, 1.44f, 0.33f, Grip: 0, Elbow: 40));
            var barring = planted.Hands(halt with { X = 0.4f, Z = 0.3f, Flex = -45 });
            return new Motion { { 0, 1.1f, crossed }, { 1.5f, 1.9f, barring }, { 2.3f, crossed } };
        }
    }

    public static Motion HoldBack =>
        Motion.Swaying(1.2f, planted.Hands(halt.Shifted(0.03f, -0.02f, -0.12f)), planted.Lean(3, 3).Hands(halt));

    /// <summary>Edges forward, looks down at the drop, and shrinks back shaking the head.</summary>
    public static Motion Hesitate
    {
        get
        {
            var afraid = Standing.HipsBy(0, -0.03f, -0.04f).Lean(0, 6).Shrugged(10)
                .Hands(new(0.06f, 1.3f, 0.2f, Grip: 0.8f, Elbow: 10));
            var peering =
                afraid.HipsBy(0, -0.02f, 0).Lean(14, 14).Look(45).RightHand(halt.Shifted(0.12f, -0.05f, -0.1f));
            return new Motion
            {
                { 0, afraid }, { 0.9f, 1.6f, peering }, { 2.1f, afraid.Lean(-4, 4).Look(10, -25) },
                { 2.4f, afraid.Look(10, 25) }, { 2.7f, afraid.Look(10, -20) }, { 3.2f, afraid },
            };
        }
    }

    /// <summary>Heaves at a cart that will not move.</summary>
    public static Motion HeaveAtCart
    {
        get
        {
            var grip = new Hand(0.16f, 1.02f, 0.42f, Twist: 80, Grip: 0.9f);
            var braced = Standing.Feet(new(-0.12f, 0, 0.12f, -6), new(0.13f, 0, -0.25f, 16)).Look(28);
            var (slack, taut) = (
                braced.HipsAt(0, 0.88f, -0.02f).Lean(14, 12).Touch(grip),
                braced.HipsAt(0, 0.84f, -0.16f).Lean(8, 10).Shrugged(8).Touch(grip));
            return new Motion
            {
                { 0, slack },
                { 0.35f, 0.6f, taut },
                { 1, slack },
                { 1.3f, 1.6f, taut },
                { 2.2f, slack.Look(10, 25) },
                { 2.8f, slack },
            };
        }
    }

    public static Motion CalmDown => Motion.Swaying(
        1.6f,
        Standing.Look(2).Hands(new(0.22f, 1.24f, 0.33f, Twist: 80, Grip: 0.05f, Flex: -35)),
        Standing.Lean(2, 4).Look(7).Hands(new(0.24f, 1.07f, 0.36f, Twist: 80, Grip: 0.05f, Flex: -25)));

    public static Motion HoldVest => Motion.Swaying(
        2.6f, Standing.Look(38, -8).Hands(onVest, onVest.Shifted(0, -0.1f, 0.03f)), Standing.Look(20, 12)
            .Hands(onVest.Shifted(0, -0.08f, 0.03f), onVest));

    /// <summary>Points back over the shoulder of whoever it faces.</summary>
    public static Motion Redirect => PointAhead(Ready);

    public static Motion RedirectHoldingVest => PointAhead(onVest);

    /// <summary>Turns from a door and points across the cabin, behind itself.</summary>
    public static Motion PointAcross
    {
        get
        {
            var turned = planted with { Tilt = new(0, 35, 0) };
            return Motion.Swaying(
                1,
                turned.Twist(45).Look(0, 120).Hands(Ready, outToSide.Shifted(-0.16f, 0.05f, -0.05f)),
                turned.Twist(52).Look(0, 135).Hands(Ready, outToSide.Shifted(0.02f, 0.05f, -0.15f)));
        }
    }

    /// <summary>Hands on the head, rocking.</summary>
    public static Motion Despair
    {
        get
        {
            var onHead = new Hand(0.105f, 1.69f, 0, Twist: 10, Flex: 30, Elbow: 35);
            return Motion.Swaying(
                3.6f, Standing.Lean(-2, -3).Look(-8, -8).TouchHead(onHead),
                Standing.HipsBy(0, -0.03f, -0.04f).Lean(6, 16).Look(38, 10).TouchHead(onHead with { Elbow = 15 }));
        }
    }

    public static Motion ShoveAhead
    {
        get
        {
            var drawnBack = Standing.HipsBy(0, -0.01f, -0.04f).Hands(halt.Shifted(0, -0.1f, -0.2f));
            var thrust = Standing.HipsBy(0, -0.01f, 0.06f).Lean(8, 5).Hands(halt.Shifted(0, 0.08f, 0.08f));
            return new Motion
            {
                { 0, Standing },
                { 0.4f, drawnBack },
                { 0.6f, thrust },
                { 0.9f, drawnBack },
                { 1.1f, thrust },
                { 1.7f, Standing },
            };
        }
    }

    private static Motion PointAhead(Hand other) => Motion.Swaying(
        0.9f,
        Standing.Look(0).Hands(other, new(0.3f, 1.5f, 0.33f, Grip: 0.05f)),
        Standing.Lean(2, 3).Twist(-10).Look(0).Hands(other, new(0.34f, 1.52f, 0.62f, Grip: 0)));
}
