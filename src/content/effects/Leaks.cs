namespace Orlwyn.Content.Effects;

/// <summary>Makes leaks. Jets and streams run along their object's +z.</summary>
public static class Leaks
{
    private const float UsualLength = 1.2f;

    /// <param name="spot">The object that becomes the leak.</param>
    /// <param name="kind">A linear leak lies along the object's x.</param>
    /// <param name="intensity">Under a manager, the strength that it opens to.</param>
    /// <param name="length">Of a linear leak's crack or of a stream, in metres.</param>
    public static WaterSource Add(SceneObject spot, WaterKindType kind, float intensity = 0, float length = UsualLength)
    {
        var (look, alive, lifetime, birthBox, sound) = kind switch
        {
            WaterKindType.Point => (ParticleLooks.Jet, 45f, 0.7f, new Vector3(0.03f), "Spray"),
            WaterKindType.Linear =>
                (ParticleLooks.Jet with { Speed = (0.6f, 1.8f) }, 60 * length, 0.65f, new(length, 0, 0), "Spray"),
            WaterKindType.Bubbling => (ParticleLooks.Boil, 30, 0.55f, new(0.45f, 0, 0.45f), "Flow"),
            WaterKindType.Flow => (ParticleLooks.Stream, 16 * length, 2.5f * length, new(0.45f, 0, 0.1f), "Flow"),
            _ => (ParticleLooks.Splash, 40, 1.8f, new Vector3(3, 1, 16), "Flow"),
        };
        spot.Emit(look, alive, lifetime, birthBox);
        spot.Add(new SoundSource { SpatialBlend = 1, MinDistance = kind == WaterKindType.AircraftSplash ? 10 : 1.2f });
        var clip = Resources.Load<SoundClip>($"Sounds/Water/{sound}");
        return spot.Add(
            new WaterSource { kind = kind, clip = clip, intensity = intensity, length = length, baseVolume = 0.7f });
    }
}
