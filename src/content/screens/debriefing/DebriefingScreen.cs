/*
 * Builds the debriefing after a level: a panel for the faults and times, one for the medal and
 * time score, and one that asks for a rating. Build makes the canvas, puts the
 * PalvenaDebriefingMobile component on it and adds the panels through one instance, whose buttons
 * call that component's methods. AddPanel gives each panel its title and buttons and returns the
 * card that the rest is laid out on. AddScore also hands the component the animator that presents
 * the medal.
 */
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Content.Screens.Menu;
using Orlwyn.Game.Levels.Debriefing;
using Orlwyn.Game.Levels.Errors;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Content.Screens.Debriefing;

/// <summary>The three panels after a level, on the canvas "GUI". All are shown until the rules choose one.</summary>
internal sealed class DebriefingScreen(SceneObject gui, PalvenaDebriefingMobile debriefing, LevelStory story)
{
    private const float CardWidth = 1040, CardHeight = 476;
    private const float SideWidth = 280;
    /// <summary>
    /// The side panel's margin of 12, its width of 280 and a gap of 32 put the list at 324, which
    /// leaves 1040 - 324 - 24 = 692 for its width.
    /// </summary>
    private const float ListLeft = SideWidth + 44, ListWidth = CardWidth - ListLeft - 24;
    private const float RowTextSize = 24, DescriptionSize = 19, EnglishSize = 15;
    /// <summary>
    /// The links' row is 64 high and stands 44 above the card's bottom edge: 108 in all.
    /// </summary>
    private const float RatingLinksRoom = 108;

    /// <summary>A row for each kind of fault, fatal or minor.</summary>
    private static readonly int MostRows =
        Enum.GetValues<PalvenaErrorManager.FatalErrorCause>().Length
        + Enum.GetValues<PalvenaErrorManager.NonFatalErrorCause>().Length;

    /// <summary>The cards take all of the height that a window taller than 16:9 adds; the errors' list takes it.</summary>
    private const float Growth = 1;

    public static SceneObject Build()
    {
        var gui = Panels.NewCanvas("GUI");
        gui.Add(new SoundSource { Clip = Resources.Load<SoundClip>("Sounds/Music/Debriefing"), Loop = true });
        // The logger must already exist here, and its level number must have an entry in
        // LevelStory.All.
        var story = LevelStory.All[PalvenaLogger.loggerInstance.levelNum];
        // The component has to be there before any panel, since the buttons bind to its methods
        // and AddScore sets its scoreAnimator.
        var screen = new DebriefingScreen(gui, gui.Add<PalvenaDebriefingMobile>(), story);
        gui.Backdrop();
        screen.AddErrors();
        screen.AddScore();
        screen.AddRating();
        gui.FadePanel();
        return gui;
    }

    /// <summary>
    /// Returns the card, not the panel, so callers place their content from the card's edges and
    /// middle. The card's lower edge is at 4 - 238 = -234, which puts the buttons' centres 64 below
    /// it; card and buttons share Growth to stay together in a taller window.
    /// </summary>
    private SceneObject AddPanel(string name, bool offersReplay = true)
    {
        var panel = gui.Area(name);
        panel.TitleBar(story.Title, story.EnglishTitle);
        if (offersReplay)
            panel.SecondaryButton("Replay", "再试一次", "Try again", debriefing.Replay, Icons.Replay)
                .At(Anchor.Center, -390, -298).ByBottom(Growth);
        panel.PrimaryButton("Forward", "继续", "Continue", debriefing.ForwardPressed, Icons.Next)
            .At(Anchor.Center, 390, -298).ByBottom(Growth);
        return panel.Card("Base", CardWidth, CardHeight).At(Anchor.Center, 0, 4).Tall(CardHeight, Growth);
    }

    private void AddErrors()
    {
        var card = AddPanel("ErrorDebriefing");
        var side = card.Panel("Side", SideWidth, CardHeight - 24, Palette.DeepBlue).At(Anchor.Left, 12)
            .Tall(CardHeight - 24, 1, CardHeight);
        AddTime("EvacuationTime", "撤离时间", "Evacuation time", Icons.Clock, Palette.White, 112);
        side.Divider(24);
        AddTime("PenaltyTime", "罚时", "Penalty", Icons.Warning, Palette.SafetyYellow, -112);

        card.Label("Heading", "你的失误", "What went wrong", 30, Anchor.Left, bold: true).At(Anchor.TopLeft, ListLeft, -22);
        card.Picture("Rule", null).Sized(ListWidth, 2).At(Anchor.TopLeft, ListLeft, -92).Colored(Palette.Sky);
        const float ListHeight = 9 * PalvenaDebriefingMobile.RowHeight;
        // Nine rows show at the usual height and the rest scroll. What is kept is the scrolled
        // content, so that bands and columns added to it move together.
        var list = card.ScrollList("Scroll", ListWidth, ListHeight)
            .At(Anchor.TopLeft, ListLeft, -100).Tall(ListHeight, 1, CardHeight).Require("Viewport/Content");
        // Every other row on a band, so that each English line is read with the Chinese one above it.
        const float Pitch = PalvenaDebriefingMobile.RowHeight;
        // Rows count from 0, so the bands lie under the second, fourth and so on, with enough of
        // them for every kind of fault at once.
        for (var row = 1; row < MostRows; row += 2)
            list.Panel("Band", 0, Pitch, Palette.Mist, radius: 8).At(Anchor.Top, 0, -row * Pitch).Across();
        AddColumn(list, "ErrorDescriptionText", Anchor.TopLeft, Palette.DeepBlue, DescriptionSize).Inset(top: -8);
        AddColumn(list, "ErrorEnglishText", Anchor.TopLeft, Palette.Slate, EnglishSize).Inset(top: 10);
        AddColumn(list, "ErrorMultiplierText", Anchor.TopRight, Palette.Slate).Inset(right: 96);
        AddColumn(list, "ErrorPenaltyText", Anchor.TopRight, Palette.WarningRed).Inset(right: 4)
            .Require<Text>().Bold = true;

        void AddTime(string name, string chinese, string english, Sprite icon, Color ink, float y)
        {
            side.Icon(icon, 40).At(Anchor.Center, 0, y + 66).Colored(ink);
            side.Label("Label", chinese, english).At(Anchor.Center, 0, y + 8);
            // The time is a child of the card, not of the side panel, so it repeats that panel's
            // offset of 12 and its width to stay centred on it.
            card.Caption(name, size: 48, bold: true).Sized(SideWidth, 64).At(Anchor.Left, 12, y - 56).Colored(ink);
        }
    }

    /// <summary>
    /// A column is one text with a line for each row. Dividing the row height by the text size
    /// gives lines of 15, 19 or 24 the same pitch as the bands. Wrapping or shrinking would put a
    /// column out of step with the others, so both are off.
    /// </summary>
    private static SceneObject AddColumn(
        SceneObject list, string name, Vector2 align, Color ink, float size = RowTextSize)
    {
        var text = list.Caption(name, size: size, align: align).Colored(ink).Require<Text>();
        (text.LineSpacing, text.Wraps, text.ShrinksToFit) = (PalvenaDebriefingMobile.RowHeight / size, false, false);
        return text.SceneObject;
    }

    private void AddScore()
    {
        // Measured from the card's middle: the stage's centre is at 12 + 226 - 520 = -282, and the
        // words' at 232, halfway between the stage's right edge and the card's.
        const float Stage = 452, MedalX = 12 + Stage / 2 - CardWidth / 2, WordsX = (Stage + 12) / 2;
        var card = AddPanel("ScoreDebriefing");
        card.Panel("Stage", Stage, Stage, Palette.DeepBlue).At(Anchor.Left, 12).Tall(Stage, 1, CardHeight);
        card.Picture("Rays", MedalPictures.Rays).Sized(Stage - 12, Stage - 12).At(Anchor.Center, MedalX)
            .Colored(Color.Clear);
        card.Picture("Trophy", null).Sized(280, 280).At(Anchor.Center, MedalX, 10);
        card.Area("TrophyLabelNone").With(Ink.Against(Palette.DeepBlue))
            .Label("Text", "没有致命失误才能获得奖牌", "Survive without a fatal fault to earn a medal", 22)
            .At(Anchor.Center, MedalX, -172);

        card.Label("Heading", "撤离成功", "You got out", 44, bold: true).At(Anchor.Center, WordsX, 156)
            .Colored(Palette.ExitGreen);
        card.Label("Label", "时间成绩", "Time score").At(Anchor.Center, WordsX, 52);
        card.Caption("TimeScore", size: 84, bold: true).Sized(480, 106).At(Anchor.Center, WordsX, -30);
        // Three entries of 180 and two gaps of 6 fill the 552 exactly.
        var key = card.Area("Key").Sized(552, 90).At(Anchor.Center, WordsX, -160).AsRow(6);
        AddKey(key, MedalPictures.Gold, "没有失误", "No fault");
        AddKey(key, MedalPictures.Silver, "一种小失误", "A minor fault");
        AddKey(key, MedalPictures.Bronze, "多种小失误", "Several");

        // Inactive at first, because switching it on is what plays the sound; Presentation does so
        // as soon as its time passes zero.
        card.AddChild("Fanfare")
            .Add(new SoundSource { Clip = Resources.Load<SoundClip>("Sounds/Music/Medal"), PlayOnEnable = true })
            .SceneObject.Active = false;
        // The clip finds "Fanfare", "Trophy" and "Rays" by name under this card, so the names must
        // match. The medal has its full size at time 0, starts from nothing once the clip runs,
        // reaches 1.2 at 1.1 seconds and settles at 1 by 1.6.
        debriefing.scoreAnimator = card.Animate(PropMachines.Switch("Trophy", Presentation()));
    }

    private static void AddKey(SceneObject row, Sprite medal, string chinese, string english)
    {
        // Room on both sides, so that neither the ribbon nor "A minor fault" runs into the rounded ends.
        var entry = row.Panel("Entry", 180, 72);
        entry.Picture("Medal", medal).Sized(40, 40).At(Anchor.Left, 7);
        entry.Label("Text", chinese, english, Labels.Small, Anchor.Left).At(Anchor.Left, 52);
    }

    // The medal swells into place to the fanfare, and rays open behind it.
    private static PropClip Presentation() => new PropClip(3.5f)
        .Drive("Fanfare", (fanfare, seconds) => fanfare.Active = seconds > 0)
        .Drive("Trophy", (medal, seconds) => medal.LocalScale = new Vector3(seconds == 0 ? 1
            : 1.2f * Scalar.SmoothStep(0.3f, 1.1f, seconds) - 0.2f * Scalar.SmoothStep(1.1f, 1.6f, seconds)))
        .Drive("Rays", (rays, seconds) => rays.Colored(Color.White.WithAlpha(Scalar.SmoothStep(0.8f, 1.6f, seconds))))
        .Turn("Rays", (0, default), (3.5f, new Vector3(0, 0, -60)));

    private void AddRating()
    {
        var card = AddPanel("Rating", offersReplay: false);
        // A link that is not configured gets no button.
        var (canRate, canWrite) = (Configuration.Get("Links:Store") is not null,
            Configuration.Get("Links:FeedbackMail") is not null);
        // Without a button to show, the words come down to the middle of the card.
        var y = canRate || canWrite ? 0 : -RatingLinksRoom / 2;

        // Held to the words in the middle, however tall the card grows.
        const float StarSize = 84;
        // With links the stars' centre is 238 - 64 - 42 = 132 above the card's middle; without
        // any, y is -54 and it drops to 78, along with the words below.
        var stars = card.Area("Stars").Sized(0, StarSize).At(Anchor.Center, 0, CardHeight / 2 - 64 - StarSize / 2 + y)
            .Across().AsRow(14);
        for (var star = 0; star < 5; star++)
            stars.Icon(Icons.Star, StarSize).Colored(Palette.SafetyYellow);
        card.Label("Heading", "喜欢这款游戏吗？", "Are you enjoying Orlwyn?", 40, bold: true).At(Anchor.Center, 0, 20 + y);

        // Only the store link counts here: with feedback alone, the text still asks the player to
        // tell others.
        var (chinese, english) = canRate
            ? ("你的评价能让更多旅客学会自救。", "Your rating helps more travellers to find it.")
            : ("把它告诉与你同行的人吧。", "Tell those who fly with you about it.");
        card.Label("Details", chinese, english).At(Anchor.Center, 0, -62 + y);

        // Tied to the bottom edge, unlike the stars and words, so the buttons go down with it when
        // the card grows.
        var links = card.Area("Links").Sized(0, 64).At(Anchor.Bottom, 0, 44).Across().AsRow(30);
        if (canRate)
            links.SecondaryButton("Store", "去评分", "Rate the game", debriefing.OpenStore, Icons.Star);
        if (canWrite)
            links.SecondaryButton("Feedback", "写反馈", "Send feedback", debriefing.SendFeedback, Icons.Mail);
    }
}
