namespace Orlwyn.Content.Effects;

/// <summary>Fire and smoke outside the aircraft, which a scenario's volumes switch on by touching their foot.</summary>
public static class OutdoorHazards
{
    /// <summary>How far beyond the flames their light stands, for their size.</summary>
    private const float FarSide = 2;

    /// <summary>A fire over a patch of ground, and the column of smoke that a smoke track raises over it.</summary>
    public static void AddBlaze(SceneObject spot, Vector2 patch, float height)
    {
        var flames = spot.AddChild("Flames");
        flames.Sense(Layers.Fire, Vector3.One);
        Fires.Add(flames, patch, height);
        KeepLightAwayFromCabin(flames);
        AddSmoke(spot.AddChild("Plume"), width: height * 0.7f);
    }

    // Light goes through the hull, which casts no shadow: a fire beside the aircraft lights it from its far side,
    // so that the cabin gets the glow in its windows and not a flood.
    private static void KeepLightAwayFromCabin(SceneObject flames)
    {
        var light = flames.Require("Light");
        var outboard = MathF.Sign(flames.Position.X) * MathF.Abs(light.LocalPosition.X) * FarSide;
        light.LocalPosition = light.LocalPosition with { X = outboard };
    }

    public static void AddSmoke(SceneObject spot, float width)
    {
        spot.Sense(Layers.Smoke, Vector3.One);
        Fires.AddPlume(spot, width);
    }
}
