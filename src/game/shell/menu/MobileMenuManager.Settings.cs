/*
 * Stores each choice in Settings and redraws the panels from there. The look controls go through
 * LookSettings, which redraws its own panel, while quality and subtitles call ShowSettings, which
 * redraws all three.
 */
namespace Orlwyn.Game.Shell.Menu;

// This part: the settings panels. Each control stores its choice, and the panels then show what is stored.
public sealed partial class MobileMenuManager
{
    private LookSettings Look => field ??= new LookSettings(SceneObject.Require("Controls/Base"));

    public void SetSensitivity() => Look.TakeSensitivity();

    public void SetInvertVAxis() => Look.FlipVertical();

    public void SetInvertHAxis() => Look.FlipHorizontal();

    public void SetQualityLevel(QualityLevel level)
    {
        // Stores the level and applies it at once; storing alone would leave the running game as
        // it was.
        Quality.Level = Settings.MobileQuality = level;
        ShowSettings();
    }

    public void SetSubtitles(bool onOff)
    {
        Settings.UseSubtitles = onOff;
        ShowSettings();
    }

    private void ShowSettings()
    {
        Look.Show();
        var graphics = SceneObject.Require("Graphics/Base");
        ChoiceSprites.ShowPair(graphics, "Toggle_High", "Toggle_Low", !Settings.IsLowQuality);
        ChoiceSprites.ShowSubtitleChoice(SceneObject.Require("Audio/Base"));
    }
}
