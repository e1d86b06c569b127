using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Game.Missions.GameOver;

namespace Orlwyn.Content.Screens.Play;

/// <summary>The end of a generated mission: the panel of the safety tip, and under it the three ways on.</summary>
public static class GameOverScreen
{
    /// <summary>The room under the panel that the buttons take.</summary>
    private const float Footer = 100;

    public static void AddTo(SceneObject canvas, GameOverManager manager)
    {
        var panel = FaultScreen.AddTo(canvas).At(Anchor.Center, 0, Footer / 2);
        var buttons = panel.Area("RetryOrExitButtons")
            .Sized(0, Buttons.Height).At(Anchor.Bottom, 0, -Footer).Across().AsRow(32);
        buttons.PrimaryButton("Retry", "重试", "Try again", manager.Retry, Icons.Replay);
        buttons.SecondaryButton("NewEdit", "新的", "New mission", manager.NewEdit, Icons.Plus)
            .SpareIcon("EditIcon", Icons.Pencil);
        buttons.SecondaryButton("ExitToMenu", "退出", "Main menu", manager.ExitToMenu, Icons.Home);
    }
}
