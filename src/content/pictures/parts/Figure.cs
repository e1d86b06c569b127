namespace Orlwyn.Content.Pictures.Parts;

/// <summary>An arm or a leg, as the angles of its two bones: 0 hangs straight down and 90 points forward.</summary>
internal readonly record struct Limb(float Upper, float Lower);

/// <summary>The passenger of the pictograms, seen from the side, facing right, with the hip at the origin.</summary>
/// <param name="Lean">Degrees by which the trunk leans forward.</param>
internal sealed record Figure(float Lean, Limb Arm, Limb FarArm, Limb Leg, Limb FarLeg)
{
    public static readonly Figure Standing = new(0, new(4, 14), new(-10, -4), new(4, 0), new(-5, -7));
    public static readonly Figure Seated = new(-6, new(14, 72), new(18, 78), new(88, 2), new(90, 12));
    public static readonly Figure Running = new(16, new(-55, 15), new(50, 130), new(62, -5), new(-22, -72));
    public static readonly Figure Stooping = new(66, new(25, 150), new(48, 72), new(66, -12), new(12, -78));

    private const float Trunk = 44;
    private const float ArmBone = 26;
    private const float LegBone = 36;
    private const float FarShade = 0.78f;
    private const float NearShade = 1.22f;

    /// <summary>Degrees by which the head bows beyond the trunk's lean.</summary>
    public float Nod { get; init; }

    public bool WearsVest { get; init; }

    /// <summary>Drawn in this one colour, the figure shows where a movement began.</summary>
    public Color? Ghost { get; init; }

    private Vector2 Shoulder => -Trunk * Along(-Lean);

    public void Draw(Pen pen, float x, float y, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        DrawArm(pen, FarArm, FarShade);
        DrawLeg(pen, FarLeg, Palette.DeepBlue.Blend(Inks.Steel, 0.45f));
        DrawLeg(pen, Leg, Palette.DeepBlue);
        using (pen.At(0, 0, turn: Lean))
            DrawTrunk(pen);
        DrawArm(pen, Arm, NearShade);
    }

    /// <summary>A head in profile, about 24 across, with its middle at the origin.</summary>
    public static void DrawHead(Pen pen, Color? ghost = null)
    {
        pen.Swell("M-5 2 H2 L2 15 H-5 Z", ghost ?? Inks.Skin * 0.92f, 0.5f);
        pen.Fill(
            "M-11 -1 C-11 -15 10 -15 10.3 -2 L12.8 3 Q13 4.3 10.6 4.6 Q10.6 12.5 5 12 C-3 11 -11 8 -11 -1 Z",
            ghost ?? Inks.Skin);
        pen.Fill(
            "M10.6 -5.5 C11 -16 -13 -17 -12.4 -1 Q-12 5 -7 8.5 Q-4 4 -4 0 Q-1 -2 1 0 L2.5 -5 Q7 -4 10.6 -5.5 Z",
            ghost ?? Palette.Night);
        pen.Disc(6.6f, -0.8f, 1.1f, ghost ?? Palette.Night);
    }

    private static Vector2 Along(float degrees) => new(Scalar.Sin(degrees), Scalar.Cos(degrees));

    private void DrawTrunk(Pen pen)
    {
        using (pen.At(1, -Trunk - 6, turn: Nod))
        using (pen.At(1.5f, -13))
            DrawHead(pen, Ghost);
        pen.Fill("M-10 -4 Q-8.5 -18 -11 -34 C-13 -56 11 -56 12.5 -35 Q11 -18 10.5 -4 Z", Ghost ?? Inks.Shirt);
        if (!WearsVest)
            return;
        pen.Stroke("M-9 -13 H11", Palette.Night, 2.5f);
        pen.Outlined("M-10 -55 Q-3 -57 6 -50 C22 -46 23 -18 14 -17 C5 -17 8 -38 2 -43 Q-15 -46 -10 -55 Z",
            Palette.SafetyYellow, Inks.Amber, 1);
    }

    private void DrawArm(Pen pen, Limb arm, float shade)
    {
        var shoulder = Shoulder * 0.92f;
        var elbow = shoulder + ArmBone * Along(arm.Upper);
        var wrist = elbow + 0.85f * ArmBone * Along(arm.Lower);
        var sleeve = Ghost ?? Inks.Shirt * shade;
        Taper(pen, wrist, 3.6f, wrist + 7 * Along(arm.Lower), 3.9f, Ghost ?? Inks.Skin * MathF.Min(1, shade + 0.12f));
        Taper(pen, shoulder, 6.4f, elbow, 5.2f, sleeve);
        Taper(pen, elbow, 5.2f, wrist - 2 * Along(arm.Lower), 4.2f, sleeve);
    }

    private void DrawLeg(Pen pen, Limb leg, Color trousers)
    {
        var knee = LegBone * Along(leg.Upper);
        var ankle = knee + LegBone * Along(leg.Lower);
        Taper(pen, Vector2.Zero, 10.4f, knee, 7.2f, Ghost ?? trousers);
        Taper(pen, knee, 7.2f, ankle, 4.8f, Ghost ?? trousers);

        // A foot stays flat on the floor until the shin leans too far for that.
        var tilt = leg.Lower - Math.Clamp(leg.Lower, -20, 20);
        using (pen.At(ankle.X, ankle.Y, turn: -tilt))
            pen.Fill("M-5 -1 H4 Q7 2 13 3 Q16.5 4 16 7 H-5 Q-6.5 3 -5 -1 Z", Ghost ?? Palette.Night);
    }

    private static void Taper(Pen pen, Vector2 from, float fromRadius, Vector2 to, float toRadius, Color color)
    {
        var side = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
        var (wide, narrow) = (side * fromRadius, side * toRadius);
        pen.Fill(Paths.Line(from + wide, to + narrow, to - narrow, from - wide), color);
        pen.Disc(from.X, from.Y, fromRadius, color);
        pen.Disc(to.X, to.Y, toRadius, color);
    }
}
