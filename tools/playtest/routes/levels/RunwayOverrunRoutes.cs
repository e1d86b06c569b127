/*
 * Plays level 1 twice: once without a fault, and once committing each fault that its constructor
 * lists. Both sit through the landing by the level's clock, go aft into the smoke, turn back,
 * leave by wing door 3R, slide off the wing and run clear to the right. The first does each act in
 * time; the second waits for the fault before doing it. The calls of the second must keep the
 * order of the list, because LevelRoute compares the two in sequence.
 */
using Orlwyn.Content.Aircraft.Layout;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.NonFatalErrorCause;

namespace Orlwyn.Playtest.Routes.Levels;

/// <summary>The runway overrun as it should be played.</summary>
public sealed class RunwayOverrunRoute() : LevelRoute(1)
{
    protected override void Survive(Pilot pilot)
    {
        var wingDoor = Scene.Require("3R").Require<Door>();
        pilot.WaitForClock(7, "seated");
        pilot.Look(-80);
        pilot.Shoot("neighbours");
        pilot.Look(75, -8);
        pilot.WaitForClock(15, "window");
        pilot.Look(0);
        pilot.WaitForClock(22, "belts");
        pilot.Do("FastenSeatBelt");
        pilot.Look(65, -10);
        pilot.WaitForClock(48, "emergency");
        pilot.WaitForClock(72, "final-approach");
        pilot.WaitForClock(78, "over-the-runway");
        pilot.Look(0);
        pilot.WaitForClock(81, "brace-call");
        pilot.Look(-70);
        pilot.WaitForClock(87, "others-brace");
        // Must come before the overrun at 95, or NoBrace would spoil the clean run.
        pilot.Do("Brace");
        pilot.Look(0, -20);
        pilot.WaitForClock(95, "overrun");
        pilot.WaitForClock(103.5, "at-rest");

        pilot.GetUp();
        pilot.Look(-45);
        pilot.Shoot("standing");
        pilot.LeaveRow();
        pilot.Look(180);
        pilot.Shoot("looking-aft");
        pilot.WalkAlongCabin(-8.3f);
        pilot.Look(115);
        pilot.Shoot("exit-blocked");
        pilot.Look(0);
        pilot.Shoot("turned-back");
        // Bent down before going through the smoke; walking there upright is how the other route
        // earns InsideSmoke.
        pilot.Do("BendDown");
        pilot.WalkAlongCabin(-3);
        pilot.Shoot("under-the-smoke");
        pilot.Look(28, 10);
        pilot.Shoot("daylit-smoke");
        pilot.WalkAlongCabin(1.7f);
        pilot.Look(80);
        pilot.Shoot("wing-door");
        pilot.WalkOutOf(wingDoor);
        pilot.Shoot("on-the-wing");
        pilot.Look(135, -10);
        pilot.Shoot("to-the-slide");
        pilot.SlideOffWing(wingDoor);
        // Comes within 1 of the point instead of going right onto it, as this stop is only for a
        // picture before running on.
        pilot.WalkTo(new Vector3(30, 0, -12), within: 1);
        pilot.Look(-90, 8);
        pilot.Shoot("looking-back");
        pilot.RunClear(Side.Right);
    }
}

/// <summary>Every fault that the runway overrun judges, one after another.</summary>
public sealed class RunwayOverrunFaultsRoute() : LevelRoute(
    1, NoSeatBelt, NoBrace, LifeVestNoWater, WastedTimeOnSeat, BurstOnSeats, TakenLuggage, KeepLuggage, WrongDirection,
    BurstOnAisle, InsideSmoke, WastedTimeOnAisle, BurstOnAisle, BurstOnAisle,
    FallFromWings, HurtInUnsafeArea, HurtInUnsafeArea)
{
    protected override void Survive(Pilot pilot)
    {
        var wingDoor = Scene.Require("3R").Require<Door>();
        pilot.Suffer(NoSeatBelt);
        pilot.Do("FastenSeatBelt");
        pilot.Suffer(NoBrace);
        pilot.Do("Brace");
        // Half a second after the aircraft is at rest in the other route, so the brace is not
        // given up too early.
        pilot.WaitForClock(104);
        pilot.Do("Unbrace");
        // Accounts for LifeVestNoWater, WastedTimeOnSeat and BurstOnSeats, the third to fifth
        // faults of the list.
        pilot.DawdleWithVest();

        pilot.GetUp();
        pilot.LeaveRow();
        pilot.KeepTheBag();
        pilot.WalkAlongCabin(-3.4f);
        pilot.AwaitAdvice(WrongDirection);

        // Past the barred doors and into the flames; then back into the smoke, upright.
        pilot.WalkAlongCabin(-22, until: () => pilot.IsDying);
        pilot.Suffer(BurstOnAisle);
        pilot.WalkAlongCabin(-4, until: () => pilot.IsDying);
        pilot.Suffer(InsideSmoke);
        // Bending down only after InsideSmoke keeps that fault to a single entry; the player then
        // lingers here for WastedTimeOnAisle and the second BurstOnAisle.
        pilot.Do("BendDown");
        pilot.AwaitAdvice(WastedTimeOnAisle);
        pilot.Suffer(BurstOnAisle);

        // The target of 20 lies far past the wing door, so that the walk ends in the third
        // BurstOnAisle and not by arriving.
        pilot.WalkAlongCabin(20, until: () => pilot.IsDying);
        pilot.Suffer(BurstOnAisle);
        pilot.WalkOutOf(wingDoor);
        pilot.WalkTo(new Vector3(6, 0, 14), until: () => pilot.IsDying);
        pilot.Suffer(FallFromWings);
        pilot.Suffer(HurtInUnsafeArea);
        // The slide comes after both wing faults, and staying at its foot gives the second
        // HurtInUnsafeArea; RunClear then ends the danger.
        pilot.SlideOffWing(wingDoor);
        pilot.Suffer(HurtInUnsafeArea);
        pilot.RunClear(Side.Right);
    }
}
