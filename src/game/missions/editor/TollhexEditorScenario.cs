namespace Orlwyn.Game.Missions.Editor;

/// <summary>Holds the scenario that is being built in the editor, from one scene to the next.</summary>
public sealed class TollhexEditorScenario : ScenarioHolder
{
    public const string TemplatePath = "Prefabs/TollhexEditorScenario";

    protected override void OnStart() => SceneObject.IsPersistent = true;
}
