namespace Orlwyn.Content.Effects;

/// <summary>Fire and smoke outside the aircraft, which a scenario's volumes switch on by touching their foot.</summary>
public static class OutdoorHazards
{
    /// <summary>A fire over a patch of ground, and the column of smoke that a smoke track raises over it.</summary>
    public static void AddBlaze(SceneObject spot, Vector2 patch, float height)
    {
        var flames = spot.AddChild("Flames");
        flames.Sense(Layers.Fire, Vector3.One);
        Fires.Add(flames, patch, height);
        AddSmoke(spot.AddChild("Plume"), width: height * 0.7f);
    }

    public static void AddSmoke(SceneObject spot, float width)
    {
        spot.Sense(Layers.Smoke, Vector3.One);
        Fires.AddPlume(spot, width);
    }
}
