namespace Orlwyn.Game.Core.Cabin;

/// <summary>The spot from which people jump off a wing or a door sill, one at a time.</summary>
public sealed class JumpPlace : Component
{
    /// <summary>Its forward axis is the heading of the jump.</summary>
    public SceneObject jumpPlaceGameObject = null!;

    public bool free = true;
    public bool isOnWings;

    protected override void OnStart() => isOnWings = Door.IsWingPlace(SceneObject);
}
