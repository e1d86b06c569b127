using Orlwyn.Game.Missions.Editor;

namespace Orlwyn.Game.Missions.Generator;

/// <summary>Carries a generator scenario from the menu or an editor into the cabin, and through every retry.</summary>
public abstract class ScenarioHolder : Component
{
    public TollhexScenarioType currentTollhexScenario = null!;

    /// <summary>The holder whose scenario is to be played. When there is none, a random mission is drawn.</summary>
    public static ScenarioHolder FindOrDraw() =>
        Scene.Find<TollhexUI>() ?? Scene.Find<TollhexEditorScenario>() ?? Scene.Find<TollhexRandom>() ?? Draw();

    /// <summary>On the way to the menu one holder goes. The menu itself clears away an editor's that is left.</summary>
    public static void DestroyFirst() =>
        (Scene.Find<TollhexUI>() ?? Scene.Find<TollhexRandom>() ?? (Component?)Scene.Find<TollhexEditorScenario>())
        ?.SceneObject.Destroy();

    /// <summary>Makes the holder of a new random mission.</summary>
    public static ScenarioHolder Draw()
    {
        var holder = Resources.Instantiate(TollhexRandom.TemplatePath);
        holder.IsPersistent = true;
        return holder.Require<TollhexRandom>();
    }
}
