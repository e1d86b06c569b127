namespace Orlwyn.Game.Core.Hazards;

/// <summary>
/// The water of a drowning: the surface climbs over the player's head while the leaks around them swell.
/// </summary>
public sealed class DrownEffect : Component
{
    private const float RiseSeconds = 8;
    private const string UpperLeak = "Water_Up";

    public static DrownEffect? instance;

    /// <summary>Metres that the surface rises.</summary>
    public float upValue = 2;

    public bool activated;

    private readonly Utility.Fader waterLevel = new(RiseSeconds);
    private List<WaterSource> waterSources = [];
    private SceneObject? waterLink;
    private Vector3 startLocalPosition;

    public void Play()
    {
        waterLink ??= Scene.Find("Water");
        startLocalPosition = waterLink?.LocalPosition ?? default;
        waterLevel.StartFadeUp(1);
        activated = true;
    }

    /// <summary>Lets the surface rise by at most <paramref name="metres"/>, and to no more than a height.</summary>
    public void PlayUpTo(float height, float metres)
    {
        waterLink ??= Scene.Find("Water");
        upValue = Math.Clamp(height - (waterLink?.Position.Y ?? height), 0, metres);
        Play();
    }

    /// <summary>Puts the surface back and shuts the leaks.</summary>
    public void Reset()
    {
        if (activated)
            waterLink?.LocalPosition = startLocalPosition;
        activated = false;
        waterSources.ForEach(leak => leak.intensity = 0);
    }

    protected override void OnCreate() => (instance, waterSources) = (this, SceneObject.AllInFamily<WaterSource>());

    protected override void Step()
    {
        if (!activated || waterLink is null || !SimulationManager.simulationManagerInstance.evacuationIsOnWater)
            return;
        var (leakStrength, riseShare) = Presentation.IsFearful ? (1, 1) : (0.2f, 0.75f);
        var risen = waterLevel.GetCosValue();
        waterLink.LocalPosition = startLocalPosition + Vector3.Up * upValue * risen * riseShare;
        foreach (var leak in waterSources)
        {
            if (leak.Name != UpperLeak)
                leak.intensity = leakStrength * 3 * risen;
            else if (waterLevel.GetValue() > 0.5f)
                leak.intensity = leakStrength * 2 * (risen - 0.5f);
        }
    }

    protected override void OnDestroy() => instance = null;
}
