namespace Orlwyn.Game.Shell.Menu;

// This part: the settings panels. Each control stores its choice, and the panels then show what is stored.
public sealed partial class MobileMenuManager
{
    private Slider sensitivitySlider => SceneObject.Require("Controls/Base/Slider").Require<Slider>();

    public void SetSensitivity()
    {
        Settings.Sensitivity = (int)sensitivitySlider.Value;
        ShowSettings();
    }

    public void SetInvertVAxis()
    {
        Settings.InvertVerticalAxis = !Settings.InvertVerticalAxis;
        ShowSettings();
    }

    public void SetInvertHAxis()
    {
        Settings.InvertHorizontalAxis = !Settings.InvertHorizontalAxis;
        ShowSettings();
    }

    public void SetQualityLevel(QualityLevel level)
    {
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
        sensitivitySlider.Value = Settings.Sensitivity;
        SceneObject.Require("Controls/Base/Perc").Require<Text>().Value = $"{Settings.Sensitivity}%";
        SetSprite("Controls/Base/Toggle_X", ChoiceSprites.Toggle(Settings.InvertHorizontalAxis));
        SetSprite("Controls/Base/Toggle_Y", ChoiceSprites.Toggle(Settings.InvertVerticalAxis));
        SetSprite("Graphics/Base/Toggle_High", ChoiceSprites.Radio(!Settings.IsLowQuality));
        SetSprite("Graphics/Base/Toggle_Low", ChoiceSprites.Radio(Settings.IsLowQuality));
        SetSprite("Audio/Base/Toggle_Enabled", ChoiceSprites.Radio(Settings.UseSubtitles));
        SetSprite("Audio/Base/Toggle_Disabled", ChoiceSprites.Radio(!Settings.UseSubtitles));
    }

    private void SetSprite(string path, Sprite? sprite) => SceneObject.Require(path).Require<Image>().Sprite = sprite;
}
