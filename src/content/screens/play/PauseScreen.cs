using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Content.Screens.Menu;
using Orlwyn.Game.Player.Controls.Pausing;
using static Orlwyn.Content.Screens.Menu.SettingRows;

namespace Orlwyn.Content.Screens.Play;

/// <summary>The pause button in the corner, and the sheet that it opens.</summary>
internal static class PauseScreen
{
    /// <summary>Over the fade and any message on it.</summary>
    private const int MenuOrder = 110;

    private const float SheetHeight = 630;
    private const float FirstRow = -108;

    public static void AddTo(SceneObject canvas)
    {
        var root = canvas.Area("PausePanel").With(new Canvas { Order = PausePanel.OrderUnderFade });
        var panel = root.Add<PausePanel>();
        // Ringed in white, so that it is found over a dark jet bridge as well as over a bright cabin.
        root.IconButton(
                "PauseButton", Icons.Pause, panel.PauseGame, color: Palette.DeepBlue.WithAlpha(0.8f),
                border: Palette.White.WithAlpha(0.85f))
            .At(Anchor.TopRight, -Panels.Margin, -Panels.Margin);

        // Darker than a dialogue's veil: over a bright cabin, the task banner that the sheet cuts across and the hints
        // beside it would still be read.
        var menu = root.Veil("PauseMenu", alpha: 0.93f).Hidden().With(new Canvas { Order = MenuOrder });
        var sheet = menu.Card("Base", SheetWidth, SheetHeight);
        sheet.TitleBar("暂停", "Paused");
        sheet.KeyLegend().At(Anchor.Top, 0, FirstRow - 3 * RowPitch - 12);
        sheet.SecondaryButton("Exit", "退出到菜单", "Leave for the menu", panel.ExitToMenu, Icons.Leave)
            .At(Anchor.Bottom, -150, 36);
        sheet.PrimaryButton("Resume", "继续", "Resume", panel.ResumeGame, Icons.Play).At(Anchor.Bottom, 150, 36);

        Layer("Controls").LookRows(FirstRow, panel.SetSensitivity, panel.SetInvertHAxis, panel.SetInvertVAxis);
        Layer("Subtitles").SubtitleRow(FirstRow - 2 * RowPitch, isOn => panel.SetSubtitles(isOn ? 1 : 0));

        SceneObject Layer(string name) =>
            menu.Area(name).Sized(SheetWidth, SheetHeight).With(Ink.Against(Palette.White));
    }
}
