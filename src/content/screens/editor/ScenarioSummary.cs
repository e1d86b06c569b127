/*
 * Builds a card that reads its scenario through the delegates it is given, so the card needs no
 * call when the scenario is replaced. Blankness, place, title, the three percentages and the cabin
 * are followed apart from one another, and a part is shown anew when its own value changes. All of
 * them have to cope with a null scenario, because the face is then only made transparent.
 */
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Pictures.Editor;
using Orlwyn.Content.Screens.Kit;

namespace Orlwyn.Content.Screens.Editor;

/// <summary>A whole scenario on one card: its place, its people, and its cabin with the player's seat.</summary>
internal static class ScenarioSummary
{
    private const float WordsX = 274;
    private const float FigurePitch = 158;

    /// <summary>The card is blank while there is no scenario.</summary>
    public static SceneObject Summary(
        this SceneObject parent, float width, Func<TollhexScenarioType?> scenario, Func<string?> title)
    {
        var card = parent.Card("Summary", width, EditorParts.BodyHeight);
        var blank = card.Picture("Blank", PlacePictures.Album).Sized(370, 278).Colored(Color.White.WithAlpha(0.45f));
        var face = card.Area("Face");
        var group = face.Add<ElementGroup>();
        // Alpha 0 hides the face without switching it off, so the readers below may still be asked
        // for values while there is no scenario; hence their null checks.
        card.Following(() => scenario() is null, isBlank => (blank.Active, group.Alpha) = (isBlank, isBlank ? 0 : 1));

        var picture = face.Picture("Picture", null).Sized(224, 169).At(Anchor.TopLeft, 26, -26).Require<Image>();
        var place = Line(face, "Place", 20, -28).Colored(Palette.Blue).Require<Text>();
        face.Following(() => scenario()?.TollhexInitialData.TollhexPlace, type =>
        {
            // No face is found for null, nor for a type that the list lacks. Both get the question
            // mark; the title is then empty for null, and the bare name of the type otherwise.
            var known = PlaceFace.Of(type);
            (picture.Sprite, picture.Color) =
                known is null ? (Icons.Question, Palette.Sky) : (known.Picture, Color.White);
            place.Value = known?.Title ?? $"{type}";
        });
        var heading = Line(face, "Name", 32, -62).Require<Text>();
        face.Following(title, words => heading.Value = words ?? "");

        AddFigure(face, 0, Icons.Person, "载客 Seats taken", () => People()?.TollhexOccupiedSeatsPercentage);
        AddFigure(face, 1, Icons.Bag, "拿行李 With bags", () => People()?.TollhexTakeLuggagePercentage);
        AddFigure(face, 2, Icons.Plus, "乘务员受伤 Crew hurt", () => People()?.TollhexInjuredCrewPercentage);
        face.LiveCabin(() => scenario() is { } shown ? CabinSketch.Of(shown) : default)
            .Sized(MathF.Min(width - 32, CabinPlan.Width), CabinPlan.Height).At(Anchor.Bottom, 0, 26);
        return card;

        TollhexPassengersAndCrewType? People() => scenario()?.TollhexPassengersAndCrew;
    }

    private static SceneObject Line(SceneObject face, string name, float size, float y) =>
        face.Caption(name, size: size, align: Anchor.Left, bold: true).Sized(470, size * 1.5f)
            .At(Anchor.TopLeft, WordsX, y);

    private static void AddFigure(SceneObject face, int place, Sprite icon, string words, Func<double?> percent)
    {
        // Plates are 150 wide at a pitch of 158, which leaves 8 between them: places 0, 1 and 2
        // start at 274, 432 and 590.
        var plate = face.Panel("Figure", FigurePitch - 8, 72).At(Anchor.TopLeft, WordsX + place * FigurePitch, -123);
        plate.Icon(icon, 26).At(Anchor.TopLeft, 12, -12).Colored(Palette.Blue);
        plate.Caption("Words", words, 14, Anchor.Left).Sized(FigurePitch - 22, 22).At(Anchor.BottomLeft, 10, 6);
        var number = plate.Caption("Number", size: 26, align: Anchor.Left, bold: true)
            .Sized(90, 38).At(Anchor.TopLeft, 48, -6).Require<Text>();
        // The cast drops the fraction and does not round, so 66.7 is shown as 66%.
        plate.Following(percent, value => number.Value = $"{(int?)value}%");
    }
}
