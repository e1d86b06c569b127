/*
 * Builds the menu's settings hub, the panels that its tiles open, and the notice about graphics
 * quality. AddSettingsPanels runs the builders in turn, and all but the notice go through Sheet,
 * which lays a veil, a card and a title bar on a named panel. Panels are joined by name alone: a
 * tile or button holds Open(name). The rows pass each change straight to the shared menu manager,
 * so no setting is kept here.
 */
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Content.Screens.StartUp;
using Orlwyn.Game.Shell.Menu;
using static Orlwyn.Content.Screens.Menu.SettingRows;

namespace Orlwyn.Content.Screens.Menu;

// This part: the settings and the panels behind them.
internal sealed partial class MenuScreen
{
    private void AddSettingsPanels()
    {
        AddSettings();
        AddControls();
        AddGraphics();
        AddAudio();
        AddAbout();
        Sheet("Terms", "使用条款", "Terms of use", 540).Terms(RowWidth, 400).At(Anchor.Top, 0, -Panels.TitleBarHeight - 8);
        AddGraphicsWarning();
    }

    /// <summary>
    /// Name serves twice: AddAbout looks up "Links:" plus Name in the configuration, and the button
    /// gets the same Name. The order here is the order on screen.
    /// </summary>
    private static readonly (string Name, string Chinese, string English, Action Open)[] aboutLinks =
    [
        ("MoreGames", "更多游戏", "More games", MobileMenuManager.OpenMoreGames),
        ("Site", "网站", "Website", MobileMenuManager.OpenSite),
        ("Facebook", "脸书", "Facebook", MobileMenuManager.OpenFacebook),
        ("Twitter", "推特", "Twitter", MobileMenuManager.OpenTwitter),
        ("YouTube", "视频", "YouTube", MobileMenuManager.OpenYouTube),
    ];

    /// <summary>A panel with one card under a heading, and a way back. Returns the card, "Base".</summary>
    private SceneObject Sheet(string name, string chinese, string english, float height, float width = SheetWidth)
    {
        // The veil goes on before the card, because what is added later lies on top.
        var panel = gui.MenuPanel(name);
        panel.Veil().Colored(Dusk);
        var card = panel.Card("Base", width, height);
        card.TitleBar(chinese, english, menu.GoBack);
        return card;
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
            // The tile's panel must match a name given to Sheet, since Open looks the panel up by
            // it. Five tiles and four gaps take 5 * 182 + 4 * 18 = 982 of the card's 1060, so a
            // sixth does not fit at this size.
            var tile = tiles.Panel($"Open{panel}", 182, 220).OnClick(Open(panel));
            tile.Panel("Disc", 104, 104, Palette.Blue, Shapes.Pill).At(Anchor.Top, 0, -26).Icon(icon, 54);
            tile.Label("Text", chinese, english, bold: true).At(Anchor.Bottom, 0, 22);
        }
    }

    private void AddControls()
    {
        var card = Sheet("Controls", "操作", "Controls", 460);
        card.LookRows(-116, menu.SetSensitivity, menu.SetInvertHAxis, menu.SetInvertVAxis);
        card.KeyLegend().At(Anchor.Bottom, 0, 40);
    }

    private void AddGraphics()
    {
        var card = Sheet("Graphics", "画面", "Graphics", 330);
        card.ChoiceRow("Toggle_High", -116, Marks.RadioOff, "高画质", "High: the finest detail",
            () => menu.SetQualityLevel(QualityLevel.High));
        // One RowPitch below the first row: -116 - 88 = -204. It ends at 204 + 76 = 280, which
        // leaves 50 under it.
        card.ChoiceRow("Toggle_Low", -204, Marks.RadioOff, "低画质", "Low: smoother on a slow computer",
            () => menu.SetQualityLevel(QualityLevel.Low));
    }

    private void AddAudio() =>
        Sheet("Audio", "声音与字幕", "Audio and subtitles", 242).SubtitleRow(-116, menu.SetSubtitles);

    private void AddAbout()
    {
        // A link with no configured entry gets no button. This is decided once, while the menu is
        // built, and the card is 110 shorter when no link is left.
        var links = Array.FindAll(aboutLinks, link => Configuration.Get($"Links:{link.Name}") is not null);
        var card = Sheet("About", "关于", "About", links.Length > 0 ? 600 : 490);
        card.Panel("Banner", RowWidth, 200, Palette.DeepBlue).At(Anchor.Top, 0, -112)
            .Picture("Logo", Logo.Title).Fill(30);
        card.Label("Purpose", "大多数航空事故都是可以生还的，关键在于最初的九十秒。在这里犯错，在真正需要的时候做对。",
            "Most air accidents can be survived, and the first ninety seconds decide. Make your mistakes here, so that "
            + "you get it right when it counts.", 22, width: RowWidth).At(Anchor.Top, 0, -336);

        // Five buttons fill the row exactly: 5 * 132 + 4 * 12 = 708, which is RowWidth. One more
        // would overflow it.
        var row = card.Area("Links").Sized(RowWidth, 64).At(Anchor.Bottom, 0, 44).AsRow(12);
        foreach (var (name, chinese, english, open) in links)
            row.Panel(name, 132, 64, Palette.Sky).OnClick(open).Label("Text", chinese, english, 22, bold: true);
    }

    private void AddGraphicsWarning()
    {
        var panel = gui.MenuPanel("QualityWarning");
        panel.Veil().Colored(Dusk);
        // This card has no title bar, and so no way to GoBack: it offers the settings or the main
        // panel instead.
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
