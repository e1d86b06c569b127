namespace Orlwyn.Game.Behaviours.Resting;

/// <summary>
/// Unconscious or dead, as the health condition says, in a posture drawn when the player first comes near.
/// </summary>
public sealed class IdleKOBehavior() : KnockedOutBehavior(vanishesWhenFar: true)
{
    /// <summary>Slumped over the right armrest. A negative posture is the mirror image.</summary>
    private const int OverArmrest = 4;

    private static readonly Odds<int> unconscious = new((1, 50), (2, 50));
    private static readonly Odds<int> deadCrew = new((3, 25), (-3, 25), (5, 25), (-5, 25));
    private static readonly Odds<int> deadPassengers = new((3, 15), (-3, 15), (OverArmrest, 40), (5, 15), (-5, 15));

    protected override void Settle()
    {
        base.Settle();
        GoLimp();
    }

    protected override void Hold()
    {
        if (!CullBody())
            return;
        if (Animator.GetInt("IdleKO") == 0)
            Animator.SetInt("IdleKO", DrawPosture());
        KeepOnSeat();
    }

    private int DrawPosture()
    {
        if (healthCondition != HealthConditionType.Dead)
            return unconscious.Draw();
        var posture = (Person is CrewMember ? deadCrew : deadPassengers).Draw();
        var isAisleOnRight = Person.isSeated && (Person.IsOnLeftSeat() || Person.IsOnCentralSeatCloserToRight());
        return posture == OverArmrest && !isAisleOnRight ? -posture : posture;
    }
}
