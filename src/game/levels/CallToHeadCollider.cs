using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Levels;

/// <summary>A trigger volume that remembers that the player has come this far.</summary>
public sealed class CallToHeadCollider : Component, ITriggerListener
{
    /// <summary>Leaving does not clear it; only a level's script does.</summary>
    public bool wasTriggeredByUser;

    public void OnEnter(Collider other) => wasTriggeredByUser |= other.Get<UserPassenger>() is not null;
}
