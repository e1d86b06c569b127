/*
 * Holds the outlines of noses and tail cones as tables of cuts, which fit a hull of any size
 * because their heights and widths are shares of its halves. Each table runs from the tip at share
 * 0 to a last cut of 1, -1 and 1, which equals the full hull and so joins it without a step. The
 * tables are set in the order they are written, and the last one copies rows from the one before.
 */
namespace Orlwyn.Content.Aircraft.Exterior.Shapes;

/// <summary>A cut through a nose or tail, a share of the way from its tip, in halves of the full hull's size.</summary>
public readonly record struct Station(float Share, float Top, float Bottom, float Width);

/// <summary>The shapes of noses and tails.</summary>
internal static class Cones
{
    // Every nose has its windscreen between the shares 0.33 and 0.47, so that one set of panes fits them all.
    public static readonly Station[] RoundNose =
    [
        new(0, -0.33f, -0.33f, 0), new(0.006f, -0.25f, -0.41f, 0.095f), new(0.025f, -0.16f, -0.5f, 0.195f),
        new(0.07f, -0.045f, -0.615f, 0.33f), new(0.14f, 0.065f, -0.72f, 0.46f), new(0.24f, 0.175f, -0.815f, 0.59f),
        new(0.33f, 0.265f, -0.87f, 0.68f), new(0.4f, 0.44f, -0.9f, 0.74f), new(0.47f, 0.605f, -0.925f, 0.795f),
        new(0.53f, 0.715f, -0.945f, 0.835f), new(0.62f, 0.825f, -0.965f, 0.89f), new(0.74f, 0.92f, -0.985f, 0.945f),
        new(0.87f, 0.98f, -0.995f, 0.985f), new(1, 1, -1, 1),
    ];

    /// <summary>
    /// The top reaches the hull's middle at 0.07, so the tip lies wholly below it. On a hull with a
    /// half height of 2, the top at 0.4 is 0.91 above the middle.
    /// </summary>
    public static readonly Station[] TaperedNose =
    [
        new(0, -0.24f, -0.24f, 0), new(0.006f, -0.175f, -0.31f, 0.075f), new(0.025f, -0.1f, -0.39f, 0.155f),
        new(0.07f, 0, -0.505f, 0.275f), new(0.14f, 0.105f, -0.62f, 0.395f), new(0.24f, 0.225f, -0.73f, 0.525f),
        new(0.33f, 0.32f, -0.8f, 0.615f), new(0.4f, 0.455f, -0.84f, 0.675f), new(0.47f, 0.585f, -0.875f, 0.732f),
        new(0.53f, 0.67f, -0.895f, 0.775f), new(0.62f, 0.78f, -0.935f, 0.845f), new(0.74f, 0.89f, -0.97f, 0.92f),
        new(0.87f, 0.97f, -0.992f, 0.977f), new(1, 1, -1, 1),
    ];

    /// <summary>
    /// Here the top is below the middle until 0.24, and climbs by 0.45 across the windscreen.
    /// </summary>
    public static readonly Station[] PointedNose =
    [
        new(0, -0.52f, -0.52f, 0), new(0.006f, -0.475f, -0.56f, 0.05f), new(0.025f, -0.42f, -0.61f, 0.11f),
        new(0.07f, -0.32f, -0.68f, 0.21f), new(0.14f, -0.18f, -0.76f, 0.34f), new(0.24f, 0, -0.84f, 0.49f),
        new(0.33f, 0.15f, -0.89f, 0.61f), new(0.4f, 0.38f, -0.92f, 0.69f), new(0.47f, 0.6f, -0.945f, 0.765f),
        new(0.53f, 0.73f, -0.96f, 0.82f), new(0.62f, 0.85f, -0.975f, 0.89f), new(0.74f, 0.945f, -0.99f, 0.95f),
        new(0.87f, 0.988f, -1, 0.988f), new(1, 1, -1, 1),
    ];

    /// <summary>
    /// Unlike the noses, the first cut has a size of its own, so the cone ends bluntly.
    /// </summary>
    public static readonly Station[] RoundTail =
    [
        new(0, 0.62f, 0.38f, 0.12f), new(0.08f, 0.7f, 0.28f, 0.22f), new(0.25f, 0.8f, 0.08f, 0.41f),
        new(0.45f, 0.89f, -0.16f, 0.63f), new(0.65f, 0.955f, -0.43f, 0.82f), new(0.8f, 0.985f, -0.68f, 0.925f),
        new(0.9f, 0.997f, -0.85f, 0.975f), new(1, 1, -1, 1),
    ];

    /// <summary>
    /// Only the first three cuts differ. The range starts at the cut for 0.45, which keeps the
    /// shares rising after 0.25.
    /// </summary>
    public static readonly Station[] BladeTail =
    [
        new(0, 0.6f, 0.22f, 0.025f), new(0.08f, 0.69f, 0.17f, 0.13f), new(0.25f, 0.8f, 0.03f, 0.37f),
        .. RoundTail[3..],
    ];
}
