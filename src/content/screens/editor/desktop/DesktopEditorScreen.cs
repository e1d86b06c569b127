/*
 * Builds the canvas of the desktop editor with its pages and wires them to the TollhexUI it is
 * given. Build adds the pages one after another and then hands two of their menus to the editor.
 * From there on, GoTo moves between pages: it finds a panel by name when a button is pressed and
 * passes it to the editor. The scenario is not kept here but read from the editor each time, so
 * pages built once still show a scenario that was made or loaded later.
 */
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Pictures.Cards;
using Orlwyn.Content.Pictures.Editor;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Shell.Menu;
using static Orlwyn.Content.Screens.Editor.EditorParts;

namespace Orlwyn.Content.Screens.Editor.Desktop;

/// <summary>The panels of the desktop editor. This part: beginning, loading, saving and starting.</summary>
internal sealed partial class DesktopEditorScreen(TollhexUI editor)
{
    private const string First = "NewOrLoadPanel";
    private const float ListWidth = 436;

    private readonly SceneObject canvas = Panels.NewCanvas();

    private TollhexScenarioType? Scenario => editor.currentTollhexScenario;

    public SceneObject Build()
    {
        canvas.Backdrop();
        var loading = canvas.Label("LoadingText", "正在加载…", "Loading", 26).Hidden();
        // Having no current menu is taken as leaving the editor, so whatever clears currentMenu
        // also brings up the loading text.
        canvas.Following(() => editor.currentMenu is null, isLeaving => loading.Active = isLeaving);

        // The pages can refer to one another before they exist, but the first page and
        // "InitialDataPanel" are looked up right after these calls and must have been added by
        // then.
        AddNewOrLoad();
        AddLoad();
        AddInitialData();
        AddDamage();
        AddDanger();
        AddPeople();
        AddSimulate();
        (editor.createOrNewMenu, editor.initialDataMenu) = (Panel(First), Panel("InitialDataPanel"));
        return canvas;
    }

    /// <summary>
    /// Starts hidden, and is found by its name when it is needed. It serves both the checked fields
    /// and the buttons that start the mission.
    /// </summary>
    private static SceneObject Refusal(SceneObject parent, string name, string chinese, string english)
    {
        var plate = parent.Surface(name, Palette.WarningRed, 12, lift: 4).Hidden();
        // The plate lies over other things, so it must not take the clicks meant for what is under
        // it.
        plate.Get<Image>()!.CatchesPointer = false;
        plate.Icon(Icons.Warning, 26).At(Anchor.Left, 14);
        var words = plate.Label("Text", chinese, english, 18, Anchor.Left).At(Anchor.Left, 52);
        // Fits the plate to its words: 52 units before them for the icon and 18 after them, so
        // words of 300 make a plate of 370.
        return plate.Sized(words.Require<Element>().Size.X + 70, 58);
    }

    private MobileMenu Panel(string name) => canvas.Require(name).Require<MobileMenu>();

    /// <summary>
    /// The panel is looked up inside the returned action, not when the action is made; this is what
    /// lets a page name one that is added after it. A misspelt name therefore shows up only on
    /// pressing.
    /// </summary>
    private Action GoTo(string panel) => () => editor.ShowMenu(Panel(panel));

    private string? Name() => Scenario?.TollhexInitialData.TollhexScenarioName;

    private void AddNewOrLoad()
    {
        var page = canvas.Page(First, "场景编辑器", "Scenario editor", back: null);
        page.Hint("场景保存在 TOLLHEXScenarios 文件夹中。", "Scenarios are kept in the folder TOLLHEXScenarios.", Icons.Folder);
        var body = page.Body();
        // The picture and the button of a door do the same thing, so a change of the action has to
        // be made in both arguments.
        AddDoor(-1, CardPictures.OfLevel[LevelCard.Editor], editor.CreateNewScenario)
            .PrimaryButton("NewButton", "新建场景", "New scenario", editor.CreateNewScenario, Icons.Plus)
            .At(Anchor.Bottom, 0, 32).Across(32);
        AddDoor(1, PlacePictures.Album, GoTo("LoadPanel"))
            .SecondaryButton("LoadButton", "打开场景", "Open a saved scenario", GoTo("LoadPanel"), Icons.Folder)
            .At(Anchor.Bottom, 0, 32).Across(32);

        SceneObject AddDoor(int side, Sprite picture, Action enter)
        {
            // With centres 268 to either side and a width of 496, the inner edges lie 20 from the
            // middle, which leaves 40 between the cards.
            var card = body.Card("Card", 496, 480).At(Anchor.Center, side * 268);
            card.Picture("Picture", picture).Sized(432, 326).At(Anchor.Top, 0, -32).OnClick(enter);
            return card;
        }
    }

    private void AddLoad()
    {
        var page = canvas.Page("LoadPanel", "打开场景", "Open a saved scenario", GoTo(First));
        var body = page.Body();
        var card = body.Card("ListCard", ListWidth, BodyHeight).At(Anchor.Left);
        var list = card.ScrollList("List", ListWidth - 24, BodyHeight - 32).At(Anchor.Left, Gap);
        // The renaming comes after the lookup: from here on the entries' parent answers to
        // "ScenariosContent", and the path "Viewport/Content" no longer leads to it.
        list.Require("Viewport/Content").AsColumn(spacing: 8, alignment: 0).Name = "ScenariosContent";
        card.Label("NoScenarios", "还没有保存的场景", "No scenario has been saved yet");
        AddEntryTemplate(card);
        body.Summary(BodyWidth - ListWidth - Gap, () => Scenario, Name).At(Anchor.Right);

        page.Hint(
            "已跳过无法读取的文件，它们未被改动。", "Unreadable files were skipped and left as they are.", Icons.Warning, "SkippedFiles");
        page.SecondaryButton("EditButton", "编辑", "Edit", GoTo("InitialDataPanel"), Icons.Pencil).AtFoot(1);
        AddStart(page);
    }

    private static void AddEntryTemplate(SceneObject card)
    {
        // A hidden pattern for the entries of the list. OnClick(null) gives it a button that does
        // nothing yet; the button must be there, since both ListEntry and the next statement
        // require it.
        var entry = card.Panel("ScenarioEntryPanelTemplate", 0, 92).Across().OnClick(null).Hidden()
            .With(new ListEntry());
        // Being locked marks an entry as selected here, so it must not pale as other locked
        // buttons do.
        entry.Require<Button>().PalesWhenLocked = false;
        entry.Icon(Icons.Document, 34).At(Anchor.Left, Gap);
        // Of the 92 units of height, the name takes those from 10 to 46 and the description those
        // from 48 to 86, so the two do not overlap.
        entry.Caption("NameText", size: 23, align: Anchor.Left, bold: true).Inset(64, 10, 12, 46);
        entry.Caption("DescriptionText", size: 16, align: Anchor.TopLeft).Inset(64, 48, 12, 6);
    }

    private void AddSimulate()
    {
        var page = AddStep(4, "保存并开始", "Save and play");
        var card = page.Body().Summary(BodyWidth, () => Scenario, Name);

        // "Saved" and "NotSaved" share one corner and one size, so just one of them should be
        // active at a time.
        var saved = card.Panel("Saved", 410, 169, Palette.ExitGreen).At(Anchor.TopRight, -26, -26);
        saved.Icon(Icons.Check, 40).At(Anchor.TopLeft, 22, -26);
        saved.Label("Text", "已保存", "Saved as", 28, Anchor.Left, bold: true).At(Anchor.TopLeft, 78, -18);
        saved.Caption("PathText", size: 18, align: Anchor.TopLeft).Inset(22, 94, 16, 12);

        var failed = card.Panel("NotSaved", 410, 169, Palette.WarningRed).At(Anchor.TopRight, -26, -26);
        failed.Icon(Icons.Warning, 40).At(Anchor.TopLeft, 22, -22);
        failed.Label("Text", "无法写入文件，场景仍在。", "The file could not be written. Nothing is lost.", 22, Anchor.Left)
            .At(Anchor.TopLeft, 78, -18);
        failed.PrimaryButton("SaveButton", "再次保存", "Save again", editor.SaveScenario, Icons.Save)
            .At(Anchor.Bottom, 0, Gap);

        page.SecondaryButton("HomeButton", "返回首页", "First page", GoTo(First), Icons.Home).AtFoot(1);
        AddStart(page);
    }

    /// <summary>
    /// Called for the loading page and for the last step, so these names occur twice on the canvas
    /// and have to be looked up within a page.
    /// </summary>
    private void AddStart(SceneObject page)
    {
        page.PrimaryButton("SimulateButton", "开始任务", "Start the mission", editor.StartSimulation, Icons.Play).AtFoot();
        // Both refusals lie in the same spot above the button; showing one calls for hiding the
        // other.
        Refusal(page, "SceneRefusal", "无法开始：没有这种机型或地点的场景。请先编辑。",
                "There is no scene for this aircraft or place. Edit the scenario first.")
            .At(Anchor.BottomRight, -Panels.Margin - Gap, 124);
        Refusal(page, "TimeRefusal", "无法开始：场景中有无效的时间。请先编辑。", "One of its times is impossible. Edit the scenario first.")
            .At(Anchor.BottomRight, -Panels.Margin - Gap, 124);
    }

    /// <summary>The selected entry is the one that cannot be pressed.</summary>
    private sealed class ListEntry : Component
    {
        private static readonly Sprite Plain = Shapes.Plate(Palette.Mist, 14);
        private static readonly Sprite Selected = Shapes.Plate(Palette.SafetyYellow, 14);

        /// <summary>
        /// Chosen anew in each late step from the button's state, so whoever selects an entry has
        /// only to lock its button and unlock the one before.
        /// </summary>
        protected override void LateStep() =>
            Require<Image>().Sprite = Require<Button>().Interactable ? Plain : Selected;
    }
}
