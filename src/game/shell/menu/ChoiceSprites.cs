namespace Orlwyn.Game.Shell.Menu;

/// <summary>The faces of the tick boxes and radio buttons.</summary>
public static class ChoiceSprites
{
    public static Sprite? Toggle(bool isOn) => Resources.Load<Sprite>(isOn ? "Toggle_Active" : "Toggle_Deactive");

    public static Sprite? Radio(bool isOn) => Resources.Load<Sprite>(isOn ? "Radio_Active" : "Radio_Deactive");
}
