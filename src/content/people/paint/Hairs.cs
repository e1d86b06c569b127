/*
 * Each colour gets its own texture from the same recipe: a coat, then upright strands of varying
 * brightness, each with a short highlight. The area is as many millimetres as the picture has
 * pixels, so one unit is one pixel.
 */
namespace Orlwyn.Content.People.Paint;

/// <summary>Hair in its colours: strands that run down the picture, with a sheen near the top.</summary>
internal static class Hairs
{
    public static readonly Texture Black = Strands(0x211E22);
    public static readonly Texture Dark = Strands(0x3B291E);
    public static readonly Texture Brown = Strands(0x65432A);
    public static readonly Texture Auburn = Strands(0x86401F);
    public static readonly Texture Blond = Strands(0xBE9755);
    public static readonly Texture Grey = Strands(0x9D9B98);

    private static Texture Strands(int rgb)
    {
        var color = Color.Hex(rgb);
        return new PaintArea(0, 0, 0.256f, 0.128f).Painted(256, 128, brush =>
        {
            // The same seed for every colour, so only the tint differs between them.
            var scatter = new Random(1);
            var sheen = color.Blend(Color.White, 0.1f) * 1.35f;
            brush.Coat(color);
            // Steps of 1 to 2 mm under strands 1 mm wide let the coat show between them.
            for (var x = 0f; x < 256; x += 1 + scatter.NextSingle())
            {
                brush.Block(x, 0, x + 1, 128, (color * (0.55f + 0.7f * scatter.NextSingle())).WithAlpha(0.6f));
                brush.Spot(
                    x, 100 + 7 * scatter.NextSingle(), 0.7f, 4 + 7 * scatter.NextSingle(), sheen.WithAlpha(0.4f));
            }
        }, color);
    }
}
