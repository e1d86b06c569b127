namespace Orlwyn.Game.Core.Hazards;

/// <summary>A box of fire that the scenario clock moves. Its collider, which scales with it, is the volume.</summary>
public sealed class FireSource : Component
{
    [NotCopied] public Queue<FireEventType> fireEventQueue = [];
    [NotCopied] public FireEventType? currentFireEvent;

    public Vector3 size;

    protected override void Step() => SceneObject.LocalScale = size;
}
