namespace Orlwyn.Game.Shell.Displays;

/// <summary>
/// Shows a developer's notes in the text of its first child: a fixed part over a list, the newest first.
/// </summary>
public sealed class DebugManager : Component
{
    private static string fixedStr = "";
    private static string addStr = "";
    private static string shown = Compose();

    private Text text = null!;

    public static void AddPrint(string str)
    {
        addStr = $"{str}\n{addStr}";
        shown = Compose();
    }

    public static void FixedPrint(string str)
    {
        fixedStr = str;
        shown = Compose();
    }

    protected override void OnCreate() => text = SceneObject.Children[0].Require<Text>();

    protected override void Step() => text.Value = shown;

    private static string Compose() => $"{fixedStr}\n-------\n{addStr}";
}
