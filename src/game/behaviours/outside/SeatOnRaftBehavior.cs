namespace Orlwyn.Game.Behaviours.Outside;

/// <summary>Takes the nearest free seat of the target's raft for good. With none left, sits down on the spot.</summary>
public sealed class SeatOnRaftBehavior : TurningBehavior
{
    private SceneObject? mySeat;

    protected override Suspension ControlsSuspension => Suspension.IfControlsAreOn;

    protected override void Prepare()
    {
        mySeat = TargetObject.Require<Slide>().GetAndLockCloserFreeSeat(Body.Position)?.myGameObject;

        // The seat is solid now, and would push a solid body off.
        Person.SetSolid(false);
    }

    protected override string ChooseAnimation() => "SeatOnRaft";

    protected override bool GetReady() => TurnTo(mySeat?.Rotation ?? Body.Rotation);

    protected override void Request()
    {
        if (mySeat is not null)
        {
            Body.SetParent(mySeat);
            Stance.Origin.ApplyLocallyTo(Body);
        }
        base.Request();
    }

    protected override void Finish()
    {
        Person.isSeated = true;
        (Require<NavigationAgent>().Enabled, Obstacle.Enabled, Capsule.Enabled) = (false, false, IsPlayer);
    }

    // Nobody gets up from a raft's floor again.
    protected override void End()
    {
        if (completeAfterMoving)
            Finish();
    }
}
