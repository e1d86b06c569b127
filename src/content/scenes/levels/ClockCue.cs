namespace Orlwyn.Content.Scenes.Levels;

/// <summary>
/// A piece of staging that follows the scenario clock, and so is undone by a rewind. Whenever that changes, it is told
/// how far the clock has come through its seconds: 0 before them and 1 after.
/// </summary>
public sealed class ClockCue(double fromSeconds, double toSeconds, Action<float> show) : Component
{
    private float shown = -1;

    protected override void LateStep()
    {
        var now = SimulationManager.simulationManagerInstance.ElapsedSeconds;
        var share = Scalar.Progress((float)fromSeconds, (float)toSeconds, (float)now);
        if (share != shown)
            show(shown = share);
    }
}
