using Orlwyn.Game.Core.People.Looks;

namespace Orlwyn.Game.Behaviours.Resting;

/// <summary>An injured flight assistant, who after a second moves no more and is in nobody's way.</summary>
public sealed class IdleInjuredCrewBehavior : RestingBehavior
{
    protected override void Begin()
    {
        base.Begin();
        Get<CrewPersonalizationManager>()?.ShowPain();
    }

    protected override void Settle()
    {
        base.Settle();
        GoLimp();
    }

    protected override void Hold()
    {
        Get<DetailGroup>()?.Enabled = false;
        Animator.Enabled = Obstacle.Enabled = Capsule.Enabled = false;
    }
}
