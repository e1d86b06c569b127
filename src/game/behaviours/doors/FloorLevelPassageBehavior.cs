using Orlwyn.Game.Behaviours.Equipment;

namespace Orlwyn.Game.Behaviours.Doors;

/// <summary>Turns to a floor-level door, closes up to it, waits until it is free and steps through.</summary>
public abstract class FloorLevelPassageBehavior : DoorPassageBehavior
{
    private PlaceInLine placeInLine = null!;
    private bool facesDoor;
    private bool isAtDoor;

    protected override Suspension ControlsSuspension => Suspension.IfControlsAreOn;

    protected override void Prepare()
    {
        ChooseExit();
        placeInLine = new(Person, TargetObject, TargetObject.Require("AislePlace").Position, TargetObject.Forward);

        // The doorway is barred to solid bodies, so that nobody just walks out.
        Person.SetSolid(false);
    }

    protected override string ChooseAnimation() => "ExitOnRaft";

    protected override void Proceed()
    {
        isAtDoor = isAtDoor || (facesDoor && placeInLine.StepUp());
        base.Proceed();
    }

    protected override bool GetReady()
    {
        facesDoor = TurnTo(TargetObject.Rotation);
        return facesDoor && isAtDoor && TakeDoor();
    }

    protected override void Finish()
    {
        base.Finish();
        placeInLine.Leave();
    }

    protected override void End()
    {
        Finish();
        if (!HasSetOff)
            TakeBackChoiceOfExit();
    }
}

public sealed class ExitFLDoorOnRaftBehavior : FloorLevelPassageBehavior;

public sealed class ExitFLDoorOnWingsBehavior : FloorLevelPassageBehavior;

/// <summary>Takes the door first, turns to it afterwards, and passes from where it stands.</summary>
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
}

public sealed class InflateAndExitFLDoorOnRaftBehavior : InflatingPassageBehavior;

public sealed class InflateAndExitFLDoorOnWingsBehavior : InflatingPassageBehavior;
