namespace Orlwyn.Game.Core.Hazards;

/// <summary>
/// Holds the leaks below it shut until it is played, and then opens them to the strength that the scene gave them.
/// </summary>
public abstract class LeakManager(float secondsToMax) : Component
{
    public float timeToMax = secondsToMax;
    public bool activated;

    private (WaterSource Leak, float FullIntensity)[] effects = [];

    protected Utility.Fader effectFader { get; private set; } = new();

    protected static bool IsOnWater =>
        SimulationManager.simulationManagerInstance is { IsGone: false, evacuationIsOnWater: true };

    public void Play()
    {
        if (activated)
            return;
        (activated, effectFader) = (true, new Utility.Fader(timeToMax));
        effectFader.StartFadeUp(1);
    }

    public void Stop() => activated = false;

    protected override void OnStart()
    {
        effects = [.. SceneObject.AllInFamily<WaterSource>().Select(leak => (leak, leak.intensity))];
        foreach (var (leak, _) in effects)
            leak.intensity = 0;
    }

    protected override void Step()
    {
        if (!activated || !IsOnWater)
            return;
        foreach (var (leak, fullIntensity) in effects)
            leak.intensity = fullIntensity * effectFader.GetValue();
    }
}
