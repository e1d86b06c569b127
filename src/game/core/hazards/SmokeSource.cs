namespace Orlwyn.Game.Core.Hazards;

/// <summary>A box of smoke that the scenario clock moves. Its collider, which scales with it, is the volume.</summary>
public sealed class SmokeSource : Component
{
    [NotCopied] public Queue<SmokeEventType> smokeEventQueue = [];
    [NotCopied] public SmokeEventType? currentSmokeEvent;

    /// <summary>From 0 to 1.</summary>
    public float density;

    public Vector3 size;

    protected override void Step() => (density, SceneObject.LocalScale) = (Scalar.Clamp01(density), size);
}
