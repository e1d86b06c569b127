using Orlwyn.Game.Behaviours.Equipment;

namespace Orlwyn.Game.Behaviours.Doors;

/// <summary>Turns to a floor-level door, waits until it is free and steps through.</summary>
public abstract class FloorLevelPassageBehavior : DoorPassageBehavior
{
    protected override Suspension ControlsSuspension => Suspension.IfControlsAreOn;

    protected override void Prepare() => ChooseExit();

    protected override string ChooseAnimation() => "ExitOnRaft";

    protected override bool GetReady() => TurnTo(TargetObject.Rotation) && TakeDoor();

    protected override void Request()
    {
        // The doorway is barred to solid bodies, so that nobody just walks out.
        Person.SetSolid(false);
        base.Request();
    }
}

public sealed class ExitFLDoorOnRaftBehavior : FloorLevelPassageBehavior;

public sealed class ExitFLDoorOnWingsBehavior : FloorLevelPassageBehavior;

/// <summary>Takes the door first, and turns to it afterwards.</summary>
public sealed class EnterFLDoorBehavior : FloorLevelPassageBehavior
{
    protected override bool GetReady() => TakeDoor() && TurnTo(TargetObject.Rotation);
}

/// <summary>Inflates the vest on the way out. Cut short, the inflating still counts.</summary>
public abstract class InflatingPassageBehavior : FloorLevelPassageBehavior
{
    private VestInflation inflation = null!;

    protected override bool InsistsUntilSeen => true;

    protected override void Prepare()
    {
        base.Prepare();
        inflation = new VestInflation(Person);
    }

    protected override string ChooseAnimation() => "InflateAndExitOnRaft";

    protected override void Request()
    {
        base.Request();
        inflation.Hiss();
    }

    protected override void Accompany(float progress) => inflation.Swell(progress);

    protected override void Finish()
    {
        base.Finish();
        inflation.Finish();
    }

    protected override void End() => Finish();
}

public sealed class InflateAndExitFLDoorOnRaftBehavior : InflatingPassageBehavior;

public sealed class InflateAndExitFLDoorOnWingsBehavior : InflatingPassageBehavior;
