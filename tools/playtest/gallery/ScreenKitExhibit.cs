/*
 * Builds one screen with examples of the kit's controls and photographs it at three window shapes.
 * The screen is staged only once; Show then resizes the window and works the controls with
 * simulated input, so the pictures also test how the layout adapts and how controls look in use.
 * Build puts the screen together from three cards, a row of buttons, a subtitle and a fade panel.
 */
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;

namespace Orlwyn.Playtest.Gallery;

/// <summary>One of everything in the screen kit, at three shapes of window. It doubles as the kit's manual.</summary>
public sealed class ScreenKitExhibit : Exhibit
{
    /// <summary>
    /// The height of a card at 16:9; the list in the last card is derived from it as well.
    /// </summary>
    private const float CardHeight = 430;

    public override void Show(Studio studio)
    {
        studio.Stage(Build);
        studio.Shoot("kit");

        studio.Resize(1024, 768);
        // Taps the dropdown so that this picture shows it in use at the narrow shape.
        Click(studio, "Place");
        studio.Shoot("kit-4x3");

        studio.Resize(1890, 810);
        // The field must be tapped first, as typed text goes to whatever has the focus. The text
        // mixes Chinese and English to show both scripts in one line.
        Click(studio, "Name");
        InputFeed.Type("夜间水上迫降 Night ditching on a wide river");
        studio.Run(0.1f);
        studio.Shoot("kit-21x9");
    }

    /// <summary>
    /// Looks up the control's area at the time of the call, so it is right after a resize too.
    /// Controls are found by object name, which means that renaming one in Build breaks the clicks
    /// in Show. The short run lets the interface handle the tap.
    /// </summary>
    private static void Click(Studio studio, string name)
    {
        InputFeed.MovePointer(Interface.AreaOf(Scene.Require(name)).Center);
        InputFeed.Tap(Key.Pointer);
        studio.Run(0.1f);
    }

    private static void Build()
    {
        var canvas = Panels.NewCanvas();
        var screen = canvas.Backdrop();
        // The empty action is there so that the title bar has something to call for its back
        // button; nothing happens on a tap.
        screen.TitleBar("安全须知", "Safety information", back: () => { });

        // A taller window than 16:9 gives the cards most of the height it adds, and the list in the last all of that.
        var cards = screen.Area("Cards").Sized(0, CardHeight).At(Anchor.Center, 0, 30).Tall(CardHeight, 0.75f)
            .AsRow(24);
        Settings(Card(cards, "Settings"));
        Form(Card(cards, "Form"));
        Tips(Card(cards, "Tips"));

        var buttons = screen.Area("Buttons").Sized(0, Buttons.Height).At(Anchor.Bottom, 0, Panels.Margin).AsRow(20);
        buttons.IconButton("Settings", Icons.Settings, null);
        buttons.SecondaryButton("Again", "再试一次", "Try again", null, Icons.Replay);
        // Made uninteractable to show the look of a disabled button beside the normal ones.
        buttons.SecondaryButton("Locked", "未解锁", "Locked", null).Require<Button>().Interactable = false;
        buttons.PrimaryButton("Start", "开始", "Start", null, Icons.Play);

        canvas.SubtitleText().At(Anchor.Bottom, 0, 112).Require<Text>().Value = "请系好安全带。Fasten your seat belt.";
        canvas.FadePanel();
    }

    private static SceneObject Card(SceneObject row, string name) =>
        row.Card(name, 390, CardHeight).Tall(CardHeight, 1, CardHeight);

    /// <summary>
    /// Values are set on purpose so that controls appear in a telling state: the slider part of the
    /// way along, the switch and box on, and of the two radio buttons one on and one off.
    /// </summary>
    private static void Settings(SceneObject card)
    {
        card.Label("Heading", "控制", "Controls", 28, Anchor.Left, bold: true).At(Anchor.TopLeft, 28, -22);
        var rows = card.Area("Rows").Inset(28, 96, 28, 20).AsColumn(24, alignment: 0);
        rows.Slider("Slider", 334, 0, 100).Require<Slider>().Value = 62;
        rows.Switch("Invert", "反转垂直轴", "Invert vertical axis").At(Anchor.Left).Require<Toggle>().IsOn = true;
        rows.Radio("High", "高画质", "High quality").At(Anchor.Left).Require<Toggle>().IsOn = true;
        rows.Radio("Low", "低画质", "Low quality").At(Anchor.Left);
        rows.CheckBox("Fire", "火灾", "Fire").At(Anchor.Left).Require<Toggle>().IsOn = true;
    }

    private static void Form(SceneObject card)
    {
        var rows = card.Area("Rows").Fill(28).AsColumn(16, alignment: 0);
        rows.Field("Name", 334, "名称 Name");
        rows.Dropdown("Place", 334, ["机场跑道 Runway", "野外 Field", "河流 River"]);
        // Two tiles of 160 and a gap of 14 make 334, the width of the other rows; a third tile
        // would not fit.
        var tiles = rows.Area("Tiles").Sized(334, 124).AsRow(14);
        foreach (var (icon, chinese, english) in new[] { (Icons.Flame, "火灾", "Fire"), (Icons.Drop, "进水", "Water") })
        {
            var tile = tiles.ChoiceTile(english, 160, 124);
            tile.Icon(icon, 44).At(Anchor.Top, 0, -14);
            tile.Label("Words", chinese, english).At(Anchor.Bottom, 0, 10);
        }
        // Marks the first tile, the one for fire, so that the chosen and the unchosen look stand
        // side by side.
        tiles.Children[0].Require<Toggle>().IsOn = true;
        rows.Divider();
        rows.Label(
            "Advice", "紧急降落时，请系好安全带，弯腰低头，保持支撑姿势，直到飞机完全停稳。",
            "In an emergency landing, fasten your belt and stay braced until the aircraft has stopped.",
            Labels.Small, Anchor.Left, width: 334);
    }

    /// <summary>
    /// Four rows of 104 with three gaps of 10 need 446, more than the 430 - 48 = 382 of the list,
    /// so there is something to scroll at the usual height. Rows have to be added to the content
    /// object inside the viewport, not to the list itself.
    /// </summary>
    private static void Tips(SceneObject card)
    {
        var list = card.ScrollList("Scroll", 350, CardHeight - 48, spacing: 10).Tall(CardHeight - 48, 1, CardHeight)
            .Require("Viewport/Content");
        foreach (var (picture, chinese, english) in new[]
        {
            (Pictograms.FastenSeatBelt, "系安全带", "Fasten your belt"), (Pictograms.Brace, "支撑", "Brace"),
            (Pictograms.BendDown, "弯腰", "Stay low"), (Pictograms.Jump, "跳", "Jump"),
        })
        {
            var row = list.Panel(english, 0, 104).Across();
            row.Picture("Picture", picture).Sized(88, 88).At(Anchor.Left, 8);
            row.Label("Words", chinese, english, align: Anchor.Left, bold: true).At(Anchor.Left, 112);
        }
    }
}
