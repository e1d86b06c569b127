using static Orlwyn.Content.CabinFit;

namespace Orlwyn.Content.Motions;

/// <summary>The postures that motions start from and settle into, and the hand positions that many share.</summary>
internal static class Stances
{
    public static readonly Hand Hanging = new(0.235f, 0.805f, 0.05f, Twist: 10, Grip: 0.3f);
    public static readonly Hand OnLap =
        new(0.11f, CushionHeight + 0.185f, -0.11f, Twist: 70, Grip: 0.15f, Flex: -12, Elbow: 8);
    public static readonly Hand OnArmrest =
        new(0.23f, ArmrestHeight + 0.025f, -0.22f, Twist: 75, Grip: 0.5f, Flex: -20);
    public static readonly Hand OnSeatAhead =
        new(0.19f, BackrestHeight + 0.035f, 0.16f, Twist: 75, Grip: 0.45f, Elbow: 20);

    /// <summary>Elbow bent and hand forward, as when hurrying or keeping one's balance.</summary>
    public static readonly Hand Ready = new(0.21f, 1.02f, 0.27f, Twist: 25, Grip: 0.4f);

    public static readonly Posture Standing = new Posture()
        .HipsAt(0, 0.925f, 0).Hands(Hanging).Feet(new(0.1f, 0, -0.02f, Yaw: 7));

    public static readonly Posture Seated = Standing
        .HipsAt(0, CushionHeight + 0.115f, BackrestFootZ + 0.125f).Lean(-16, 11).Look(4)
        .Feet(new(0.11f, 0, 0.04f, Yaw: 5)).Touch(OnLap);

    /// <summary>Between two seat rows: stooping under the bins, with the hands on the backrest ahead.</summary>
    public static readonly Posture InRow = Standing
        .HipsAt(0, 0.86f, -0.13f).Lean(12, 14).Look(8).Feet(new(0.11f, 0, -0.04f, Yaw: 10)).Touch(OnSeatAhead);

    /// <summary>Low enough to keep the head under the smoke.</summary>
    public static readonly Posture BentDown = Standing
        .HipsAt(0, 0.68f, -0.38f).Lean(45, 20).Look(6).Feet(new(0.12f, 0, -0.22f, Yaw: 10))
        .Touch(new(0.22f, 0.58f, 0.2f, Twist: 40));
}
