namespace Orlwyn.Game.Behaviours.Resting;

/// <summary>Stands about with the vest in the hands.</summary>
public sealed class IdleWithLifeVestBehavior : AtomicBehavior
{
    protected override void Begin() => Animator.SetBool("IdleWithLifeVest", true);

    protected override void End() => Animator.SetBool("IdleWithLifeVest", false);
}
