namespace Orlwyn.Content.People.Paint;

/// <summary>The materials of people, before their looks have varied them.</summary>
internal static class Materials
{
    public static Material Top(TopCut cut, Color color, Texture? cloth = null) => new()
    {
        Color = color,
        Texture = cloth ?? Cloths.Plain,
        Overlay = Stock.Of(cut, () => Trims.Over(Cloths.TopArea, 512, 448, cut.Trim)),
        Gloss = 0.05f,
    };

    public static Material Legs(Legwear legwear, Color color) => new()
    {
        Color = color,
        Texture = Cloths.Plain,
        Overlay = legwear == Legwear.Skirt ? Trims.SkirtSeams : Trims.TrouserSeams,
        Gloss = 0.05f,
        IsDoubleSided = ShowsItsInside(legwear),
    };

    /// <summary>
    /// Whether the inside of legwear shows, under a skirt or up the legs of shorts. Elsewhere cloth is seen from outside
    /// only, and its back faces are left undrawn: they would cost a software driver a third of a crowd's time.
    /// </summary>
    public static bool ShowsItsInside(Legwear legwear) => legwear is Legwear.Skirt or Legwear.Shorts;

    public static Material Shoes(bool areTrainers, Color color) => new()
    {
        Color = color,
        Texture = Cloths.Plain,
        Overlay = areTrainers ? Trims.TrainerSoles : Trims.LeatherSoles,
        Gloss = areTrainers ? 0.1f : 0.5f,
    };

    /// <summary>Its slight glow stands for the light that passes through skin and softens its shadows.</summary>
    public static Material Skin(Texture face) => new() { Texture = face, Gloss = 0.08f, Glow = Color.Grey(0.07f) };

    public static Material Hair(Texture strands) => new() { Texture = strands, Gloss = 0.15f };

    public static Material Eyes(Color iris) =>
        Stock.Of(iris, () => new Material { Texture = Faces.Eye(iris), Gloss = 0.1f });
}
