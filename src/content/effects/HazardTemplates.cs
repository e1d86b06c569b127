namespace Orlwyn.Content.Effects;

/// <summary>What the rules copy to give a scenario's fire, smoke and water tracks a body.</summary>
public static class HazardTemplates
{
    // Where a copy waits for its track's first event, touching nothing.
    private static readonly Vector3 outOfTheWay = new(0, -5000, 0);

    public static void Register()
    {
        Resources.AddTemplate(
            ThreatsManager.TemplatePath, () => new SceneObject("ThreatsManager").Add<ThreatsManager>().SceneObject);
        Resources.AddTemplate("Prefabs/GameOverFire", Fires.GameOverFire);
    }

    /// <summary>Every cabin scene needs these. Track positions are then world positions.</summary>
    public static void AddToScene()
    {
        var hazards = new SceneObject("Hazards");
        Volume(hazards, "FireSourceTemplate", Layers.FireActivator, 1).Add<FireSource>();
        foreach (var kind in Enum.GetValues<SmokeKindType>())
            Volume(hazards, $"Smoke_{kind}", Layers.SmokeActivator, 1).Add<SmokeSource>();

        var leaks = hazards.AddChild("WaterTemplates");
        foreach (var kind in Enum.GetValues<WaterKindType>())
            Leaks.Add(Volume(leaks, $"Water_{kind}", Layers.WaterActivator, 0.2f), kind);
    }

    private static SceneObject Volume(SceneObject parent, string name, Layer layer, float size)
    {
        var volume = parent.AddChild(name, outOfTheWay);
        volume.Sense(layer, new Vector3(size));
        return volume;
    }
}
