using Orlwyn.Content.Pictures;
using Orlwyn.Content.Pictures.Cards;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Game.Shell.StartUp;

namespace Orlwyn.Content.Screens.StartUp;

/// <summary>The first thing that anyone sees: the title, under the terms until those are accepted.</summary>
internal static class StartUpScreen
{
    private const float CardWidth = 680;
    private const float TermsHeight = 640;

    /// <summary>The share of the height, beyond 16:9, that the terms and the poster beside them take.</summary>
    private const float Growth = 0.75f;

    public static void Build()
    {
        Panels.NewCanvas("Splash").Backdrop().Title(width: 548);

        var gui = Panels.NewCanvas("StarterGUI", order: 1);
        var poster = gui.Backdrop().Area("Poster").Sized(480, TermsHeight).At(Anchor.Center, -360)
            .Tall(TermsHeight, Growth);
        poster.Title(width: 420).At(Anchor.Top, 0, -40);
        (int, float, float, float)[] snapshots = [(4, -105, -70, 7), (1, 105, -84, -6), (2, 0, -205, 1.5f)];
        foreach (var (level, x, y, turn) in snapshots)
        {
            var snapshot = poster.Card("Snapshot", 244, 188).At(Anchor.Center, x, y);
            snapshot.LocalEulerAngles = new Vector3(0, 0, turn);
            snapshot.Picture("Picture", CardPictures.OfLevel[level]).Fill(7);
        }
        AddTerms(gui);
        AddRefusal(gui);
    }

    /// <summary>The logo over the line that says what the game is.</summary>
    public static SceneObject Title(this SceneObject parent, float width)
    {
        var height = width * Logo.Title.NaturalSize!.Value.Y / Logo.Title.NaturalSize.Value.X;
        var title = parent.Area("Title").Sized(width, height + 70);
        title.Picture("Logo", Logo.Title).Sized(width, height).At(Anchor.Top);
        title.Label("Motto", "客舱紧急逃生训练", "Learn to survive a cabin emergency", 30, bold: true).At(Anchor.Bottom);
        return title;
    }

    private static void AddTerms(SceneObject gui)
    {
        const float TextHeight = 436;
        var card = gui.Card("Terms", CardWidth, TermsHeight).At(Anchor.Center, 250).Tall(TermsHeight, Growth);
        card.TitleBar("使用条款", "Terms of use");
        // Snug under the heading and over the buttons, so that in a 16:9 window the last line does not sit on them.
        const float TextTop = Panels.TitleBarHeight - 6, ButtonsBottom = 22;
        card.Terms(CardWidth - 2 * Panels.Margin, TextHeight).At(Anchor.Top, 0, -TextTop)
            .Tall(TextHeight, 1, TermsHeight);
        card.SecondaryButton("Decline", "退出", "Decline and quit", Device.Quit)
            .At(Anchor.BottomLeft, Panels.Margin, ButtonsBottom);
        card.PrimaryButton("Accept", "同意", "Accept", PalvenaStarterMobile.AcceptTerms, Icons.Check)
            .At(Anchor.BottomRight, -Panels.Margin, ButtonsBottom);
    }

    private static void AddRefusal(SceneObject gui)
    {
        var card = gui.Card("AmazonBan", CardWidth, 400).At(Anchor.Center, 250).Hidden();
        card.Icon(Icons.Warning, 84).Colored(Palette.WarningRed).At(Anchor.Top, 0, -48);
        card.Label("Reason", "抱歉，本游戏不支持此设备。", "Sorry, this game does not run on this device.", 32, bold: true);
        card.PrimaryButton("Quit", "退出", "Quit", Device.Quit).At(Anchor.Bottom, 0, 40);
    }
}
