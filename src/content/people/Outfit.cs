using Orlwyn.Content.People.Paint;

namespace Orlwyn.Content.People;

internal enum Neckline
{
    Round,
    Scoop,
    Collar,
    Hood,
}

internal enum Legwear
{
    Trousers,
    Slim,
    Shorts,
    Skirt,
}

/// <summary>The cut of a top, and the painter of what is sewn onto it.</summary>
internal sealed record TopCut(Neckline Neckline, bool HasLongSleeves, Action<Brush> Trim)
{
    /// <summary>The cloths that it comes in.</summary>
    public Texture[] Cloths { get; init; } = [Paint.Cloths.Plain];
}

/// <summary>A top, legwear and shoes. A detailed passenger takes each from any outfit of the model.</summary>
internal sealed record Outfit(TopCut Top, Legwear Legwear, bool HasTrainers)
{
    public static readonly TopCut TShirt = new(Neckline.Round, false, Trims.Print);
    public static readonly TopCut Polo = new(Neckline.Collar, false, Trims.Polo) { Cloths = Cloths.Assorted };
    public static readonly TopCut Shirt = new(Neckline.Collar, true, Trims.Shirt);
    public static readonly TopCut Sweater = new(Neckline.Round, true, Trims.Ribs) { Cloths = Cloths.Assorted };
    public static readonly TopCut Hoodie = new(Neckline.Hood, true, Trims.Hoodie);
    public static readonly TopCut Jacket = new(Neckline.Collar, true, Trims.Jacket) { Cloths = [Cloths.Suiting] };
    public static readonly TopCut Blouse = new(Neckline.Scoop, false, Trims.Blouse) { Cloths = Cloths.Assorted };
    public static readonly TopCut Cardigan = new(Neckline.Scoop, true, Trims.Cardigan);
    public static readonly TopCut TieUniform = new(Neckline.Collar, true, Trims.TieUniform);
    public static readonly TopCut ScarfUniform = new(Neckline.Collar, true, Trims.ScarfUniform);
}
