/*
 * Puts a posture check in front of the inherited walk and queue. Plan bends the person only if the
 * goal is over a metre away; each Advance then compares posture with distance and holds the agent
 * still until they agree. LateStep turns a bent walker who is held up.
 */
namespace Orlwyn.Game.Behaviours.Aisles;

/// <summary>The walk under smoke: bent down, slower and with more room, and upright again for the last metre.</summary>
public sealed class MoveOnAisleBentDownBehavior : MoveOnAisleBehavior
{
    private const string BentState = "WalkBentDown";
    private const float UprightMetres = 1;

    private static readonly (float Moving, float Stopped) bentSphereSize = (0.8f, 1);
    private static readonly Pace withLuggage = new(0.2f, 0.5f, 0.75f);
    private static readonly Pace unhindered = new(0.2f, 1.5f, 1.5f);

    protected override Pace Pace => CarriesLuggage ? withLuggage : unhindered;

    /// <summary>
    /// While walking, the usual wear of 0.002 comes on top: 0.2, 0.158, 0.116, 0.074, 0.032.
    /// </summary>
    protected override (float PerFrame, float Least) Squeeze => (0.04f, 0.04f);

    private bool IsNearGoal => Utils.FloorDistance(Body.Position, Goal) <= UprightMetres;

    protected override void Plan()
    {
        base.Plan();
        if (!IsNearGoal)
            Person.SetBentDown(true);
    }

    protected override void Advance()
    {
        var isNearGoal = IsNearGoal;
        if (isNearGoal)
        {
            // Culling may have switched the animator off, and straightening up has to play before
            // the walk goes on.
            Animator.Enabled = true;
            Person.SetBentDown(false);
        }

        // Nobody walks on while bending down or straightening up.
        if (Animator.IsIn(BentState) ? isNearGoal : Person.isBentDown)
        {
            (Agent.Speed, Agent.Velocity) = (0, Vector3.Zero);
            Locomotion.Do(0, 0);
            return;
        }

        (sphereSize, Agent.TurnsBody) = isNearGoal ? (uprightSphereSize, false) : (bentSphereSize, true);
        if (Person.isBentDown)
            Cull();
        WalkOrQueue();
    }

    protected override void PassTime(float angleToGoal) => Locomotion.Do(0, angleToGoal);

    protected override void Halt()
    {
        Animator.SetBool("BentDown", false);
        base.Halt();
    }

    protected override void LateStep()
    {
        // With the animator off, Queue already does this shuffle, so the two never add up.
        if (stopped && Animator.Enabled && Animator.IsIn(BentState))
            ShuffleTowardsGoal();
    }
}
