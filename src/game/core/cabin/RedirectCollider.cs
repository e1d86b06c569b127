using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Core.Cabin;

/// <summary>A trigger volume that knows whether the player is inside: a safe or unsafe area, a wrong way.</summary>
public sealed class RedirectCollider : Component, ITriggerListener
{
    public bool userIsIn;

    /// <summary>
    /// The volumes on the children of the object of that name; null when the scene has no such object.
    /// </summary>
    public static RedirectCollider[]? AllUnder(string name) =>
        Scene.Find(name)?.Children.Select(child => child.Require<RedirectCollider>()).ToArray();

    public void OnEnter(Collider other) => userIsIn |= other.Get<UserPassenger>() is not null;

    public void OnExit(Collider other) => userIsIn &= other.Get<UserPassenger>() is null;
}
