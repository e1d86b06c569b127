namespace Orlwyn.Game.Shell.Displays;

/// <summary>Marks the text on its object as the one that names the game's version.</summary>
public sealed class Version : Component
{
    private static Text? text;

    public static string GetVersion() => text?.Value ?? "";

    protected override void OnCreate() => text = Require<Text>();
}
