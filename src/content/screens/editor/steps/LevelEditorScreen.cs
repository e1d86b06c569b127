/*
 * Builds the canvas of the five-step editor: a page for each step and one for loading. Build makes
 * the screen, puts the LevelEditor on the canvas and lets the Add methods fill it in turn. Tiles
 * call the editor when they change, and the editor also decides where Back and Next lead. The
 * drawings and hints go the other way and follow the scenario held by the editor, so a choice on
 * one page shows on the later ones without a call between them.
 */
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Pictures.Editor;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Content.Screens.Menu;
using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Missions.Editor.Choices;
using static Orlwyn.Content.Screens.Editor.EditorParts;
using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Content.Screens.Editor.Steps;

/// <summary>The panels of the five-step editor. This part: the place, the damage and the people.</summary>
internal sealed partial class LevelEditorScreen
{
    private static readonly Sprite[] stepIcons = [Icons.Globe, Icons.Plane, Icons.Flame, Icons.Pin, Icons.Person];

    private readonly SceneObject canvas = Panels.NewCanvas("LevelEditorCanvas");
    private readonly LevelEditor editor = new();

    /// <summary>
    /// Used just inside delegates that run later, so the pages can be built before the editor has
    /// its scenario.
    /// </summary>
    private TollhexEditorScenario Holder => editor.tollhexEditorScenario;

    public static SceneObject Build()
    {
        var screen = new LevelEditorScreen();
        screen.canvas.With(screen.editor).Backdrop();
        screen.AddPlaces();
        screen.AddDamage();
        screen.AddSpreads();
        screen.AddSeatRegions();
        screen.AddPeople();
        screen.AddLoading();
        // Added after the pages, so that it lies over them all.
        screen.canvas.FadePanel();
        return screen.canvas;
    }

    /// <summary>
    /// The number of icons sets the number of steps: with five, steps 0 to 3 get a button for the
    /// next step and step 4 gets the one that starts the mission. A further step needs an icon, or
    /// the start button would come too early.
    /// </summary>
    private SceneObject AddStep(int step, string name, string chinese, string english)
    {
        var page = canvas.Page(name, chinese, english, editor.Back).WithSteps(stepIcons, step);
        if (step < stepIcons.Length - 1)
            page.NextButton(editor.Next);
        else
            page.PrimaryButton("StartButton", "开始任务", "Start the mission", editor.StartSimulation, Icons.Play).AtFoot();
        return page;
    }

    private void AddPlaces()
    {
        var page = AddStep(0, "LocationPanel", "飞机停在哪里？", "Where does the aircraft come to rest?");
        page.Hint("用五个步骤设计一场险情，再设法逃生。", "Design an emergency in five steps, then survive it.");
        var body = page.Body(growth: 1);
        // Paired by position with PlaceFace.All: runway and overrun area above, field and river
        // below. Zip stops at the shorter of the two, so a place without a corner would be left
        // out silently.
        Vector2[] corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight];
        const float TileHeight = (BodyHeight - Gap) / 2;
        foreach (var (face, corner) in PlaceFace.All.Zip(corners))
        {
            // Two rows share the body, so each tile takes half of the height that a taller window
            // adds.
            var tile = body
                .ChoiceTile($"P{face.Place}Toggle", (BodyWidth - Gap) / 2, TileHeight, editor.ChangePlaceToggle)
                .At(corner).Tall(TileHeight, 0.5f, BodyHeight);
            tile.Picture("Picture", face.Picture).Sized(289, 218).At(Anchor.Left, 12);
            // The words stay beside the picture, in the middle of a tile that a taller window heightens.
            tile.Label("Title", face.Chinese, face.English, 32, Anchor.Left, bold: true).At(Anchor.TopLeft, 324, -30)
                .ByTop(0, TileHeight);
            tile.Label("Story", face.Story, face.EnglishStory, 17, Anchor.Left, 262).At(Anchor.TopLeft, 324, -128)
                .ByTop(0, TileHeight);
        }
    }

    private void AddDamage()
    {
        var page = AddStep(1, "ComponentPanel", "哪里断裂，哪里起火？", "What breaks off, and what burns?");
        var onLand = page.Hint(
            "最多两处受损，机头和机尾不能同时受损。", "Up to two areas can be damaged, but not both the nose and the tail.");
        var onRiver = page.Hint("在水上，最多一处受损。", "On the river, only one area can be damaged.");
        // The two hints take the same place. The follower always shows its first reading, so one
        // of them is hidden from its first run on, even if the place never changes.
        page.Following(() => Holder.IsOnRiver, isOnRiver => (onLand.Active, onRiver.Active) = (!isOnRiver, isOnRiver));

        var body = page.Body();
        // One line leads to each of the four cards, 134 above or below the middle. The cards for
        // the wings also cover an engine, so just one of the two parts is named here.
        body.LiveDamagePlan(
            () => Wreck.Of(Holder.currentTollhexScenario),
            new(LeftWing, -1, 134), new(Tail, -1, -134), new(Head, 1, 134), new(RightEngine, 1, -134));
        AddArea(body, Anchor.TopLeft, LeftWing, LeftEngine);
        AddArea(body, Anchor.BottomLeft, Tail, Tail);
        AddArea(body, Anchor.TopRight, Head, Head);
        AddArea(body, Anchor.BottomRight, RightWing, RightEngine);
    }

    /// <summary>
    /// What breaks and what burns may be different parts: a wing breaks off, but its engine burns.
    /// The nose and the tail are passed twice, as they can do both.
    /// </summary>
    private void AddArea(
        SceneObject body, Vector2 corner, TollhexAircraftComponentType breaking, TollhexAircraftComponentType burning)
    {
        var card = body.Card($"{breaking}Area", BesideThePlan, (BodyHeight - Gap) / 2).At(corner);
        var (chinese, english) = ComponentNames.Of(breaking);
        card.Label("Title", chinese, english, 26, Anchor.Left, bold: true).At(Anchor.TopLeft, 20, -14);

        // With one part for both, the card's title already says what burns; otherwise the words
        // must name the engine.
        var (fire, englishFire) = breaking == burning ? ("起火", "On fire") : ("发动机起火", "Engine fire");
        // The names follow the parts and not the card: the card of the left wing holds
        // "DLeftWingToggle" and "FLeftEngineToggle".
        AddTile($"D{breaking}Toggle", ChoicePictures.Break, "断裂", "Breaks off", editor.ChangeDamageToggle, -1);
        AddTile($"F{burning}Toggle", ChoicePictures.Fire, fire, englishFire, editor.ChangeComponentFireToggle, 1);

        void AddTile(string name, Sprite picture, string words, string englishWords, Action<bool> changed, int side)
        {
            // The centres lie 71 to either side and the tiles are 130 wide, which leaves 12
            // between them. Not exclusive, since an area can both break and burn.
            var tile = card.ChoiceTile(name, 130, 142, changed, exclusive: false).At(Anchor.Bottom, side * 71, Gap)
                .WithPadlock();
            tile.Picture("Picture", picture).Sized(62, 62).At(Anchor.Top, 0, -12);
            tile.Label("Text", words, englishWords, 20, bold: true).At(Anchor.Bottom, 0, 12);
        }
    }

    private void AddPeople()
    {
        var page = AddStep(4, "PassengersAndCrewPanel", "还有谁在飞机上？", "Who else is on board?");
        // The hint merely tells the rule. Which tiles are open is up to their toggles, and the
        // padlocks follow those.
        page.Hint(
            "可用出口少于三处时，不能选择最拥挤和行李最多的情况。",
            "The fullest cabin and the most luggage need three usable exit areas.");
        var card = page.BodyCard(growth: 1);
        // The words are matched to the pictures by index, so they must keep the order of the
        // PeopleChoices lists. For the crew, that order begins with the worst case.
        AddRow(card, 1, 'O', "其他乘客", "Other passengers", editor.ChangeOtherPassengersToggle,
            PeopleChoices.Occupancy.Select(ChoicePictures.Occupancy),
            ("很少", "A few"), ("一些", "Some"), ("半满", "Half full"));
        AddRow(card, 0, 'L', "谁拿行李", "Who takes luggage", editor.ChangeLuggageToggle,
            PeopleChoices.Luggage.Select(ChoicePictures.Luggage), ("没有人", "Nobody"), ("少数人", "A few"), ("很多人", "Many"));
        AddRow(card, -1, 'C', "乘务员", "Cabin crew", editor.ChangeCrewToggle,
            PeopleChoices.InjuredCrew.Select(ChoicePictures.Crew),
            ("全部受伤", "All injured"), ("一半受伤", "Half injured"), ("全部平安", "All unhurt"));
    }

    /// <summary>
    /// Expects three pictures and at least as many choices: a missing choice would fail on its
    /// index, and a fourth picture would be placed beyond the right margin.
    /// </summary>
    private static void AddRow(
        SceneObject card, int level, char prefix, string chinese, string english, Action<bool> changed,
        IEnumerable<Sprite> pictures, params (string Chinese, string English)[] choices)
    {
        const float Width = 316, Height = 140;
        // The row's place is a fraction of the card's height, so the rows move apart as the card
        // grows. Level 0 gives 0.5, the middle; level 1 lies one row and a gap higher at the
        // card's basic height, and level -1 as much lower.
        var row = card.Area($"{prefix}Row").Sized(BodyWidth, Height).Down(0.5f - level * (Height + Gap) / BodyHeight);
        row.Label("Title", chinese, english, 28, Anchor.Left, bold: true).At(Anchor.Left, 28);
        foreach (var (index, picture) in pictures.Index())
        {
            // Counted from the right: index 2 stands 24 from the edge, and each lower index is a
            // tile and a gap further left. The index also ends up in the name, as in "O0Toggle".
            var tile = row.ChoiceTile($"{prefix}{index}Toggle", Width, Height, changed)
                .At(Anchor.Right, -24 - (2 - index) * (Width + Gap)).WithPadlock();
            tile.Picture("Picture", picture).Sized(ChoicePictures.Width, ChoicePictures.Height).At(Anchor.Left, 12);
            tile.Label("Text", choices[index].Chinese, choices[index].English, align: Anchor.Left, bold: true)
                .At(Anchor.Left, ChoicePictures.Width + 28);
        }
    }

    private void AddLoading()
    {
        // Not one of the steps, so it is made without AddStep and has neither step icons nor a way
        // back.
        var page = canvas.Page("LoadingPanel", "空客公司 A320", "Airbus A320", back: null);
        // As the menu's loading panel does, a taller window opens room between the story and the cabin.
        const float Growth = 0.5f;
        // The title is a fixed phrase, unlike in the desktop editor, where the card shows the
        // scenario's name.
        page.Body(Growth).Summary(BodyWidth, () => Holder.currentTollhexScenario, () => "你的任务  Your mission")
            .Tall(BodyHeight, 1, BodyHeight);
        // Gets the same growth as the body, so that the two keep their distance when the window is
        // taller.
        page.LoadingPrompt(editor.ContinueToScene, Growth);
    }
}
