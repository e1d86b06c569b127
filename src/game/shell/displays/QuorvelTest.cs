namespace Orlwyn.Game.Shell.Displays;

/// <summary>Makes a group invisible as its scene starts.</summary>
public sealed class QuorvelTest(ElementGroup canvasGroup) : Component
{
    protected override void OnStart() => canvasGroup.Alpha = 0;
}
