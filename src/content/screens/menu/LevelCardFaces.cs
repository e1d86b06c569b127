/*
 * Builds one carousel card per call, with an open face and, for levels above 0, a hidden locked
 * face over the same area. Both faces get their picture, number and title from AddHeading, and
 * their texts from LevelStory by level number. The parts that show a result are built along with
 * the story but hidden, so that switching a card only means showing and hiding children by name.
 */
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Pictures.Cards;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Game.Shell.Menu;

namespace Orlwyn.Content.Screens.Menu;

/// <summary>
/// A card of the carousel, with both its faces. It is built open, and with its story rather than a result.
/// </summary>
internal static class LevelCardFaces
{
    private const float Width = 316;
    private const float Height = 488;
    private const float Rim = 8;
    private const float TextLeft = 22;
    /// <summary>
    /// 316 - 2 * 22 = 272, centred, so that the texts begin at TextLeft.
    /// </summary>
    private const float TextWidth = Width - 2 * TextLeft;
    private const float PictureWidth = Width - 2 * Rim;

    public static SceneObject LevelCardFace(this SceneObject strip, int level)
    {
        var card = strip.Area($"Level_0{level}").Sized(Width, Height);
        var faces = card.Area("Base");
        AddOpenFace(faces, level);
        // Level 0 has no level before it whose completion could unlock it, and AddLockedFace would
        // read the story at index -1.
        if (level > 0)
            AddLockedFace(faces, level);
        return card;
    }

    private static void AddOpenFace(SceneObject faces, int level)
    {
        var story = LevelStory.All[level];
        var face = faces.Card("Unlocked", Width, Height).With(new PVTouchPanel(level));
        AddHeading(face, level);
        face.Caption("Label_Description1", story.Story, 17, Anchor.TopLeft)
            .Sized(TextWidth, 24).At(Anchor.Top, 0, -326);
        face.Caption("Label_Description2", story.EnglishStory, 15, Anchor.TopLeft)
            .Colored(Palette.DeepBlue.WithAlpha(0.74f))
            .Sized(TextWidth, 50).At(Anchor.Top, 0, -354)
            .Require<Text>().SmallestPixels = Labels.SmallestEnglishPixels;

        // From here to the medal's label, the hidden parts take the same band of the card as the
        // two story texts, roughly 326 to 404 below its top. Whatever shows one set has to hide
        // the other, or they overlap.
        face.Label("Label_BestScore", "最佳成绩  Best time", "", 15, Anchor.Left).At(Anchor.TopLeft, TextLeft, -330)
            .Hidden();
        face.Caption("Label_Score", size: 36, align: Anchor.Left, bold: true).Colored(Palette.Blue)
            .Sized(170, 48).At(Anchor.TopLeft, TextLeft, -352).Hidden();
        face.Picture("Badge", null).Sized(112, 112).At(Anchor.TopRight, -10, -268).Hidden();
        face.Caption("Label_Trophy", "奖牌  Medal", 14).Sized(112, 20).At(Anchor.TopRight, -10, -382).Hidden();

        // Only the look of a button: the whole card answers to the touch.
        var isEditor = level == LevelCard.Editor;
        var start = face.Panel("Start", TextWidth, 54, Palette.SafetyYellow).At(Anchor.Bottom, 0, 20);
        start.Icon(isEditor ? Icons.Pencil : Icons.Play, 24).At(Anchor.Left, 20);
        start.Label("Text", isEditor ? "编辑" : "开始", isEditor ? "Edit" : "Start", 21, bold: true);
    }

    private static void AddLockedFace(SceneObject faces, int level)
    {
        var face = faces.Surface("Locked", Palette.DeepBlue, Panels.CardRadius, lift: 14, border: Palette.Blue)
            .Hidden();
        // AddHeading returns the picture alone, so this tint dims the picture and leaves the
        // number and title as they are.
        AddHeading(face, level).Colored(new Color(0.52f, 0.58f, 0.72f));
        face.Panel("Lock", 60, 60, Palette.Night, Shapes.Pill).At(Anchor.Bottom, 0, 104)
            .Icon(Icons.Lock, 30).Colored(Palette.SafetyYellow);
        // The condition names the level just before: the card of level 2 asks for "Runway
        // overrun", which is level 1.
        var before = LevelStory.All[level - 1];
        // On one line the English is wider than the card in a 4:3 window, where it keeps to its least pixel size.
        var english = $"Complete \"{before.EnglishTitle}\"\nto unlock";
        face.Label("Condition", $"完成“{before.Title}”后解锁", english, 18, width: TextWidth)
            .At(Anchor.Bottom, 0, 22);
    }

    /// <summary>Adds the picture, the level's number and its title, and returns the picture.</summary>
    private static SceneObject AddHeading(SceneObject face, int level)
    {
        var story = LevelStory.All[level];
        // The height follows from the width by the proportions of the card pictures, so the
        // picture is not distorted when Rim or Width changes.
        var picture = face.Picture("Picture", CardPictures.OfLevel[level])
            .Sized(PictureWidth, PictureWidth * CardPictures.Height / CardPictures.Width).At(Anchor.Top, 0, -Rim);
        // Level 0 and the levels from RandomMission on carry no number.
        if (level is > 0 and < LevelCard.RandomMission)
        {
            face.Surface("Number", Palette.SafetyYellow, Shapes.Pill, lift: 3).Sized(40, 40).At(Anchor.TopLeft, 18, -18)
                .Caption("Text", $"{level}", 22, bold: true);
        }
        face.Label("Label_Title", story.Title, story.EnglishTitle, 30, Anchor.Left, bold: true)
            .At(Anchor.TopLeft, TextLeft, -250);
        return picture;
    }
}
