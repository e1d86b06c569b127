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
        IsDoubleSided = true,
    };

    public static Material Legs(Legwear legwear, Color color) => new()
    {
        Color = color,
        Texture = Cloths.Plain,
        Overlay = legwear == Legwear.Skirt ? Trims.SkirtSeams : Trims.TrouserSeams,
        Gloss = 0.05f,
        IsDoubleSided = true,
    };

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
