/*
 * Builds the forms for the name and place, the damage and the people, with the helpers that the
 * danger form shares. AddStep makes a page and joins it to its neighbours; the calling method then
 * adds the hint, the card and the controls, in that order where a checked field is used, because
 * such a field looks up the hint. Sliders and toggles report to the editor, while the pictures
 * follow the scenario or, for the place, the dropdown itself.
 */
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Pictures.Editor;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Shell.Menu;
using static Orlwyn.Content.Screens.Editor.EditorParts;
using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Content.Screens.Editor.Desktop;

// This part: the steps, and the forms for the name, the damage and the people.
internal sealed partial class DesktopEditorScreen
{
    /// <summary>
    /// Position is meaning here: AddStep takes a page's name, its neighbours and its icon from one
    /// index, so this array and stepIcons must keep the same length and order.
    /// </summary>
    private static readonly string[] steps =
        ["InitialDataPanel", "DamagePanel", "DangerPanel", "PassengersAndCrewPanel", "SimulatePanel"];

    private static readonly Sprite[] stepIcons = [Icons.Pencil, Icons.Plane, Icons.Flame, Icons.Person, Icons.Save];

    /// <summary>
    /// A text field whose "Refusal" rings it in red until its text is changed. The reason takes the place of the page's
    /// hint, where it hides none of the controls around the field.
    /// </summary>
    private static SceneObject CheckedField(
        SceneObject parent, string name, float width, string hint, string chinese, string english)
    {
        var field = parent.Field(name, width, hint);
        var refusal = field.Picture("Refusal", Shapes.Plate(Color.Clear, 12, border: Palette.WarningRed)).Hidden();
        // The hint has to be on the page before the field is made, as it is looked up at once. The
        // search climbs to the page's menu because the parent may be a card or a panel within it.
        var foot = parent.GetInAncestors<MobileMenu>()!.SceneObject.Require("Hint").Require<Element>();
        var reason = Refusal(foot.SceneObject, $"{name}Reason", chinese, english).At(Anchor.Left);
        // Made at least as large as the hint, so that none of the hint shows around it: words that
        // need 300 beside a hint of 420 get 420.
        reason.Sized(MathF.Max(reason.Require<Element>().Size.X, foot.Size.X), foot.Size.Y);
        // The ring is the one switch. Whoever makes "Refusal" active or hides it need not know of
        // the reason, which follows.
        field.Following(() => refusal.Active, shown => reason.Active = shown);
        // Any change of the text clears the refusal without testing the new text, so the check
        // must be made again before the value is used.
        field.Require<TextField>().Changed += _ => refusal.Active = false;
        return field;
    }

    /// <summary>A panel with a slider from 0 to 100 and its "ValueText".</summary>
    private static SceneObject PercentPanel(
        SceneObject parent, string name, string slider, float width, Action<float> changed, bool wholeNumbers)
    {
        // The last 56 units are kept for the number: a panel of 220 has a slider of 164, and one
        // of 346 a slider of 290.
        var panel = parent.Area(name).Sized(width, 44);
        panel.Slider(slider, width - 56, 0, 100, changed, wholeNumbers).Sized(width - 56, 44).At(Anchor.Left);
        panel.Caption("ValueText", "0%", 19, Anchor.Right, bold: true).Sized(56, 32).At(Anchor.Right);
        return panel;
    }

    private SceneObject AddStep(int step, string chinese, string english)
    {
        // Step 0 leads back to the page for a new or saved scenario, the others to the step
        // before. GoTo finds its target when pressed, so the next page need not exist yet.
        var page = canvas.Page(steps[step], chinese, english, GoTo(step == 0 ? First : steps[step - 1]));
        if (step < steps.Length - 1)
            page.NextButton(GoTo(steps[step + 1]));
        return page.WithSteps(stepIcons, step);
    }

    private void AddInitialData()
    {
        const float Left = 36, Width = 560;
        var page = AddStep(0, "名称与地点", "Name and place");
        page.Hint("名称也是文件名；同名文件会被替换。", "The name is also the file's name. A file of that name is replaced.");
        var card = page.BodyCard();
        AddHeading("名称", "Name", -28);
        // The English line leans on the Chinese one, which alone lists the refused signs, so the
        // two must be changed together.
        CheckedField(card, "NameInputField", Width, "场景名称  Scenario name",
                "请输入简短的名称：不以句点开头，不含 / \\ : * ? \" < > |",
                "A short name is needed, with no leading dot and none of these signs.")
            .At(Anchor.TopLeft, Left, -68);
        AddHeading("地点", "Place", -148);
        var dropdown = card.Dropdown("PlaceDropdown", Width, []).At(Anchor.TopLeft, Left, -188).Require<Dropdown>();
        // Options are expected to be the names of places: "River" is shown as "河流  River". An
        // option without a face is shown as it stands, so the wording does not fail on it.
        var titles = PlaceFace.All.ToDictionary(face => face.Place.ToString(), face => face.Title);
        dropdown.Wording = option => titles.GetValueOrDefault(option, option);
        AddHeading("描述", "Description", -268);
        card.Field("DescriptionInputField", Width, "可不填  Optional").At(Anchor.TopLeft, Left, -308);
        AddHeading("机型", "Aircraft", -388);
        card.Caption("Aircraft", "空客公司 A320  Airbus A320", 22, Anchor.Left).Sized(Width, 36)
            .At(Anchor.TopLeft, Left, -426);

        var picture = card.Picture("Picture", PlaceFace.All[0].Picture).Sized(552, 416).At(Anchor.Right, -Left);
        // The dropdown's value serves as an index into PlaceFace.All, so the options must stand in
        // that list's order and not outnumber it.
        picture.Following(
            () => dropdown.Value, index => picture.Require<Image>().Sprite = PlaceFace.All[index].Picture);

        void AddHeading(string chinese, string english, float y) =>
            card.Caption($"{english}Heading", $"{chinese}  {english}", 20, Anchor.Left, bold: true)
                .Colored(Palette.Blue)
                .Sized(Width, 34).At(Anchor.TopLeft, Left, y);
    }

    private void AddDamage()
    {
        // Three tiles of Pitch - Gap with two gaps between them come to 3 × Pitch - Gap, which is
        // exactly BodyHeight.
        const float Pitch = (BodyHeight + Gap) / 3;
        var page = AddStep(1, "哪里断裂？", "What breaks off?");
        page.Hint("这里没有限制：请给自己留一条生路。", "There are no limits here, so leave yourself a way out.");
        var body = page.Body();
        // The drawing and the tiles share these entries, so that a line and its tile agree. The
        // side is -1 for left and 1 for right, and y counts upwards from the middle.
        Lead[] leads =
        [
            new(LeftWing, -1, Pitch), new(Tail, -1, 0), new(RightWing, -1, -Pitch),
            new(LeftEngine, 1, Pitch), new(Head, 1, 0), new(RightEngine, 1, -Pitch),
        ];
        body.LiveDamagePlan(() => Wreck.Of(Scenario!), leads);
        foreach (var (part, side, y) in leads)
        {
            var (chinese, english) = ComponentNames.Of(part);
            // The toggle's name carries the component, as in "DLeftWingToggle". Damage to one part
            // does not rule out another, so the tiles are not exclusive.
            var tile = body
                .ChoiceTile($"D{part}Toggle", BesideThePlan, Pitch - Gap, editor.ChangeDamageToggle, exclusive: false)
                .At(side < 0 ? Anchor.Left : Anchor.Right, 0, y);
            tile.Picture("Picture", ChoicePictures.Break).Sized(72, 72).At(Anchor.Left, 28);
            tile.Label("Text", chinese, english, 28, Anchor.Left, bold: true).At(Anchor.Left, 124);
        }
    }

    private void AddPeople()
    {
        var page = AddStep(3, "乘客与乘务员", "Passengers and crew");
        page.Hint("下一步会保存场景。", "The next step saves the scenario.");
        var card = page.BodyCard();
        card.LiveCabin(() => CabinSketch.Of(Scenario!)).At(Anchor.Top, 0, -8);

        var seat = card.Panel("SeatGroup", 576, 212).At(Anchor.BottomLeft, 24, 20).AsColumn(24);
        AddSlider(seat, "UserSeatLength", "你的座位：后 – 前", "Your seat, rear to front");
        AddSlider(seat, "UserSeatWidth", "你的座位：左 – 右", "Your seat, left to right");
        var others = card.Panel("OthersGroup", 576, 212).At(Anchor.BottomRight, -24, 20).AsColumn(20);
        AddSlider(others, "OccupiedSeats", "载客率", "Seats taken");
        AddSlider(others, "TakeLuggage", "拿行李的乘客", "Passengers with bags");
        AddSlider(others, "InjuredCrew", "受伤的乘务员", "Injured crew");

        void AddSlider(SceneObject group, string name, string chinese, string english)
        {
            var row = group.Area($"{name}Row").Sized(536, 44);
            row.Label("Text", chinese, english, 20, Anchor.Left, bold: true).At(Anchor.Left);
            // All the sliders here are called "Slider" and are told apart by the panel around
            // them, as in "OccupiedSeatsPercentagePanel". The panel takes 346 of the row's 536
            // units, which leaves 190 for the words.
            PercentPanel(
                row, $"{name}PercentagePanel", "Slider", 346, editor.ChangePassenderAndCrewSlider, wholeNumbers: true)
                .At(Anchor.Right);
        }
    }
}
