namespace Orlwyn.Content.People.Paint;

/// <summary>
/// Cloth in shades of white, which a person's own colours tint. Tops and legwear are painted from the front, shoes
/// from the side.
/// </summary>
internal static class Cloths
{
    /// <summary>So far from the middle, in metres, only stripes are painted.</summary>
    public const float PlainEdge = 0.19f;

    public static readonly PaintArea TopArea = new(-0.2f, 0.88f, 0.2f, 1.58f);
    public static readonly PaintArea LegArea = new(-0.2f, 0.04f, 0.2f, 1);
    public static readonly PaintArea ShoeArea = new(-0.08f, -0.02f, 0.22f, 0.14f);

    public static readonly Color Seam = Color.Black.WithAlpha(0.32f);
    private static readonly Color fold = Color.Black.WithAlpha(0.13f);

    public static readonly Texture Plain = Top(_ => { });

    public static readonly Texture Striped = Top(brush =>
    {
        for (var y = 950; y < 1400; y += 44)
            brush.Band(y, y + 17, Color.Black.WithAlpha(0.28f));
    });

    public static readonly Texture Banded = Top(brush =>
    {
        brush.Band(1225, 1290, Color.Black.WithAlpha(0.35f));
        brush.Band(1198, 1210, Color.Black.WithAlpha(0.35f));
    });

    public static readonly Texture Trousers = LegArea.Painted(192, 448, brush =>
    {
        brush.Coat(Color.White);
        brush.Line("M0 930 L0 815 M22 930 L22 850 Q20 830 0 824", Seam, 2.5f);
        brush.Band(92, 96, Seam);
        brush.OnBothSides(() =>
        {
            brush.Line("M100 930 Q110 880 168 868 M158 860 L142 540 L132 96", Seam, 2.5f);
            brush.Line("M25 806 Q70 812 120 842 M40 770 Q80 772 126 796 M56 440 Q90 428 122 444 M58 150 Q90 128 120 142", fold, 7, 4);
        });
    });

    public static readonly Texture Skirt = LegArea.Painted(96, 224, brush =>
    {
        brush.Coat(Color.White);
        brush.Band(534, 538, Seam);
        brush.OnBothSides(() => brush.Line("M76 930 L70 520", fold, 5, 2));
    });

    public static readonly Texture Leather = ShoeArea.Painted(96, 48, brush =>
    {
        brush.Coat(Color.White);
        brush.Line("M138 70 Q132 40 142 14 M30 110 Q24 50 66 14", Seam, 2.5f);
    });

    private static Texture Top(Action<Brush> pattern) => TopArea.Painted(128, 224, brush =>
    {
        brush.Coat(Color.White);
        pattern(brush);
        brush.OnBothSides(() => brush.Line("M150 1270 Q130 1220 96 1190 M150 1070 Q110 1030 60 1022 M140 1010 Q110 985 76 982", fold, 8, 5));
    });
}
