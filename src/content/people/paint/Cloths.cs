namespace Orlwyn.Content.People.Paint;

/// <summary>
/// Cloth in shades of grey, which a person's own colours tint. Tops and legwear are painted from the front, shoes
/// from the side. One cloth serves a whole outfit: its pattern keeps to the left half, which only tops use.
/// </summary>
internal static class Cloths
{
    /// <summary>So far from the middle, in metres, only stripes are painted.</summary>
    public const float PlainEdge = 0.19f;

    public static readonly PaintArea TopArea = new(-0.2f, 0.88f, 0.6f, 1.58f);
    public static readonly PaintArea LegArea = new(-0.6f, 0.04f, 0.2f, 1);
    public static readonly PaintArea ShoeArea = new(-0.4f, -0.02f, 0.22f, 0.14f);

    public static readonly Texture Plain = Woven([]);

    /// <summary>Dark enough to make a sober suit of any colour.</summary>
    public static readonly Texture Suiting =
        TopArea.Painted(1, 1, brush => brush.Coat(Color.Grey(0.45f)), Color.Grey(0.45f));

    public static readonly Texture[] Assorted =
    [
        Plain,
        Woven([.. Enumerable.Range(0, 10).Select(stripe => (975 + 44 * stripe, 992 + 44 * stripe))]),
        Woven([(1198, 1210), (1225, 1290)]),
    ];

    /// <summary>With darker stripes between pairs of heights.</summary>
    private static Texture Woven((int Bottom, int Top)[] stripes) => TopArea.Painted(128, 256, brush =>
    {
        brush.Coat(Color.White);
        foreach (var (bottom, top) in stripes)
            brush.Block(-200, bottom, 200, top, Color.Black.WithAlpha(0.3f));
    });
}
