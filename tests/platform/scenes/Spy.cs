/*
 * Serves the lifecycle tests as a component whose diary, shared with other spies, shows the order
 * of hooks across objects.
 */
namespace Orlwyn.Tests.Platform.Scenes;

/// <summary>Writes each of its hooks into a diary.</summary>
internal sealed class Spy(List<string> diary, string label) : Component
{
    public Action? WhenStepped { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void Step()
    {
        Note("step");
        // Runs after the note, so whatever the action writes follows "step" in the diary.
        WhenStepped?.Invoke();
    }

    protected override void LateStep() => Note("late");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook) => diary.Add($"{hook} {label}");
}
