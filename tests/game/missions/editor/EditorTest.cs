using Orlwyn.Game.Shell;
using Orlwyn.Tests.Game.Shell;

namespace Orlwyn.Tests.Game.Missions.Editor;

/// <summary>A test of an editor's real scene, with an empty stand-in for the mission's.</summary>
public abstract class EditorTest : ScreenTest
{
    protected EditorTest() => SceneLoader.Define(new SceneDefinition(SceneNames.Mission, () => MissionLoads++));

    protected int MissionLoads { get; private set; }

    protected static bool IsShown(string name) => Scene.Find(name) is { IsActive: true };

    /// <summary>Clicks the controls that are named, with spaces between them.</summary>
    protected void ClickAll(string names)
    {
        foreach (var name in names.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Click(IsShown($"{name}Toggle") ? $"{name}Toggle" : $"{name}Button");
    }

    protected void OpenTheFiveSteps()
    {
        Open(SceneNames.LevelEditor);
        RunSeconds(3);
    }
}
