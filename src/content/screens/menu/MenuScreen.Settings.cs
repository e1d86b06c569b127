using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Content.Screens.StartUp;
using Orlwyn.Game.Shell.Menu;

namespace Orlwyn.Content.Screens.Menu;

// This part: the settings and the panels behind them.
internal sealed partial class MenuScreen
{
    private const float SheetWidth = 820;
    private const float SheetInset = 56;
    private const float RowWidth = SheetWidth - 2 * SheetInset;

    private void AddSettingsPanels()
    {
        AddSettings();
        AddControls();
        AddGraphics();
        AddAudio();
        AddAbout();
        Sheet("Terms", "使用条款", "Terms of use", 520).Terms(RowWidth, 380).At(Anchor.Top, 0, -Panels.TitleBarHeight - 8);
        AddGraphicsWarning();
    }

    /// <summary>A panel with one card under a heading, and a way back. Returns the card, "Base".</summary>
    private SceneObject Sheet(string name, string chinese, string english, float height, float width = SheetWidth)
    {
        var panel = gui.MenuPanel(name);
        panel.Veil().Colored(Dusk);
        var card = panel.Card("Base", width, height);
        card.TitleBar(chinese, english, menu.GoBack);
        return card;
    }

    private static void Choice(
        SceneObject card, string name, float y, Sprite mark, string chinese, string english, Action chosen)
    {
        card.Panel("Row", RowWidth, 76).At(Anchor.Top, 0, y);
        card.MarkButton(name, mark, chinese, english, chosen).At(Anchor.TopLeft, SheetInset + 18, y - 18)
            .Reaching(RowWidth - 18, 76);
    }

    private void AddSettings()
    {
        var tiles = Sheet("Settings", "设置", "Settings", 390, width: 1060).Area("Tiles").Inset(top: 80).AsRow(18);
        foreach (var (panel, icon, chinese, english) in ((string, Sprite, string, string)[])
        [
            ("Controls", Icons.Sliders, "操作", "Controls"), ("Graphics", Icons.Display, "画面", "Graphics"),
            ("Audio", Icons.Sound, "声音与字幕", "Audio and subtitles"), ("Terms", Icons.Document, "使用条款", "Terms of use"),
            ("About", Icons.Info, "关于", "About"),
        ])
        {
            var tile = tiles.Panel($"Open{panel}", 182, 220).OnClick(Open(panel));
            tile.Panel("Disc", 104, 104, Palette.Blue, Shapes.Pill).At(Anchor.Top, 0, -26).Icon(icon, 54);
            tile.Label("Text", chinese, english, bold: true).At(Anchor.Bottom, 0, 22);
        }
    }

    private void AddControls()
    {
        var card = Sheet("Controls", "操作", "Controls", 560);
        card.Panel("Row", RowWidth, 76).At(Anchor.Top, 0, -116)
            .Label("Text", "视角灵敏度", "Look sensitivity", align: Anchor.Left).At(Anchor.Left, 22);
        card.Slider("Slider", 410, 0, 100, _ => menu.SetSensitivity()).At(Anchor.TopLeft, 240, -128);
        card.Caption("Perc", size: 28, align: Anchor.Right, bold: true)
            .Sized(90, 52).At(Anchor.TopRight, -SheetInset - 18, -128);
        Choice(card, "Toggle_X", -204, Marks.CheckOff, "反转水平视角", "Invert looking left and right", menu.SetInvertHAxis);
        Choice(card, "Toggle_Y", -292, Marks.CheckOff, "反转垂直视角", "Invert looking up and down", menu.SetInvertVAxis);

        var keys = card.Area("Keys").Sized(RowWidth, 130).At(Anchor.Bottom, 0, 34).AsRow(10);
        foreach (var (key, chinese, english) in ((string, string, string)[])
            [("W A S D", "行走", "Walk"), ("← ↑ ↓ →", "环顾", "Look around"), ("Esc", "返回 / 暂停", "Back or pause")])
        {
            var hint = keys.Area("Key").Sized(210, 112);
            hint.Surface("Cap", Color.White, 10, lift: 3, border: Palette.Sky).Sized(150, 48).At(Anchor.Top)
                .Caption("Text", key, 22, bold: true);
            hint.Label("Text", chinese, english, 20).At(Anchor.Bottom);
        }
    }

    private void AddGraphics()
    {
        var card = Sheet("Graphics", "画面", "Graphics", 330);
        Choice(card, "Toggle_High", -116, Marks.RadioOff, "高画质", "High: the finest detail",
            () => menu.SetQualityLevel(QualityLevel.High));
        Choice(card, "Toggle_Low", -204, Marks.RadioOff, "低画质", "Low: smoother on a slow computer",
            () => menu.SetQualityLevel(QualityLevel.Low));
    }

    private void AddAudio()
    {
        var card = Sheet("Audio", "声音与字幕", "Audio and subtitles", 330);
        Choice(card, "Toggle_Enabled", -116, Marks.RadioOff, "显示字幕（语音为英语）",
            "Show Chinese subtitles for the English voices", () => menu.SetSubtitles(true));
        Choice(card, "Toggle_Disabled", -204, Marks.RadioOff, "不显示字幕", "No subtitles", () => menu.SetSubtitles(false));
    }

    private void AddAbout()
    {
        var card = Sheet("About", "关于", "About", 600);
        card.Panel("Banner", RowWidth, 200, Palette.DeepBlue).At(Anchor.Top, 0, -112)
            .Picture("Logo", Logo.Title).Fill(30);
        card.Label("Purpose", "大多数航空事故都是可以生还的，关键在于最初的九十秒。在这里犯错，在真正需要的时候做对。",
            "Most air accidents can be survived, and the first ninety seconds decide. Make your mistakes here, so that "
            + "you get it right when it counts.", 22, width: RowWidth).At(Anchor.Top, 0, -336);

        var links = card.Area("Links").Sized(RowWidth, 64).At(Anchor.Bottom, 0, 44).AsRow(12);
        foreach (var (name, chinese, english, open) in ((string, string, string, Action)[])
        [
            ("MoreGames", "更多游戏", "More games", MobileMenuManager.OpenMoreGames),
            ("Site", "网站", "Website", MobileMenuManager.OpenSite),
            ("Facebook", "脸书", "Facebook", MobileMenuManager.OpenFacebook),
            ("Twitter", "推特", "Twitter", MobileMenuManager.OpenTwitter),
            ("YouTube", "视频", "YouTube", MobileMenuManager.OpenYouTube),
        ])
        {
            var link = links.Panel(name, 132, 64, Palette.Sky).OnClick(open);
            link.Label("Text", chinese, english, 22, bold: true);
            link.Require<Button>().Interactable = Configuration.Get($"Links:{name}") is not null;
        }
    }

    private void AddGraphicsWarning()
    {
        var panel = gui.MenuPanel("QualityWarning");
        panel.Veil().Colored(Dusk);
        var card = panel.Card("Base", 760, 460);
        card.Panel("Disc", 112, 112, Palette.SafetyYellow, Shapes.Pill).At(Anchor.Top, 0, -40).Icon(Icons.Display, 60);
        card.Label("Heading", "关于画质", "A word about graphics", 32, bold: true).At(Anchor.Top, 0, -168);
        card.Label("Text", "游戏以高画质启动。如果画面不流畅，请在设置中选择低画质。",
            "The game starts in high quality. If it stutters, choose low quality in the settings.", 22)
            .At(Anchor.Top, 0, -256);
        card.SecondaryButton("OpenGraphics", "画面设置", "Graphics settings", Open("Graphics")).At(Anchor.Bottom, -145, 40);
        card.PrimaryButton("Understood", "知道了", "Got it", Open("Main"), Icons.Check)
            .At(Anchor.Bottom, 145, 40);
    }
}
