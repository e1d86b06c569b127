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
        var retry = buttons.PrimaryButton("Retry", "重试", "Try again", manager.Retry, Icons.Replay);
        var newEdit = buttons.SecondaryButton("NewEdit", "新的", "New mission", manager.NewEdit, Icons.Plus);
        newEdit.SpareIcon("EditIcon", Icons.Pencil);
        buttons.SecondaryButton("ExitToMenu", "退出", "Main menu", manager.ExitToMenu, Icons.Home);
        buttons.Add(new Lead(manager, retry, newEdit));
    }

    /// <summary>
    /// After a death the player most likely wants to try again; after a win, another mission or the editor.
    /// The buttons are shown only once the mission has ended, so they are arranged as they appear.
    /// </summary>
    private sealed class Lead(GameOverManager manager, SceneObject retry, SceneObject newEdit) : Component
    {
        protected override void OnEnable()
        {
            if (manager.Cause != GameOverManager.FatalErrorCause.Success)
                return;
            retry.Restyled(isPrimary: false);
            newEdit.Restyled(isPrimary: true).MoveToFirst();
        }
    }
}
