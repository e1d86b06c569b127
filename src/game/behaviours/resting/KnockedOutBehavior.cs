using Orlwyn.Game.Core.People.Looks;

namespace Orlwyn.Game.Behaviours.Resting;

/// <summary>
/// Somebody who will not get up again, and so is given up on at half the usual distance from the player.
/// </summary>
/// <param name="vanishesWhenFar">Beyond that distance the body is not even drawn.</param>
public abstract class KnockedOutBehavior(bool vanishesWhenFar) : RestingBehavior, IVisibilityListener
{
    private const float ReachShare = 0.5f;
    private const float SettledWhenSeen = 0.5f;
    private const float CollapseSeconds = 1.5f;

    private bool wasNear = true;

    public void OnBecameVisible() => SettleAgainFrom(SettledWhenSeen);

    protected override void Begin()
    {
        base.Begin();
        Get<CrewPersonalizationManager>()?.ShowPain();
    }

    protected override void Hold()
    {
        if (IsDueEvery(CullingTickSeconds) && CullBody())
            LieInView();
    }

    /// <summary>Called now and then while the player is near.</summary>
    protected virtual void LieInView() { }

    /// <summary>Once the body has fallen, others may pass over it.</summary>
    protected IEnumerable<Wait> DisableColliders(Seat? seatToFree = null)
    {
        yield return Wait.Seconds(CollapseSeconds);
        Capsule.Enabled = Obstacle.Enabled = false;
        seatToFree?.free = true;
    }

    /// <returns>Whether the person is animated.</returns>
    protected bool CullBody()
    {
        var isNear = Cull(ReachShare);
        if (isNear == wasNear || Get<DetailGroup>() is not { } myLODGroup)
            return isNear;
        myLODGroup.Enabled = wasNear = isNear;
        if (vanishesWhenFar && isNear)
            Utils.EnableLODGroup(myLODGroup);
        else if (vanishesWhenFar)
            Utils.DisableLODGroup(myLODGroup);
        return isNear;
    }
}

/// <summary>Overcome by fire, in the seat or on foot.</summary>
public sealed class IdleFlamesKOBehavior() : KnockedOutBehavior(vanishesWhenFar: false)
{
    private static readonly Odds<string> seatedDeaths = new(
        ("IdleSeatedKO03", 16), ("IdleSeatedKO03M", 16), ("IdleSeatedKO04", 16),
        ("IdleSeatedKO04M", 16), ("IdleSeatedKO05", 16), ("IdleSeatedKO05M", 20));

    /// <summary>The state that somebody whom the fire has reached goes into.</summary>
    public static string DrawDeath(bool isInSeatRow) => isInSeatRow ? seatedDeaths.Draw() : "DeathFire";

    protected override void Begin()
    {
        base.Begin();
        Animator.CrossFade(DrawDeath(isInSeatRow: RowSeat is not null), 1);
        Run(DisableColliders());
    }

    protected override void LieInView() => KeepOnSeat();
}

/// <summary>Overcome by smoke, wherever they are.</summary>
public sealed class IdleSmokeKOBehavior() : KnockedOutBehavior(vanishesWhenFar: false)
{
    private const float FadeShare = 0.2f;

    protected override void Begin()
    {
        base.Begin();
        Animator.CrossFade("DeathSmoke", FadeShare);
        Run(DisableColliders());
    }

    protected override void Settle() { }
}

/// <summary>Thrown forward at the impact. The seat counts as free, so that the neighbours can get past.</summary>
public sealed class IdleNoBraceKOBehavior() : KnockedOutBehavior(vanishesWhenFar: true)
{
    protected override void Begin()
    {
        base.Begin();
        Animator.SetTrigger("PVOBump");
        Run(DisableColliders(seatToFree: RowSeat));
    }

    protected override void Settle() { }
}
