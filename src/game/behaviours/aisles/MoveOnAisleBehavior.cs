namespace Orlwyn.Game.Behaviours.Aisles;

/// <summary>Walks the aisle, in the queue, to an exit.</summary>
public class MoveOnAisleBehavior : KorbantBehavior
{
    /// <summary>Where the walk ends; null until the behaviour has started.</summary>
    public SceneObject? targetDestination;
}
