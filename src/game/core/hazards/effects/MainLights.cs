namespace Orlwyn.Game.Core.Hazards;

/// <summary>
/// The cabin's own lighting, which stutters and sinks to a glimmer when the emergency lights beside it come on.
/// </summary>
public sealed class MainLights : Component
{
    private const float ChangeSeconds = 1.5f;
    private const float StuttersPerSecond = 14;

    // Dark enough for the floor path and the fire to carry the picture, light enough to find the way.
    private static readonly Color glimmer = new(0.5f, 0.52f, 0.59f);

    private EmergencyLightManager emergencyLights = null!;
    private Ambience full;
    private float failure;

    protected override void OnStart() =>
        (emergencyLights, full) = (Require<EmergencyLightManager>(), Atmosphere.Current.Indoors);

    protected override void Step()
    {
        var target = emergencyLights.IsOn ? 1 : 0;
        if (failure == target)
            return;
        failure = Scalar.MoveTowards(failure, target, Time.Delta / ChangeSeconds);
        var stutter = (Noise.Perlin(Time.Now * StuttersPerSecond, 0.5f) - 0.5f) * 8 * failure * (1 - failure);
        var tint = Color.White.Blend(glimmer, failure + stutter);
        Atmosphere.Current.Indoors = new Ambience(full.Above * tint, full.Around * tint, full.Below * tint);
    }
}
