/*
 * On a regular tick, keeps the person on the seat, culls them and draws a fidget from the table
 * for their posture.
 */
namespace Orlwyn.Game.Behaviours.Resting;

/// <summary>What everybody does who has nothing to do: they rest, and now and then fidget.</summary>
public sealed class IdleBehavior : RestingBehavior, IVisibilityListener
{
    private const float SettledWhenSeen = 0.8f;

    private static readonly Odds<int> seatedFidgets =
        new((1, 5), (2, 20), (3, 10), (4, 10), (5, 20), (6, 5), (-1, 130));
    private static readonly Odds<int> standingFidgets = new((1, 10), (4, 5), (7, 10), (-1, 50));

    public void OnBecameVisible() => SettleAgainFrom(SettledWhenSeen);

    protected override void Hold()
    {
        KeepOnSeat();
        // Cull stands before the tests for the player and for bracing, so it runs for them too,
        // although they get no fidget.
        if (IsDueEvery(CullingTickSeconds) && Cull() && !IsPlayer && !(Person.isSeated && Person.isBracing))
            Animator.SetInt("IdleVariant", (Person.isSeated ? seatedFidgets : standingFidgets).Draw());
    }
}
