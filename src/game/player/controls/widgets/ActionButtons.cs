namespace Orlwyn.Game.Player.Controls.Widgets;

/// <summary>What an action's button shows: its caption in both sets, a small English line and a picture.</summary>
public readonly record struct ActionFace(string Italian, string Second, string English, Sprite? Picture);

/// <summary>The scene's row of action buttons, one for each slot.</summary>
public sealed class ActionButtons
{
    public const float Size = 150;
    public const float Gap = 25;

    private readonly Func<PersonBehaviorType, ActionFace> faceOf;
    private readonly Element panelWithBehaviorButtons;
    private readonly SceneObject[] buttons;

    public ActionButtons(Func<PersonBehaviorType, ActionFace> faceOf)
    {
        this.faceOf = faceOf;
        var panel = Scene.Require("BehaviorPanel").Require("PanelWithBehaviorButtons");
        panelWithBehaviorButtons = panel.Require<Element>();
        buttons = [.. Enumerable.Range(0, OnScreenControls.MaxBehaviors).Select(slot => panel.Require(NameOf(slot)))];
        Show(new PersonBehaviorType?[buttons.Length]);
    }

    public static string NameOf(int slot) => $"BehaviorButton{slot + 1}";

    /// <summary>Shows a button for each filled slot, on a panel that is just wide enough.</summary>
    public void Show(PersonBehaviorType?[] slots)
    {
        var count = 0;
        for (var slot = 0; slot < slots.Length; slot++)
        {
            buttons[slot].Active = slots[slot] is not null;
            if (slots[slot] is not { } action)
                continue;
            Dress(buttons[slot], faceOf(action));
            count++;
        }

        panelWithBehaviorButtons.Size = new Vector2(MathF.Max(0, count * (Size + Gap) - Gap), Size);
    }

    /// <summary>The panel masks its buttons, so without width it shows none.</summary>
    public void Collapse() => panelWithBehaviorButtons.Size = new Vector2(0, Size);

    private static void Dress(SceneObject button, ActionFace face)
    {
        button.Require("Text").Require<Text>().Value = new Phrase(face.Italian, face.Second).Text;
        button.Require("English").Require<Text>().Value = face.English;
        button.Require("Image").Require<Image>().Sprite = face.Picture;
    }
}
