/*
 * Plays level 2 twice: once without a fault, and once committing each fault that its constructor
 * lists. Both ride out the splashdown by the level's clock, go aft to find the way barred by
 * water, come back to a front door and board the raft, the first through 1L and the second through
 * 1R. The second splits into the seat row, the aisle and the raft, and these three must run in
 * that order, since each starts where the one before left the player and the faults are compared
 * in sequence.
 */
using Orlwyn.Content.Aircraft.Layout;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.NonFatalErrorCause;

namespace Orlwyn.Playtest.Routes.Levels;

/// <summary>The water landing as it should be played.</summary>
public sealed class WaterLandingRoute() : LevelRoute(2)
{
    protected override void Survive(Pilot pilot)
    {
        var frontDoor = Scene.Require("1L").Require<Door>();
        // The sill is kept as a point, for it serves as the target along the cabin, on the last
        // steps to the door and out of it.
        var sill = frontDoor.SceneObject.Position;
        pilot.WaitForClock(7, "seated");
        pilot.Look(-80);
        pilot.Shoot("neighbours");
        pilot.Look(65, -8);
        pilot.WaitForClock(15, "window");
        pilot.WaitForClock(20.5, "explosion");
        pilot.WaitForClock(21.2, "fireball");
        pilot.WaitForClock(25, "engine-on-fire");
        pilot.Do("FastenSeatBelt");
        pilot.WaitForClock(33, "belts");
        pilot.Look(85, -10);
        pilot.WaitForClock(48, "gliding");
        pilot.WaitForClock(62, "over-the-river");
        pilot.Look(-70);
        pilot.WaitForClock(65, "others-brace");
        pilot.Do("Brace");
        pilot.Look(0, -40);
        pilot.WaitForClock(70.6, "splashdown");
        // Holds the brace for 2.5 seconds past the splashdown picture before giving it up.
        pilot.WaitForClock(73.1);
        pilot.Do("Unbrace");
        pilot.Look(60);
        pilot.Shoot("spray");
        pilot.WaitForClock(76.5, "afloat");

        // The belt comes off first, and the vest goes on before standing up: the other route gets
        // StandNoVest for rising without one.
        pilot.Do("UnfastenSeatBelt");
        pilot.Press("TakeAndWearLifeVest");
        pilot.Wait(2.8f);
        pilot.Shoot("vest");
        pilot.Do("StandUp");
        pilot.Look(-45);
        pilot.Shoot("standing");
        pilot.LeaveRow();
        pilot.Shoot("in-the-aisle");
        pilot.WalkAlongCabin(-9);
        pilot.Shoot("going-aft");
        pilot.WalkAlongCabin(-12.1f);
        pilot.Look(250, -10);
        pilot.Shoot("carts");
        pilot.Look(105, -10);
        pilot.Shoot("door-under-water");
        pilot.WalkAlongCabin(-9.5f);
        pilot.Shoot("turned-back");
        pilot.WalkAlongCabin(-1);
        pilot.Shoot("hatches");
        pilot.WalkAlongCabin(8);
        pilot.Shoot("crew-calls");
        pilot.WalkAlongCabin(sill.Z);
        // Stops 1.15 short of the sill to inflate the vest at the door. Doing so back in the seat
        // row is EarlyInflateLiveVest.
        pilot.WalkTo(sill, within: 1.15f);
        pilot.Shoot("at-the-door");
        pilot.InflateVest();
        // Ends on the choice of an exit and not on arrival, then waits until the player can be
        // steered again.
        pilot.WalkTo(sill, until: () => pilot.Passenger.chosenExit != "");
        pilot.WaitUntilFree();
        pilot.Shoot("on-the-raft");
        pilot.ReachSafety(frontDoor);
        pilot.Shoot("seated-in-the-raft");
    }
}

/// <summary>Every fault that the water landing judges, one after another.</summary>
public sealed class WaterLandingFaultsRoute() : LevelRoute(
    2, NoSeatBelt, NoBrace, StandNoVest, NoTakeLifeVest, EarlyInflateLiveVest, WastedTimeOnSeat, DrownOnSeats,
    DrownOnSeats, WrongDirection, WaterDoor, TakenLuggage, KeepLuggage, WastedTimeOnAisle, DrownOnAisle, NoLifeVest,
    SitOnRaftBlocking)
{
    protected override void Survive(Pilot pilot)
    {
        // Each omission is waited for before the act is done, so NoSeatBelt and NoBrace are the
        // first two entries.
        pilot.Suffer(NoSeatBelt);
        pilot.Do("FastenSeatBelt");
        pilot.Suffer(NoBrace);
        pilot.Do("Brace");
        pilot.WaitForClock(76);
        BlunderInSeatRow(pilot);
        BlunderInAisle(pilot);
        BlunderOnRaft(pilot);
    }

    private static void BlunderInSeatRow(Pilot pilot)
    {
        // Leaving the vest behind brings StandNoVest first and NoTakeLifeVest after it. The vest
        // is then taken, because the next fault needs one to inflate.
        pilot.GetUp(takesVest: false);
        pilot.Look(-80);
        pilot.AwaitAdvice(StandNoVest);
        pilot.Suffer(NoTakeLifeVest);
        pilot.Do("TakeAndWearLifeVest");
        pilot.Press("InflateLifeVest");
        pilot.WaitUntil(() => pilot.IsDying, 30, "to die of the vest");
        // The picture is taken while the player is dying, so it has to come before Suffer deals
        // with the death.
        pilot.Wait(3.5f);
        pilot.Shoot("afloat-in-the-vest");
        pilot.Suffer(EarlyInflateLiveVest);
        pilot.AwaitAdvice(WastedTimeOnSeat);
        pilot.Suffer(DrownOnSeats);

        pilot.Do("StandUp");
        pilot.SideStep(Side.Left);
        // Pushes on from the left side of the row until the second DrownOnSeats, the eighth fault
        // of the list.
        pilot.Push(1, 0, until: () => pilot.IsDying);
        pilot.Suffer(DrownOnSeats);
        pilot.LeaveRow();
    }

    private static void BlunderInAisle(Pilot pilot)
    {
        // Remembered before going aft, so that the player can come back to this row for the bag.
        var ownRow = pilot.Position.Z;
        // Stops as soon as the newest fault is WrongDirection. Indexing from the end needs at
        // least one fault, and eight have been suffered by now.
        pilot.WalkAlongCabin(0, until: () => pilot.Faults[^1] is WrongDirection);
        pilot.AwaitAdvice(WrongDirection);
        pilot.GoToExit(Scene.Require("2R").Require<Door>());
        pilot.Shoot("water-behind-the-porthole");
        pilot.Press("OpenFloorLevelDoor");
        pilot.Suffer(WaterDoor);

        pilot.WalkAlongCabin(ownRow);
        pilot.KeepTheBag();
        pilot.Look(0, -25);
        pilot.AwaitAdvice(WastedTimeOnAisle);
        pilot.Suffer(DrownOnAisle);
    }

    /// <summary>
    /// Boards with no inflated vest to earn NoLifeVest, and only then inflates it.
    /// </summary>
    private static void BlunderOnRaft(Pilot pilot)
    {
        var frontDoor = Scene.Require("1R").Require<Door>();
        var (sill, outwards) = (frontDoor.SceneObject.Position, frontDoor.SceneObject.Forward);
        pilot.GoToExit(frontDoor, until: () => pilot.Passenger.chosenExit != "");
        pilot.WaitUntilFree();
        // Measured along the door's own facing, so 3 is straight out from the sill whichever way
        // the aircraft lies.
        pilot.WalkTo(sill + outwards * 3, until: () => pilot.IsDying);
        pilot.Suffer(NoLifeVest);
        pilot.InflateVest();
        pilot.Look(190);
        pilot.Shoot("looking-back");
        // Goes back to half that distance, 1.5 from the sill, where sitting down blocks those who
        // follow.
        pilot.WalkTo(sill + outwards * 1.5f);
        pilot.Press("SeatOnRaft");
        pilot.AwaitAdvice(SitOnRaftBlocking);
        // The player has to be free again after sitting in the wrong place before moving on to
        // safety.
        pilot.WaitUntilFree();
        pilot.ReachSafety(frontDoor);
    }
}
