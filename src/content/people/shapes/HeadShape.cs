using Orlwyn.Content.People.Cages;

namespace Orlwyn.Content.People.Shapes;

/// <summary>A head with nose, ears and lips that part, and the expressions that it can wear.</summary>
internal static class HeadShape
{
    private const float LipGap = 0.00001f;
    private const float MouthHalfWidth = 0.025f;

    private static readonly float[] nearColumns = [0, 4.5f, 9, 14, 21, 30, 42, 57, 75, 100, 138, 180];
    private static readonly float[] middleColumns = [0, 13, 40, 75, 125, 180];

    private static readonly float[] nearRows =
    [
        0.1f, 0.072f, 0.044f, 0.021f, 0.008f, -0.004f, -0.016f, -0.027f, -0.035f, -0.042f, -0.049f, -0.062f,
        Skull.Lips + LipGap, Skull.Lips - LipGap, -0.075f, -0.085f, -0.098f, -0.108f, Skull.Chin,
    ];

    // With a row through the brows, so that the expressions can be read from the middle distance too.
    private static readonly float[] middleRows =
        [0.095f, 0.05f, 0.026f, 0, -0.036f, -0.05f, -0.075f, -0.102f, Skull.Chin];

    public static Cage Make(Features features, Detail detail)
    {
        var skull = new Skull(features);
        var (columns, heights) = detail == Detail.Near ? (nearColumns, nearRows) : (middleColumns, middleRows);
        var rows = Array.ConvertAll(heights, height => Array.ConvertAll(columns, degrees =>
            new Knot(skull.Point(degrees, height), Bone.Head, height == Skull.Chin ? 0.85f : 1)));
        var cage = new Cage();
        cage.Sheet(Finishes.Face, rows);
        cage.Face(Finishes.Skin, [.. Enumerable.Reverse(rows[^1])]);
        for (var i = 0; i < cage.Facets.Count; i++)
        {
            if (Array.TrueForAll(cage.Facets[i].Corners, IsOnLips))
                cage.Facets[i] = cage.Facets[i] with { Finish = Finishes.Mouth };
        }
        return (cage + Ear(skull, detail)).Mirrored();
    }

    /// <summary>Fuller cheeks and jaw, to go with a heavier build.</summary>
    public static Vector3 Full(Knot knot) =>
        Vector3.Right * knot.Position.X * 0.1f * Skull.Bump(HeightOf(knot) + 0.08f, 0.04f);

    /// <summary>The jaw drops and the lips part.</summary>
    public static Vector3 Speaking(Knot knot)
    {
        var (x, below) = (knot.Position.X, Skull.Lips - HeightOf(knot));
        if (knot.Position.Z < 0.04f || below < -0.01f || below > 0.05f)
            return Vector3.Zero;
        var lips = MathF.Max(0, 1 - x * x / (MouthHalfWidth * MouthHalfWidth));
        if (below < 0)
            return Vector3.Up * 0.0012f * lips;
        var drop = Scalar.Lerp(lips, Skull.Bump(x, 0.05f) * 0.8f, below / 0.025f);
        return new Vector3(0, -0.008f, -0.002f) * drop;
    }

    /// <summary>The shapes of a passenger's head: a fuller face, the mouth that speaks and two looks of hurt.</summary>
    public static readonly Morph[] Expressions = [Full, Speaking, Grim, Pained];

    /// <summary>The brows are knit and the mouth is set.</summary>
    public static Vector3 Grim(Knot knot) => Frown(knot, -0.004f);

    /// <summary>The brows come down hard and together over the eyes, and the lips are pressed thin.</summary>
    public static Vector3 Angry(Knot knot)
    {
        var (x, y) = (knot.Position.X, HeightOf(knot));
        if (knot.Position.Z < 0.04f)
            return Vector3.Zero;
        var knit =
            -0.005f * MathF.Sign(x) * Skull.Bump(y - 0.026f, 0.016f) * Skull.Bump(MathF.Abs(x) - 0.022f, 0.016f);
        var pressed = 0.0015f * Skull.Bump(y - Skull.Lips + 0.004f, 0.005f) * Skull.Bump(x, 0.02f);
        return Frown(knot, -0.012f) + new Vector3(knit, pressed, 0);
    }

    /// <summary>The brows rise in the middle and the mouth hangs open.</summary>
    public static Vector3 Pained(Knot knot) => Frown(knot, 0.01f) + Speaking(knot) * 0.8f;

    private static Vector3 Frown(Knot knot, float browLift)
    {
        var (x, y) = (MathF.Abs(knot.Position.X), HeightOf(knot));
        var brow = browLift * Skull.Bump(y - 0.026f, 0.014f) * (Skull.Bump(x, 0.028f) * 1.4f - 0.4f);
        var corner = -0.0045f * Skull.Bump(y - Skull.Lips, 0.014f) * Skull.Bump(x - 0.028f, 0.014f);
        return knot.Position.Z > 0.04f ? Vector3.Up * (brow + corner) : Vector3.Zero;
    }

    private static float HeightOf(Knot knot) => knot.Position.Y - Skeleton.Eyes.Y;

    private static bool IsOnLips(Knot knot) =>
        MathF.Abs(HeightOf(knot) - Skull.Lips) < 2 * LipGap
            && knot.Position is { Z: > 0.04f, X: < MouthHalfWidth + 0.003f };

    private static Cage Ear(Skull skull, Detail detail)
    {
        var (root, sides) = (skull.Bare(96, -0.014f), detail == Detail.Near ? 7 : 4);
        var cage = new Cage();
        if (detail == Detail.Near)
            cage.Stump(Finishes.Skin, Ring(0.7f, -0.008f, 0.7f), Ring(1, 0.008f, 1), Ring(0.72f, 0.009f, 0.98f),
                Ring(0.42f, 0.004f, 0.78f));
        else
            cage.Stump(Finishes.Skin, Ring(0.8f, -0.008f, 0.7f), Ring(1, 0.008f, 0.9f));
        return cage;

        // The ear leans back, and stands off from the head at its back and its top.
        Knot[] Ring(float size, float lift, float brightness) =>
        [
            .. Enumerable.Range(0, sides).Select(i => 360f * i / sides).Select(angle => new Knot(
                root + new Vector3(lift, 0, 0)
                    + (new Vector3(-0.007f, 0, 0.014f) * Scalar.Cos(angle)
                        + new Vector3(0.003f, 0.026f, -0.004f) * Scalar.Sin(angle)) * size,
                Bone.Head,
                brightness)),
        ];
    }
}
