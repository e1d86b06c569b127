namespace Orlwyn.Game.Shell.Menu;

/// <summary>The faces of the tick boxes and radio buttons.</summary>
public static class ChoiceSprites
{
    public static Sprite? Toggle(bool isOn) => Resources.Load<Sprite>(isOn ? "Toggle_Active" : "Toggle_Deactive");

    public static Sprite? Radio(bool isOn) => Resources.Load<Sprite>(isOn ? "Radio_Active" : "Radio_Deactive");

    /// <summary>Marks one of two radio buttons on a panel.</summary>
    public static void ShowPair(SceneObject panel, string first, string second, bool isFirst)
    {
        panel.Require(first).Require<Image>().Sprite = Radio(isFirst);
        panel.Require(second).Require<Image>().Sprite = Radio(!isFirst);
    }

    public static void ShowSubtitleChoice(SceneObject panel) =>
        ShowPair(panel, "Toggle_Enabled", "Toggle_Disabled", Settings.UseSubtitles);
}
