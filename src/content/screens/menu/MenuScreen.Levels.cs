/*
 * Builds two panels of the menu: the carousel, where a level is chosen, and the loading panel,
 * which shows that level's story, aircraft and seat. The loading panel is built once for all
 * levels: a story area and, where a seat is given, a marker stand over one another for each level,
 * told apart by the number in their names. The aircraft maps are shared between levels and found
 * by the name in the level's facts.
 */
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Pictures.Cards;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Game.Shell.Menu;

namespace Orlwyn.Content.Screens.Menu;

// This part: the carousel, and the loading panel that a card leads to.
internal sealed partial class MenuScreen
{
    private const float MapY = -104;
    /// <summary>
    /// Height of the flag's foot above the middle of the seat map, the same for every seat.
    /// </summary>
    private const float FlagHeight = 116;
    private const float CardY = 6;
    private const float CardHeight = 496;

    /// <summary>The loading card's share of the height that a window taller than 16:9 adds.</summary>
    private const float CardGrowth = 0.5f;

    /// <summary>Where the aircraft's name stands over the card: its left end, and its middle.</summary>
    private const float PlaneLeft = -520, PlaneY = 298;

    /// <summary>
    /// The keys serve both as the names of the map pictures and as the values looked up by a
    /// level's MapImage, so a level that names a map not listed here makes AddLoading throw.
    /// </summary>
    private static readonly Dictionary<string, (SeatMap Map, string English)> seatMaps = new()
    {
        ["MapImage320"] = (new(Fleet.A320), "Airbus A320"),
        ["MapImage777"] = (new(Fleet.B777), "Boeing 777"),
        ["MapImage145"] = (new(Fleet.Erj145), "Embraer 145"),
    };

    private void AddCarousel()
    {
        var panel = gui.MenuPanel("Levels");
        panel.Veil().Colored(Dusk);
        panel.TitleBar("选择关卡", "Choose a level", menu.GoBack);
        AddNewsButton(panel).At(Anchor.TopRight, -Panels.Margin, -26);

        // The strip has no size, so its children are placed from one point: level 0 at the middle
        // and level n at n card steps to the right. Shifting the strip left by n steps brings card
        // n to the middle.
        var strip = panel.Area("LevelPanel").Sized(0, 0).At(Anchor.Center);
        var hint = strip.Area("Hint").Sized(280, 200).At(Anchor.Center, -MobileMenuManager.levelPanelWidth - 90, 110);
        hint.Picture("Picture", Hints.Swipe).Sized(130, 130).At(Anchor.Top);
        hint.Label("Text", "拖动浏览，点击开始", "Drag to browse, click to start").Edged().At(Anchor.Bottom);

        var points = panel.Area("PointsPanel").Sized(0, 56).At(Anchor.Center, 0, -304).AsRow(14);
        // The centred level is read at the click, not while the panel is built, so the step starts
        // from the card then in view.
        points.IconButton("Previous", Icons.Back, () => menu.GoToLevel(menu.currentLevelCentered - 1), 52);
        // Each pass has its own level variable, so each point's handler keeps its own number.
        // Every number up to NumOfLevels needs an entry in LevelStory, which the card reads.
        foreach (var level in Enumerable.Range(0, MobileMenuManager.NumOfLevels))
        {
            strip.LevelCardFace(level).At(Anchor.Center, level * MobileMenuManager.levelPanelWidth);
            points.Picture($"Point{level}", Marks.RadioOff).Sized(30, 30).OnClick(() => menu.GoToLevel(level));
        }
        points.IconButton("Next", Icons.Next, () => menu.GoToLevel(menu.currentLevelCentered + 1), 52);
    }

    private void AddLoading()
    {
        var panel = gui.MenuPanel("Loading");
        panel.Backdrop();
        panel.Icon(Icons.Plane, 40).Colored(Palette.SafetyYellow).At(Anchor.Center, PlaneLeft - 36, PlaneY)
            .ByTop(CardGrowth);
        // Positions refer to the middle of an element, so half the width of 600 is added to put
        // the left end at PlaneLeft.
        var plane = panel.Caption("PlaneText", size: Labels.Heading, align: Anchor.Left, bold: true)
            .Sized(600, 60).At(Anchor.Center, PlaneLeft + 300, PlaneY).ByTop(CardGrowth).Require<Text>();

        // A taller window puts the room between the story and the map, where the seat's flag stands.
        var card = panel.Card("Base", 1160, CardHeight).At(Anchor.Center, 0, CardY).Tall(CardHeight, CardGrowth);
        card.Caption("LevelDescriptionText", size: 36, align: Anchor.Left, bold: true)
            .Sized(850, 56).At(Anchor.TopLeft, 276, -70);
        foreach (var (name, (map, _)) in seatMaps)
            card.Picture(name, map.Sprite).Sized(SeatMap.Width, SeatMap.Height).At(Anchor.Center, 0, MapY)
                .ByBottom(1, CardHeight);
        foreach (var (level, facts) in LevelCard.All.Index())
        {
            var area = AddStory(card, level);
            // The game writes the aircraft's Chinese name; its English one follows it on the same line.
            var chineseWidth = plane.Style.Measure(facts.Aircraft);
            // The x adds a gap of 16 and half of this caption's width to the end of the Chinese
            // name: at a measured width of 120 the middle is at -234 and the left end at -384. The
            // area belongs to the card, whose middle is CardY above the panel's, so CardY is taken
            // off PlaneY.
            area.Caption("PlaneEnglish", seatMaps[facts.MapImage].English, 24, Anchor.Left).Colored(Palette.Sky)
                .Sized(300, 40).At(Anchor.Center, PlaneLeft + chineseWidth + 16 + 150, PlaneY - CardY - 2)
                .ByTop(1, CardHeight);
            // Levels without a fixed seat, such as the random mission, get no marker.
            if (LevelStory.All[level].Seat is { } seat)
                AddSeatMarker(card, $"Here{level}", seatMaps[facts.MapImage].Map.OffsetOf(seat));
        }
        panel.LoadingPrompt(menu.ContinueToScene, CardGrowth);
    }

    private static SceneObject AddStory(SceneObject card, int level)
    {
        var (story, area) = (LevelStory.All[level], card.Area($"Story{level}"));
        area.Picture("Picture", CardPictures.OfLevel[level]).Sized(224, 169).At(Anchor.TopLeft, 26, -26);
        area.Caption("Title", $"{story.Title}  ·  {story.EnglishTitle}", 20, Anchor.Left, bold: true)
            .Colored(Palette.Blue)
            .Sized(850, 30).At(Anchor.TopLeft, 276, -38);
        area.Caption("English", story.EnglishStory, 21, Anchor.Left).Colored(Palette.DeepBlue.WithAlpha(0.74f))
            .Sized(850, 32).At(Anchor.TopLeft, 276, -128);
        return area;
    }

    private static void AddSeatMarker(SceneObject card, string name, Vector2 seat)
    {
        var marker = card.Area(name).Sized(0, 0).At(Anchor.Center, seat.X, MapY + seat.Y).ByBottom(1, CardHeight);
        // The flag stands clear of the cabin, whose exits are what the player should be looking for.
        var pole = FlagHeight - seat.Y;
        marker.Panel("Pole", 3, pole, Palette.WarningRed, radius: 0).At(Anchor.Bottom);
        marker.Surface("Seat", Palette.WarningRed, Shapes.Pill, lift: 2, border: Color.White).Sized(22, 22);
        marker.Surface("Flag", Palette.WarningRed, 10, lift: 4).Sized(190, 34).At(Anchor.Bottom, 0, pole)
            .Caption("Text", "你的座位  Your seat", 17, bold: true);
    }
}
