/*
 * All the kinds of stuff share one picture, each with its own rectangle. Map and MapDistant
 * squeeze a cage's texture coordinates into those rectangles, and Of paints the materials into the
 * same ones, so both sides depend on places following the order of Stuff. Remapped facets all
 * count as one stuff, which lets the cage be baked as a single part.
 */
using Orlwyn.Content.People.Cages;
using SkiaSharp;

namespace Orlwyn.Content.People.Paint;

/// <summary>
/// One picture that holds all of a low-detail passenger: face, hair, clothes and the distant form's swatches.
/// </summary>
internal static class Atlas
{
    private const int Width = 512, Height = 384;

    /// <summary>Each picture is drawn this many pixels beyond its place, so that neighbours do not bleed in.</summary>
    private const float Bleed = 4;

    /// <summary>
    /// Cut into upright stripes of equal width, one per material: five materials get 10 pixels
    /// each.
    /// </summary>
    private static readonly SKRect swatches = new(456, 328, 506, 378);

    // In the order of the kinds of stuff.
    private static readonly SKRect[] places =
    [
        new(4, 4, 260, 228), new(4, 236, 260, 380), new(268, 328, 444, 380), new(268, 4, 508, 244),
        new(268, 252, 508, 320),
    ];

    /// <summary>
    /// As large as the atlas and painted only where the skin lies, so an injury fits the
    /// coordinates that Map gives.
    /// </summary>
    public static readonly Texture[] Injuries = [.. Paint.Injuries.OnFace.Select(injury =>
        new Texture(Width, Height, canvas => Draw(canvas, injury, places[(int)Stuff.Skin], Color.White)))];

    public static Cage Map(Cage cage) => Remapped(cage, stuff => places[(int)stuff]);

    /// <summary>
    /// Here the facet's own mapping picks the stripe: of five, 0.3 across falls in the second.
    /// </summary>
    public static Cage MapDistant(Cage cage) => Remapped(cage, _ => swatches);

    /// <summary>From a material for each kind of stuff, in their order.</summary>
    public static Texture Of(params Material[] materials) => new(Width, Height, canvas =>
    {
        using var paint = new SKPaint();
        var swatchWidth = swatches.Width / materials.Length;
        foreach (var (i, material) in materials.Index())
        {
            paint.Color = material.Average;
            // Only the average colour reaches into the margin, and the picture then covers the
            // place itself. Places lie at least 8 pixels apart, room for two margins.
            canvas.DrawRect(SKRect.Inflate(places[i], Bleed, Bleed), paint);
            canvas.DrawRect(swatches.Left + i * swatchWidth, swatches.Top, swatchWidth, swatches.Height, paint);
            Draw(canvas, material.Texture!, places[i], material.Color);
            if (material.Overlay is { } trim)
                Draw(canvas, trim, places[i], Color.White);
        }
    });

    private static void Draw(SKCanvas canvas, Texture texture, SKRect place, Color tint)
    {
        // The image stays in the stock for later atlases, so it is not disposed of here.
        var image = Stock.Of(texture, () =>
        {
            using var bitmap = texture.Paint();
            return SKImage.FromBitmap(bitmap);
        });
        // Multiplies the picture by the tint; white leaves it as it is.
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private static Cage Remapped(Cage cage, Func<Stuff, SKRect> placeOf)
    {
        var size = new Vector2(Width, Height);
        var finishes = cage.Facets.Select(facet => facet.Finish).Distinct().ToDictionary(finish => finish, finish =>
        {
            var place = placeOf(finish.Stuff);
            var (origin, extent) =
                (new Vector2(place.Left, place.Top) / size, new Vector2(place.Width, place.Height) / size);
            // Clamping keeps a corner from reaching a neighbour's picture, so nothing repeats
            // within a place. Halfway across the top's place is pixel 132, or 0.258 of the width.
            return finish with
            {
                Stuff = Stuff.Top,
                Map = (corner, middle) =>
                    origin + extent * Vector2.Clamp(finish.Map(corner, middle), Vector2.Zero, Vector2.One),
            };
        });
        return new Cage(cage.Facets.Select(facet => facet with { Finish = finishes[facet.Finish] }));
    }
}
