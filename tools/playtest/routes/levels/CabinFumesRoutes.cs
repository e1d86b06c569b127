/*
 * Holds two plays of the cabin fumes level: one without mistakes, and one that makes them in a
 * fixed order and mends each so that the next can be reached. Both give LevelRoute the level's
 * number, and the second also the list of faults. They follow the level's clock while the aircraft
 * is moving, and positions in the cabin and outside once it is at rest.
 */
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Game.Levels.Rules;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.NonFatalErrorCause;

namespace Orlwyn.Playtest.Routes.Levels;

/// <summary>The cabin fumes as they should be played.</summary>
public sealed class CabinFumesRoute() : LevelRoute(6)
{
    protected override void Survive(Pilot pilot)
    {
        pilot.WaitForClock(7, "seated");
        pilot.Do("FastenSeatBelt");
        pilot.Look(-20, 10);
        pilot.WaitForClock(12, "sparks");
        pilot.WaitForClock(22, "smoke");
        pilot.WaitForClock(27, "masks");
        // Press doesn't wait for the action to end, which leaves time for a picture halfway;
        // WaitUntilFree then holds the route until the mask is on.
        pilot.Press("TakeAndWearOxygenMask");
        pilot.Wait(2);
        pilot.Shoot("taking-the-mask");
        pilot.WaitUntilFree();
        pilot.Look(-88);
        pilot.WaitForClock(40, "neighbours");
        pilot.Look(70, -8);
        pilot.WaitForClock(58, "approach");
        pilot.WaitForClock(68, "landing");
        pilot.WaitForClock(75.5, "at-rest");
        pilot.GetUp();
        pilot.LeaveRow();
        pilot.Look(10);
        pilot.Shoot("front-door-barred");
        pilot.Look(180);
        pilot.Shoot("in-the-smoke");
        // The pilot bends before walking on, because walking upright through the smoke is the
        // fault InsideSmoke.
        pilot.Do("BendDown");
        pilot.WalkAlongCabin(5);
        pilot.Shoot("under-the-smoke");
        pilot.ClimbOut(HatchOffer.Right);
        pilot.JumpOffWing(HatchOffer.Right);
        pilot.WalkTo(new Vector3(14, 0, -9), within: 1);
        pilot.Look(-50, 5);
        pilot.Shoot("looking-back");
        pilot.WalkTo(new Vector3(60, 0, -9));
    }
}

/// <summary>Every fault that the cabin fumes judge, one after another.</summary>
public sealed class CabinFumesFaultsRoute() : LevelRoute(
    6, NoOxygenMask, NoSeatBeltLanding, LifeVestNoWater, WastedTimeOnSeat, BurstOnSeats, TakenLuggage, KeepLuggage,
    InsideSmoke, WastedTimeOnAisle, BurstOnAisle, BurstOnAisle, FallFromWingsWrongPlace, HurtInUnsafeArea,
    HurtInUnsafeArea)
{
    /// <summary>
    /// The order must match the list given to LevelRoute. Not all of it is named here:
    /// DawdleWithVest stands where the list has LifeVestNoWater, WastedTimeOnSeat and BurstOnSeats,
    /// and KeepTheBag where it has TakenLuggage and KeepLuggage.
    /// </summary>
    protected override void Survive(Pilot pilot)
    {
        pilot.Suffer(NoOxygenMask);
        pilot.Do("TakeAndWearOxygenMask");
        pilot.Suffer(NoSeatBeltLanding);
        pilot.Do("FastenSeatBelt");
        pilot.WaitForClock(76);
        pilot.DawdleWithVest();
        pilot.Expect(pilot.Passenger.currentSeat?.column == SeatColumnType.B, "to be moved out of the burning seat");
        pilot.GetUp();
        pilot.LeaveRow();
        pilot.KeepTheBag();

        // The walk ends early, either when the flight assistant turns to the player or when the
        // player is dying.
        pilot.WalkAlongCabin(
            8.9f, until: () => pilot.IsDying || Scene.Require("Flight Assistant 1L").Require<Person>().lookAtUser);
        pilot.Wait(1);
        pilot.Shoot("turned-back");
        pilot.Suffer(InsideSmoke);
        pilot.Do("BendDown");
        pilot.AwaitAdvice(WastedTimeOnAisle);
        pilot.Suffer(BurstOnAisle);
        pilot.WalkAlongCabin(-4, until: () => pilot.IsDying);
        pilot.Suffer(BurstOnAisle);

        pilot.ClimbOut(HatchOffer.Left);
        pilot.WalkTo(new Vector3(-3, 0, 8), until: () => pilot.IsDying);
        pilot.Suffer(FallFromWingsWrongPlace);
        // No step is taken between these two: after the fall the pilot stays on the wing until the
        // area itself is fatal. The same fault is then suffered again on the ground.
        pilot.Suffer(HurtInUnsafeArea);
        pilot.JumpOffWing(HatchOffer.Left);
        pilot.Suffer(HurtInUnsafeArea);
        pilot.RunClear(Side.Left);
    }
}
