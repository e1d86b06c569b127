/*
 * Plays the crash landing level twice over: once as it should be done, and once through its faults
 * in the order in which LevelRoute is given them. Until the crash both depend on the mask, the
 * belt and the brace position; afterwards both leave by the same hatch over the left wing. The
 * route with faults makes a mistake, waits for it to be judged, and only then does the right
 * thing, so that the level can go on.
 */
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Game.Levels.Rules;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.NonFatalErrorCause;

namespace Orlwyn.Playtest.Routes.Levels;

/// <summary>The crash landing as it should be played.</summary>
public sealed class CrashLandingRoute() : LevelRoute(4)
{
    protected override void Survive(Pilot pilot)
    {
        // Found once and used in two ways: ClimbOut takes the hatch's name, SlideOffWing the door
        // itself.
        var hatch = Scene.Require("LeftOverwing2").Require<Door>();
        pilot.WaitForClock(7, "seated");
        pilot.Look(70);
        pilot.WaitForClock(20.4, "explosion");
        pilot.WaitForClock(22.5, "windows-break");
        pilot.Look(15, 10);
        pilot.WaitForClock(25, "masks");
        pilot.Do("TakeAndWearOxygenMask");
        pilot.Do("FastenSeatBelt");
        pilot.Look(-75);
        pilot.WaitForClock(38, "neighbour");
        pilot.Look(70);
        pilot.WaitForClock(49, "brace-call");
        // Braced at about 49 on the clock, which leaves nearly 8 seconds before the crash at 56.8.
        pilot.Do("Brace");
        pilot.Look(25, 5);
        pilot.WaitForClock(56.8, "crash");
        pilot.WaitForClock(60.2, "at-rest");
        pilot.GetUp();
        pilot.LeaveRow();
        pilot.Shoot("in-the-aisle");
        pilot.Do("BendDown");
        pilot.WalkAlongCabin(2.4f);
        pilot.Shoot("torn-cabin");
        pilot.ClimbOut(hatch.Name);
        pilot.SlideOffWing(hatch);
        // Far enough from the wing's tip for the whole wreck to be in view, and still short of safety.
        pilot.WalkTo(new Vector3(-27, 0, -13), within: 1);
        pilot.LookAt(new Vector3(0, 3.5f, -3));
        pilot.Shoot("looking-back");
        pilot.WalkTo(new Vector3(-60, 0, -6));
    }
}

/// <summary>Every fault that the crash landing judges, one after another.</summary>
public sealed class CrashLandingFaultsRoute() : LevelRoute(
    4, NoOxygenMask, NoSeatBelt, NoBrace, LifeVestNoWater, WastedTimeOnSeat, BurstOnSeats, TakenLuggage, KeepLuggage,
    InsideSmoke, LongInsideSmoke, WastedTimeOnAisle, BurstOnAisle, BurstOnAisle, FireDoor, FallFromWings,
    HurtInUnsafeArea, HurtInUnsafeArea)
{
    protected override void Survive(Pilot pilot)
    {
        var hatch = Scene.Require("LeftOverwing2").Require<Door>();
        pilot.Suffer(NoOxygenMask);
        pilot.Do("TakeAndWearOxygenMask");
        pilot.Suffer(NoSeatBelt);
        pilot.Do("FastenSeatBelt");
        // Mask and belt are on by now, so the missing brace is the only one of the three faults
        // left to suffer.
        pilot.Suffer(NoBrace);
        pilot.Do("Brace");
        pilot.WaitForClock(61);
        // The brace position has to be given up before the pilot can go on to the vest and the
        // seat.
        pilot.Do("Unbrace");
        pilot.DawdleWithVest();
        pilot.GetUp();
        pilot.LeaveRow();
        pilot.KeepTheBag();

        pilot.Look(180);
        pilot.Shoot("smoke-behind");
        pilot.Suffer(InsideSmoke);
        // Still upright, the pilot goes deeper into the smoke, so that the longer stay is judged
        // as a fault of its own. Only then does he bend down.
        pilot.WalkAlongCabin(-8, until: () => pilot.IsDying);
        pilot.Suffer(LongInsideSmoke);
        pilot.Do("BendDown");
        pilot.AwaitAdvice(WastedTimeOnAisle);
        // The first burst comes from lingering after the advice, the second from walking towards
        // the fire at 8.
        pilot.Suffer(BurstOnAisle);
        pilot.WalkAlongCabin(8, until: () => pilot.IsDying);
        pilot.Suffer(BurstOnAisle);

        pilot.WalkAlongCabin(2.4f);
        pilot.Look(90, -10);
        pilot.Shoot("fire-behind-the-hatch");
        // FireDoor comes from forcing the hatch while there is fire behind it. It must be suffered
        // before ClimbOut, which leaves through the same hatch.
        pilot.Press(HatchOffer.ForceOpen);
        pilot.Suffer(FireDoor);
        pilot.ClimbOut(hatch.Name);
        pilot.WalkTo(new Vector3(-4, 0, 14), until: () => pilot.IsDying);
        pilot.Suffer(FallFromWings);
        pilot.Suffer(HurtInUnsafeArea);
        pilot.SlideOffWing(hatch);
        pilot.Suffer(HurtInUnsafeArea);
        pilot.RunClear(Side.Left);
    }
}
