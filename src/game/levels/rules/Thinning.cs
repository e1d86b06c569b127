namespace Orlwyn.Game.Levels.Rules;

/// <summary>Stops paying for the cabin once the player has left it, so that the outside can be shown in full.</summary>
public static class Thinning
{
    private static ScriptedLevel Level => (ScriptedLevel)SimulationManager.simulationManagerInstance;

    /// <summary>Stops drawing a model in any of its forms.</summary>
    public static void Hide(SceneObject model) => SetDrawn(model, false);

    public static void SetDrawn(SceneObject model, bool isDrawn)
    {
        if (model.Get<DetailGroup>() is not { } forms)
            return;
        if (isDrawn)
            Utils.EnableLODGroup(forms);
        else
            Utils.DisableLODGroup(forms);
        forms.Enabled = isDrawn;
    }

    /// <summary>Hides the blocks of seats under an object, but for those whose names pass a test.</summary>
    public static void HideSeats(string parent, Func<string, bool>? keeps = null)
    {
        foreach (var seats in Scene.Require(parent).Children.Where(child => keeps?.Invoke(child.Name) != true))
            Hide(seats);
    }

    public static void HideCasualties()
    {
        foreach (var passenger in Level.passengers.Where(each => each.IsDead || each.Does("IdleKO")))
            Bystanders.Vanish(passenger);
    }

    /// <summary>Removes the cabin's sound sources that are farther from the player than so many metres.</summary>
    public static void SilenceCabin(float beyondMetres, bool keepsAisles = false)
    {
        var player = Level.userPassenger.SceneObject.Position;
        var sources = Level.insideAudioSourcesParents.Where(each => each.Exists()).SelectMany(each => each.Children);
        foreach (var source in sources)
        {
            if (Utils.FloorDistance(source.Position, player) > beyondMetres
                && !(keepsAisles && source.Get<Aisle>() is not null))
                source.Destroy();
        }
    }

    /// <summary>
    /// The effects on the objects of that name and a number from 1 on; null where the scene has none.
    /// </summary>
    public static ThreatEffect?[] FindEffects(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Scene.Find(name + number)?.Get<ThreatEffect>())];

    /// <summary>Removes the effects that are hidden behind the foremost pair that has grown in full.</summary>
    public static void KeepForemostPair(ThreatEffect?[] effects)
    {
        var pair = effects.Length - 2;
        while (pair >= 0 && !(IsFull(effects[pair]) && IsFull(effects[pair + 1])))
            pair -= 2;
        for (var behind = 0; behind < pair; behind++)
        {
            effects[behind]?.SceneObject.Destroy();
            effects[behind] = null;
        }
    }

    private static bool IsFull(ThreatEffect? effect) => effect.Exists() && effect.slowActivation >= 1;
}
