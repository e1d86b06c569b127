namespace Orlwyn.Game.Core.Hazards;

/// <summary>The water that rises evenly through the cabin of a generated mission, once it has been started.</summary>
public sealed class WaterActivator : Component
{
    public static WaterActivator? waterActivatorInstance;

    /// <summary>The local heights between which it rises.</summary>
    public float startY, stopY;

    /// <summary>Seconds that the rise takes.</summary>
    public float totalTime;

    public bool reachedMaxLevel;

    private float currentTime;
    private bool started;

    public void StartActivator() => started = true;

    protected override void OnCreate() => waterActivatorInstance = this;

    protected override void OnStart() => SceneObject.LocalPosition = Vector3.Up * startY;

    protected override void Step()
    {
        if (!started || reachedMaxLevel)
            return;
        currentTime += Time.Delta;
        SceneObject.LocalPosition = Vector3.Up * Scalar.Lerp(startY, stopY, Scalar.Progress(0, totalTime, currentTime));
        reachedMaxLevel = currentTime > totalTime;
    }

    protected override void OnDestroy() => waterActivatorInstance = null;
}
