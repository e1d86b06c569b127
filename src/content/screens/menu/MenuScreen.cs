/*
 * Builds the menu's canvas with its main panel and the news promotion. Build attaches the two
 * managers to the canvas, then has a MenuScreen fill it through AddPanels; the builder is not
 * returned, and lives on only through the handlers it gave to buttons. Navigation goes by panel
 * name through Open, while other presses go straight to a manager or to a static handler. The
 * promotion's panel is opened by the news button on the main panel.
 */
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Content.Screens.StartUp;
using Orlwyn.Game.Shell.Displays;
using Orlwyn.Game.Shell.GameService;
using Orlwyn.Game.Shell.Menu;
using Orlwyn.Game.Shell.Promotion;
using Orlwyn.Game.Shell.Telemetry;
using Version = Orlwyn.Game.Shell.Displays.Version;

namespace Orlwyn.Content.Screens.Menu;

/// <summary>The canvas "GUI" of the menu. This part: the main panel and the promotion.</summary>
internal sealed partial class MenuScreen(SceneObject gui, MobileMenuManager menu)
{
    /// <summary>
    /// The title and the buttons share a centre line. The title starts at 72 - 24 = 48 and is 460
    /// wide, the buttons start at 72 + 16 = 88 and are 380 wide, so both centre on 278. Change one
    /// of these numbers and the others must follow.
    /// </summary>
    private const float ColumnLeft = 72;
    private const float ColumnWidth = 380;
    private const float QuitWidth = 160;

    /// <summary>The height of the buttons in the top corner, which the quit button's two lines need.</summary>
    private const float CornerHeight = 60;

    // Laid over the sky behind a panel. A neutral veil would turn the clouds a dirty grey.
    private static readonly Color Dusk = Color.Hex(0x123F86).WithAlpha(0.58f);

    // Deepens the sky behind the title and the buttons, so that white reads on cloud.
    private static readonly Sprite Shade = new((canvas, size) =>
    {
        // The gradient runs down the box, so the pen is turned to make it run from left to right.
        // A point (x, y) then lands on (y, height - x): the box's dark top edge becomes the left
        // edge of the picture. Width and height are swapped for the same reason.
        var pen = new Pen(canvas);
        using var sideways = pen.At(0, size.Y, turn: -90);
        pen.Fill(Paths.Box(0, 0, size.Y, size.X), Palette.DeepBlue.WithAlpha(0.92f), Palette.Blue.WithAlpha(0));
    });

    public static SceneObject Build(MenuBackSceneManager backdrop)
    {
        // SelfAdsManager has to be on the canvas before AddPanels runs, because AddPromotion
        // requires it there.
        var gui = Panels.NewCanvas("GUI").With(new SelfAdsManager());
        new MenuScreen(gui, gui.Add(new MobileMenuManager { myMenuBackSceneManager = backdrop })).AddPanels();
        return gui;
    }

    private void AddPanels()
    {
        // What is added later lies on top, so the frame rate stands over the panels and the fade
        // comes last, to cover everything.
        AddMain();
        AddSettingsPanels();
        AddCarousel();
        AddLoading();
        AddPromotion();
        gui.Caption("ToggleFPSText", size: Labels.Small, align: Anchor.Left).Sized(80, 28).At(Anchor.TopLeft, 8, -4)
            .Edged().With(new ShowFramerate());
        gui.FadePanel();
    }

    /// <summary>
    /// The panel is looked up on the press, not here, so a button may name a panel that is built
    /// later, as "OpenSettings" does. A wrong name therefore shows up only when the button is
    /// pressed.
    /// </summary>
    private Action Open(string panel) => () => menu.ShowMenu(menu.Panel(panel));

    private void AddMain()
    {
        var main = gui.MenuPanel("Main");
        // Ends the shade at 62 percent of the width in any window, where its gradient has run out
        // to clear.
        main.Picture("Shade", Shade).Require<Element>().AnchorMax = new Vector2(0.62f, 1);
        main.Title(width: 460).At(Anchor.Left, ColumnLeft - 24, 180);

        var play = main.PrimaryButton("Play", "开始游戏", "Play", Open("Levels"), Icons.Play);
        play.Sized(ColumnWidth, 84).At(Anchor.Left, ColumnLeft + 16, -26);
        main.SecondaryButton("OpenSettings", "设置", "Settings", Open("Settings"), Icons.Settings)
            .Sized(ColumnWidth, Buttons.Height).At(Anchor.Left, ColumnLeft + 16, -120);
        AddGameServiceButton(main).At(Anchor.Left, ColumnLeft + 16, -206);

        // Named, because a bare cross in the corner reads as "close this", and it quits the game at once.
        main.SecondaryButton("Quit", "退出", "Quit", menu.GoBack, Icons.Leave).Sized(QuitWidth, CornerHeight)
            .At(Anchor.TopRight, -Panels.Margin, -26);
        // Steps left past the quit button, with 20 between the two.
        AddNewsButton(main).At(Anchor.TopRight, -Panels.Margin - QuitWidth - 20, -26);
        var version = main.Caption("Version", $"v{RecordFields.Version}", 15, Anchor.Left).Colored(Palette.Sky)
            .Sized(90, 28).At(Anchor.BottomLeft, 20, 12)
            .With(new Version()).With(new VirtualButton(ShowFramerate.ToggleButton));
        // The text must take the pointer itself, or presses would not reach the VirtualButton that
        // ties it to the frame-rate display.
        version.Require<Text>().CatchesPointer = true;
    }

    private static SceneObject AddGameServiceButton(SceneObject main)
    {
        // 380 / 2 - 8 = 182, so the two halves leave a gap of 16.
        const float HalfWidth = ColumnWidth / 2 - 8;
        var holder = main.Area("GameService").Sized(ColumnWidth, Buttons.Height).With(new GameServiceButton());
        holder.SecondaryButton("Deactive", "登录", "Sign in", GameServiceButton.AuthenticateGameService, Icons.Person)
            .Fill();
        // Lies in the same place as the sign-in button, which is why it starts hidden.
        var signedIn = holder.Area("Active").Hidden();
        signedIn
            .SecondaryButton("Achievements", "成就", "Achievements", GameServiceButton.ShowAchievementsUI, Icons.Trophy)
            .Sized(HalfWidth, Buttons.Height).At(Anchor.Left);
        signedIn.SecondaryButton("Leaderboards", "排行榜", "Best times", GameServiceButton.ShowLeaderboardUI, Icons.Clock)
            .Sized(HalfWidth, Buttons.Height).At(Anchor.Right);
        return holder;
    }

    private SceneObject AddNewsButton(SceneObject panel)
    {
        var button = panel.Panel("NewsButton", 270, CornerHeight, Palette.ExitGreen, Shapes.Pill)
            .OnClick(Open("AdsPanel")).Hidden();
        button.Icon(Icons.Star, 24).At(Anchor.Left, 20);
        // The star ends at 20 + 24 = 44, so the text starts at 48. It has no words yet, and the
        // button starts hidden.
        button.Caption("Text", size: 22, bold: true).Inset(left: 48, right: 16);
        return button;
    }

    private void AddPromotion()
    {
        var promotion = gui.Require<SelfAdsManager>();
        var panel = gui.MenuPanel("AdsPanel");
        panel.Veil().Colored(Dusk);
        panel.TitleBar("新闻", "News", promotion.AdsBack);
        panel.Card("Frame", 864, 496).At(Anchor.Center, 0, 6);
        // Added after the frame so that it lies on it, and 32 smaller each way, which leaves an
        // even border of 16. It has no picture at first.
        panel.Picture("AdsImage", null).Sized(832, 464).At(Anchor.Center, 0, 6);
        panel.PrimaryButton("Store", "前往商店", "Open the store page", promotion.OpenStore, Icons.Globe)
            .At(Anchor.Center, 0, -298);
    }
}
