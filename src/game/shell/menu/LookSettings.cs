namespace Orlwyn.Game.Shell.Menu;

/// <summary>
/// The slider and the two switches for looking around, which the menu and the pause panel both have. Each change is
/// stored, and the panel then shows what is stored.
/// </summary>
public sealed class LookSettings(SceneObject panel)
{
    private Slider sensitivitySlider => panel.Require("Slider").Require<Slider>();

    public void TakeSensitivity()
    {
        Settings.Sensitivity = (int)sensitivitySlider.Value;
        Show();
    }

    public void FlipVertical()
    {
        Settings.InvertVerticalAxis = !Settings.InvertVerticalAxis;
        Show();
    }

    public void FlipHorizontal()
    {
        Settings.InvertHorizontalAxis = !Settings.InvertHorizontalAxis;
        Show();
    }

    public void Show()
    {
        sensitivitySlider.Value = Settings.Sensitivity;
        panel.Require("Perc").Require<Text>().Value = $"{Settings.Sensitivity}%";
        panel.Require("Toggle_X").Require<Image>().Sprite = ChoiceSprites.Toggle(Settings.InvertHorizontalAxis);
        panel.Require("Toggle_Y").Require<Image>().Sprite = ChoiceSprites.Toggle(Settings.InvertVerticalAxis);
    }
}
