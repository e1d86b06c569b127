namespace Orlwyn.Content.People;

internal enum Gathering
{
    None,
    Bun,
    Ponytail,
}

/// <summary>A haircut, in metres.</summary>
/// <param name="Edge">Where the hair ends above the eyes, by degrees round from the nose to the right.</param>
/// <param name="TopDepth">How far it stands off from the top of the head.</param>
/// <param name="SideDepth">How far it stands off from the sides.</param>
internal sealed record HairStyle(Curve Edge, float TopDepth, float SideDepth)
{
    private static readonly (float, float)[] barbered =
    [
        (54, 0.052f), (63, 0.03f), (72, 0.016f), (82, -0.016f), (94, 0.014f), (108, 0.004f), (125, -0.04f),
        (180, -0.062f),
    ];

    private static readonly (float, float)[] drawnBack =
    [
        (54, 0.036f), (63, 0.022f), (72, 0.01f), (82, -0.004f), (94, 0.012f), (108, -0.004f), (125, -0.04f),
        (180, -0.056f),
    ];

    public static readonly HairStyle Crop =
        new(Around(barbered, (-40, 0.064f), (0, 0.06f), (40, 0.064f)), 0.008f, 0.004f);

    public static readonly HairStyle Swept =
        new(Around(barbered, (-36, 0.072f), (-10, 0.065f), (20, 0.059f), (44, 0.06f)), 0.015f, 0.006f)
        { Quiff = 0.012f, Raggedness = 0.003f };

    public static readonly HairStyle Tousled =
        new(Around(barbered, (-36, 0.058f), (-15, 0.044f), (25, 0.036f), (44, 0.038f)), 0.021f, 0.009f)
        { Raggedness = 0.012f };

    public static readonly HairStyle Curls =
        new(Around(barbered, (-40, 0.058f), (0, 0.06f), (40, 0.058f)), 0.022f, 0.013f) { Raggedness = 0.004f };

    public static readonly HairStyle Bob =
        new(Around(Falling(-0.09f, -0.085f), (-44, 0.032f), (0, 0.034f), (44, 0.032f)), 0.015f, 0.017f)
        { IsLoose = true, Raggedness = 0.005f };

    public static readonly HairStyle Shoulders =
        new(Around(Falling(-0.115f, -0.13f), (-44, 0.04f), (-22, 0.072f), (0, 0.054f), (22, 0.04f), (44, 0.022f)),
            0.016f, 0.018f)
        { IsLoose = true, Raggedness = 0.006f };

    public static readonly HairStyle Long =
        new(Around(Falling(-0.13f, -0.24f), (-44, 0.028f), (-22, 0.054f), (0, 0.072f), (22, 0.054f), (44, 0.028f)),
            0.013f, 0.015f)
        { IsLoose = true, Raggedness = 0.004f };

    public static readonly HairStyle Bun =
        new(Around(drawnBack, (-44, 0.05f), (-22, 0.069f), (0, 0.06f), (22, 0.052f), (44, 0.042f)), 0.012f, 0.008f)
        { Gathering = Gathering.Bun };

    public static readonly HairStyle Ponytail =
        new(Around(drawnBack, (-44, 0.046f), (-22, 0.06f), (0, 0.068f), (22, 0.06f), (44, 0.046f)), 0.011f, 0.008f)
        { Gathering = Gathering.Ponytail };

    /// <summary>It falls straight from the widest part of the head, instead of lying on it.</summary>
    public bool IsLoose { get; init; }

    /// <summary>By how much every other lock is longer.</summary>
    public float Raggedness { get; init; }

    /// <summary>How much higher it stands above the forehead.</summary>
    public float Quiff { get; init; }

    public Gathering Gathering { get; init; }

    private static (float, float)[] Falling(float side, float back) =>
        [(54, 0.008f), (63, -0.045f), (72, side), (94, side - 0.008f), (135, back), (180, back - 0.006f)];

    private static Curve Around((float Degrees, float Height)[] side, params (float, float)[] forehead) =>
        new([.. side.Reverse().Select(key => (-key.Degrees, key.Height)), .. forehead, .. side]);
}
