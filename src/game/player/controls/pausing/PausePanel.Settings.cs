using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Menu;

namespace Orlwyn.Game.Player.Controls.Pausing;

// This part: the settings. Each control stores its choice at once; the game takes them over when the menu closes.
public sealed partial class PausePanel
{
    private LookSettings Look => field ??= new LookSettings(pauseMenu.Require("Controls"));

    public void SetSensitivity() => Look.TakeSensitivity();

    public void SetInvertVAxis() => Look.FlipVertical();

    public void SetInvertHAxis() => Look.FlipHorizontal();

    /// <summary>1 is on and 0 is off.</summary>
    public void SetSubtitles(int onOff)
    {
        Settings.UseSubtitles = onOff != 0;
        ShowSettings();
    }

    private void ShowSettings()
    {
        Look.Show();
        ChoiceSprites.ShowSubtitleChoice(pauseMenu.Require("Subtitles"));
    }
}
