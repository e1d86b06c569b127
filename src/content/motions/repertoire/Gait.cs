namespace Orlwyn.Content.Motions;

/// <summary>
/// A cycle of two steps at one speed. The planted foot moves back exactly as fast as the root travels.
/// </summary>
/// <param name="Stance">The posture that the body swings about.</param>
/// <param name="Speed">Metres a second; below 0, backwards.</param>
/// <param name="Seconds">For both steps.</param>
/// <param name="Contact">The share of the cycle that a foot is down: above a half in a walk, below it in a run.</param>
/// <param name="Lift">How high a foot swings.</param>
/// <param name="ArmSwing">How far a hand swings each way.</param>
internal sealed record Gait(Posture Stance, float Speed, float Seconds, float Contact, float Lift, float ArmSwing)
{
    private const float Track = 0.088f;

    private float Stride => Speed * Seconds * Contact;

    /// <summary>From 0 on the spot to 1 at a full stride.</summary>
    private float Vigour => MathF.Min(MathF.Abs(Stride) / 0.75f, 1);

    /// <summary>The clip, with the value of the speed parameter at which it plays.</summary>
    public (float, Clip) Entry => (Speed, new BakedClip(Seconds, PostureSolver.Joints, Solve)
    {
        Loops = true,
        TravelAt = time => new Travel(Vector3.Forward * Speed * time),
    });

    private void Solve(float time, Span<LocalPose> poses) => PostureSolver.Solve(At(time / Seconds), Stance, poses);

    // At phase 0 the right foot is in the middle of its contact, so that gaits of any contact blend in step.
    private Posture At(float phase)
    {
        var rightAhead = -Scalar.Sin(phase * 360) * MathF.Sign(Speed);
        var onRight = Scalar.Cos(phase * 360);

        // A walker vaults over the planted leg; a runner sinks into it.
        var bounce = Scalar.Cos(phase * 720) * (Contact > 0.5f ? 0.016f : -0.022f);
        var posture = Stance.HipsBy(0.016f * onRight * Vigour, (bounce - 0.014f) * Vigour, 0);
        posture.Tilt += new Vector3(0, -6 * rightAhead, 2 * onRight) * Vigour;
        posture.Bend += new Vector3(0, 12 * rightAhead, -2.5f * onRight) * Vigour;
        return posture
            .Hands(Swung(Stance.Left, rightAhead), Swung(Stance.Right, -rightAhead))
            .Feet(FootAt(phase + 0.5f).Mirrored, FootAt(phase));
    }

    private Hand Swung(Hand hand, float forward) =>
        hand.Shifted(-0.12f * ArmSwing * forward, ArmSwing * forward * (0.4f + 0.2f * forward), ArmSwing * forward);

    private Foot FootAt(float phase)
    {
        var sinceLanding = Scalar.Repeat(phase + Contact / 2, 1);
        var (ahead, height, pitch) = sinceLanding < Contact
            ? Planted(sinceLanding / Contact)
            : Swinging((sinceLanding - Contact) / (1 - Contact));
        var rest = Stance.RightFoot;
        return new Foot(
            float.Lerp(rest.X, Track, Vigour), height, rest.Z + ahead * Stride - 0.07f * MathF.Abs(Stride), rest.Yaw,
            pitch * Vigour * (Speed < 0 ? 0.4f : 1));
    }

    private static (float Ahead, float Height, float Pitch) Planted(float t) =>
        (0.5f - t, 0, -16 * Scalar.SmoothStep(0.22f, 0, t) + 42 * MathF.Pow(Scalar.Progress(0.55f, 1, t), 2));

    private (float Ahead, float Height, float Pitch) Swinging(float t)
    {
        // The foot leaves and meets the floor still moving back, and is highest while the knee folds.
        var followThrough = 0.7f * t * (1 - t) * (1 - 2 * t);
        var height = Lift * Scalar.Sin(180 * MathF.Pow(t, 0.75f));
        return (
            Scalar.SmoothStep(0, 1, t) - 0.5f - followThrough, height,
            float.Lerp(42, -16, Scalar.SmoothStep(0.2f, 0.95f, t)));
    }
}
