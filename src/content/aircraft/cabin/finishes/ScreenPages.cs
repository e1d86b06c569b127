/*
 * Paints a fixed set of textures once and shows one of them at a time through a single shared
 * material. Page makes a texture from a ground and a drawing callback, and Notice builds on it for
 * a picture with a line of words. Show swaps the material's texture, so whatever uses that
 * material changes together.
 */
using Orlwyn.Content.Pictures;
using SkiaSharp;

namespace Orlwyn.Content.Aircraft.Cabin.Finishes;

/// <summary>What the screens in the seat backs can show, and the material that shows it.</summary>
internal static class ScreenPages
{
    public const int Width = 224, Height = 136;

    /// <summary>Pixels for each unit: somebody who braces has a screen right before their eyes.</summary>
    private const int Sharpness = 3;

    /// <summary>In the order of <see cref="ScreenPage"/>.</summary>
    private static readonly Texture[] pages =
    [
        Page(Color.Hex(0x0E2C55), canvas => DrawFlightMap(new SignWriter(canvas))),
        Notice(Pictograms.FastenSeatBelt, "系好安全带  Fasten your belt", Palette.SafetyYellow, Palette.DeepBlue),
        Notice(Pictograms.Brace, "防冲撞  Brace", Palette.WarningRed, Palette.White),
        Page(Color.Hex(0x14171C), _ => { }),
    ];

    /// <summary>
    /// Must stay below the pages, because static initializers run from top to bottom and this one
    /// reads the first page.
    /// </summary>
    public static Material Material { get; } = new() { Shading = Shading.Indoor, Gloss = 0.4f, Texture = pages[0] };

    /// <summary>
    /// The enum's value is the index, so a new ScreenPage needs its texture at the same position,
    /// or this throws.
    /// </summary>
    public static void Show(ScreenPage page) => Material.Texture = pages[(int)page];

    private static Texture Page(Color ground, Action<SKCanvas> draw) =>
        new(Width * Sharpness, Height * Sharpness, canvas =>
        {
            // Scaling before the callback lets drawings keep to 224 by 136 units on a texture of
            // 672 by 408 pixels.
            canvas.Clear(ground);
            canvas.Scale(Sharpness);
            draw(canvas);
        })
        { Repeats = false };

    private static Texture Notice(Sprite picture, string words, Color ground, Color ink) => Page(ground, canvas =>
    {
        new Pen(canvas).Place(picture, Width / 2f, 57, size: 102);
        new SignWriter(canvas).Text(words, Width / 2f, 122, 14, ink);
    });

    private static void DrawFlightMap(SignWriter sign)
    {
        sign.Box(4, 4, 216, 106, Color.Hex(0x2F77BD));
        sign.Path("M4 4H92Q104 26 78 36T66 70Q50 96 26 84T4 96Z M220 26Q180 20 168 48T140 84Q146 104 170 110H220Z",
            Color.Hex(0x74B06F));
        // The route starts at the first dot and stops at 124, 36, under the aeroplane, whose
        // strokes come later and cover its end.
        sign.Path("M44 58Q80 22 124 36", Palette.SafetyYellow, 3);
        sign.Path("M140 42 108 33 M122 20 128 38 114 50 M109 27 110 33 106 38", Palette.White, 4);
        sign.Dot(44, 58, 4, Palette.White);
        sign.Dot(184, 76, 4, Palette.White);
        sign.Text("欢迎登机  Welcome aboard", 112, 123, 14, Palette.White);
    }
}
