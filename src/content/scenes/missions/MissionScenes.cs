using Orlwyn.Game.Missions.Editor;

namespace Orlwyn.Content.Scenes;

/// <summary>The cabin of the generated missions, and the templates that they use.</summary>
public static class MissionScenes
{
    public static void Register()
    {
        Resources.AddTemplate(TollhexRandom.TemplatePath, Holder<TollhexRandom>);
        Resources.AddTemplate(TollhexEditorScenario.TemplatePath, Holder<TollhexEditorScenario>);
    }

    private static SceneObject Holder<T>() where T : ScenarioHolder, new() =>
        new SceneObject(typeof(T).Name).Add<T>().SceneObject;
}
