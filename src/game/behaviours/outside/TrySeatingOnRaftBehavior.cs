namespace Orlwyn.Game.Behaviours.Outside;

/// <summary>Begins to sit down on the nearest free seat of the target's raft, and thinks better of it.</summary>
public sealed class TrySeatingOnRaftBehavior : TurningBehavior
{
    private SceneObject? mySeat;

    protected override Suspension ControlsSuspension => Suspension.Always;

    protected override void Prepare() =>
        mySeat = TargetObject.Require<Slide>().GetCloserFreeSeat(Body.Position)?.myGameObject;

    protected override string ChooseAnimation() => "TrySeatingOnRaft";

    protected override bool GetReady() => TurnTo(mySeat?.Rotation ?? Body.Rotation);

    protected override void Request()
    {
        if (mySeat is not null)
            Body.Position = mySeat.Position;
        base.Request();
    }
}
