using Orlwyn.Content.People.Cages;
using Orlwyn.Content.People.Paint;
using Orlwyn.Content.People.Shapes;

namespace Orlwyn.Content.People;

/// <summary>The meshes of people, in parts and whole, for each level of detail.</summary>
internal static class BodyMeshes
{
    /// <summary>With the neck and the hands. Like legwear, it is cloth and then skin.</summary>
    public static Mesh Top(Figure figure, TopCut cut, Detail detail) => Stock.Of(
        (figure, cut.Neckline, cut.HasLongSleeves, detail),
        () => (TopCage(figure, cut, detail) + Hands(figure, detail)).Bake([Stuff.Top, Stuff.Skin], Trunk.Stout));

    public static Mesh Legs(Figure figure, Legwear legwear, Detail detail) => Stock.Of(
        (figure, legwear, detail),
        () => LegCage(figure, legwear, detail).Bake([Stuff.Legwear, Stuff.Skin], Trunk.Stout));

    public static Mesh Shoes(Figure figure, bool areTrainers, Detail detail) => Stock.Of(
        (Stuff.Shoes, figure, areTrainers, detail), () => ShoeCage(figure, areTrainers, detail).Bake([Stuff.Shoes]));

    /// <summary>With the expressions that a passenger's look sets, in the order that it knows them by.</summary>
    public static Mesh Head(Features features, Detail detail) =>
        Stock.Of((features, detail), () => HeadCage(features, detail).Bake([Stuff.Skin], HeadShape.Expressions));

    public static Mesh Hair(HairStyle style, Detail detail) =>
        Stock.Of((style, detail), () => HairCage(style, detail).Bake([Stuff.Hair]));

    public static Mesh Eyes(Character character, float opening) =>
        Stock.Of((character.Name, opening), () => EyeShape.Make(character, opening));

    public static Mesh Distant(Character character) =>
        Stock.Of((character.Figure, character.HairStyles[0].IsLoose), () => DistantCage(character).Bake([Stuff.Top]));

    /// <summary>
    /// All but hair and eyes: skin, top, legwear and shoes, with a mouth that speaks, an angry face and a pained one.
    /// </summary>
    public static Mesh Dressed(Character character, Detail detail, bool hasFineHands = false) =>
        Stock.Of((nameof(Dressed), character.Name, detail), () =>
        {
            var hands = hasFineHands
                ? new Smoothing(HandShape.Fingered(character.Figure, 1.3f)).Fine()
                : Hands(character.Figure, detail);
            return (Handless(character, detail) + hands)
                .Bake(
                [Stuff.Skin, Stuff.Top, Stuff.Legwear, Stuff.Shoes], HeadShape.Speaking, HeadShape.Angry,
                HeadShape.Pained);
        });

    /// <summary>
    /// A whole person as one part that is painted from the <see cref="Atlas"/>. Seen from near, the face is apart.
    /// </summary>
    public static Mesh InOnePiece(Character character, Detail detail) => Stock.Of((character.Name, detail), () =>
    {
        if (detail == Detail.Far)
            return Atlas.MapDistant(DistantCage(character)).Bake([Stuff.Top]);
        var whole =
            Clothed(character, detail) + Hands(character.Figure, detail) + HairCage(character.HairStyles[0], detail);
        return Atlas.Map(whole).Bake([Stuff.Top], Trunk.Stout);
    });

    /// <summary>The face that goes with <see cref="InOnePiece"/>, painted from the same picture.</summary>
    public static Mesh FaceInOnePiece(Character character, Detail detail) =>
        Stock.Of((nameof(FaceInOnePiece), character.Name, detail), () =>
            Atlas.Map(HeadCage(character.Features, detail)).Bake([Stuff.Top], HeadShape.Expressions));

    /// <summary>Makes the meshes of a passenger's two models ahead of need.</summary>
    public static void Prepare(Character character, Detail detail)
    {
        foreach (var (top, legwear, hasTrainers) in character.Outfits)
        {
            Top(character.Figure, top, detail);
            Legs(character.Figure, legwear, detail);
            Shoes(character.Figure, hasTrainers, detail);
        }
        foreach (var style in character.HairStyles)
            Hair(style, detail);
        Head(character.Features, detail);
        InOnePiece(character, detail);
        FaceInOnePiece(character, detail);
    }

    private static Cage Handless(Character character, Detail detail) =>
        Clothed(character, detail) + HeadCage(character.Features, detail);

    private static Cage Clothed(Character character, Detail detail) =>
        TopCage(character.Figure, character.OnlyOutfit.Top, detail)
        + LegCage(character.Figure, character.OnlyOutfit.Legwear, detail)
        + ShoeCage(character.Figure, character.OnlyOutfit.HasTrainers, detail);

    private static Cage TopCage(Figure figure, TopCut cut, Detail detail) =>
        Smoothed((figure, cut.Neckline, cut.HasLongSleeves), detail, () => TopShape.Make(figure, cut));

    private static Cage LegCage(Figure figure, Legwear legwear, Detail detail) =>
        Smoothed((figure, legwear), detail, () => LegShape.Make(figure, legwear));

    private static Cage ShoeCage(Figure figure, bool areTrainers, Detail detail) =>
        Smoothed((figure, areTrainers), detail, () => ShoeShape.Make(figure, areTrainers));

    private static Cage HeadCage(Features features, Detail detail) =>
        Stock.Of((features, detail), () => HeadShape.Make(features, detail));

    private static Cage HairCage(HairStyle style, Detail detail) =>
        Stock.Of((style, detail), () => HairShape.Make(style, detail));

    private static Cage Hands(Figure figure, Detail detail) => Stock.Of(
        (Bone.RightHand, figure, detail),
        () => detail == Detail.Near ? HandShape.Fingered(figure) : HandShape.Mitten(figure));

    private static Cage DistantCage(Character character) =>
        FarShape.Make(character.Figure, character.HairStyles[0].IsLoose);

    private static Cage Smoothed(object key, Detail detail, Func<Cage> model)
    {
        var forms = Stock.Of<Cage[]>(key, () =>
        {
            var smoothing = new Smoothing(model());
            return [smoothing.Fine(), smoothing.Coarse()];
        });
        return forms[(int)detail];
    }
}
