/*
 * Plays the ground collision level, first without mistakes and then through its faults, some of
 * them several times over. The clean route sits out the collision by the clock, warns a passenger
 * who carries luggage, and leaves by 4L; the other ends at 4R, after trying the fire, a blocked
 * door, the smoke and the other carrier. The second also checks the rewinds: where the player
 * resumes, and that the clock doesn't fall back before the impact.
 */
using Orlwyn.Content.Aircraft.Layout;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.NonFatalErrorCause;

namespace Orlwyn.Playtest.Routes.Levels;

/// <summary>The ground collision as it should be played.</summary>
public sealed class GroundCollisionRoute() : LevelRoute(3)
{
    protected override void Survive(Pilot pilot)
    {
        pilot.WaitForClock(6, "seated");
        pilot.Look(75);
        pilot.Shoot("neighbours");
        pilot.WaitForClock(14, "belts");
        pilot.Do("FastenSeatBelt");
        pilot.Look(-75, -5);
        // The seconds must rise, as each wait starts from where the last one left the clock. They
        // lie closer together towards the impact, where more changes between two pictures.
        foreach (var second in (double[])[40.5, 43.5, 47, 51, 54, 55.5, 56.4])
            pilot.WaitForClock(second, $"window-at-{second:0}");
        pilot.Look(15, 5);
        foreach (var second in (double[])[57.4, 58.4, 60.5])
            pilot.WaitForClock(second, $"torn-at-{second:0}");

        pilot.WaitForClock(61.5);
        pilot.GetUp();
        pilot.Shoot("standing");
        pilot.LeaveRow();
        pilot.Shoot("in-the-aisle");
        pilot.Do("BendDown");
        pilot.WalkAlongCabin(2);
        pilot.Look(-90, 10);
        pilot.Shoot("debris");
        pilot.Look(90);
        pilot.Shoot("wing-door-barred");
        // Positions fall towards the rear: from 2, where the wing door is barred, to -1.8 beside
        // the carrier and -8.8 near the last doors.
        pilot.WalkAlongCabin(-1.8f);
        pilot.Wait(2);
        pilot.Shoot("carrier");
        // The second argument picks one of the two carriers, here the one in the left aisle. He is
        // warned before the pilot goes on past him.
        pilot.Do("WarnLuggager", "LuggagerL");
        pilot.Shoot("bag-dropped");
        pilot.WalkAlongCabin(-8.8f);
        pilot.Do("Rise");
        pilot.Look(-100);
        pilot.Shoot("doors");
        var door = Scene.Require("4L").Require<Door>();
        pilot.GoToExit(door);
        pilot.PassDoor(door);
        pilot.Look(20, 8);
        pilot.Shoot("looking-back");
        pilot.Look(-90);
        pilot.RunClear(Side.Left);
    }
}

/// <summary>Every fault that the ground collision judges, one after another.</summary>
public sealed class GroundCollisionFaultsRoute() : LevelRoute(
    3, NoSeatBeltTaxi, LifeVestNoWater, BurstOnSeats, WastedTimeOnSeat, BurstOnSeats, TakenLuggage, KeepLuggage,
    BurstOnAisle, BurstOnAisle, BurstOnAisle, BurstOnAisle, BurstOnAisle, DebrisDoor, WastedTimeOnAisle, BurstOnAisle,
    InsideSmoke, BurstBecauseOfLuggager, BurstOnAisle, BurstOnAisle, HurtInUnsafeArea, HurtInUnsafeArea)
{
    /// <summary>
    /// The calls must keep to the order of the list above. Advice counts as a fault too, so
    /// AwaitAdvice accounts for LifeVestNoWater and both kinds of wasted time, and KeepTheBag for
    /// the two luggage entries.
    /// </summary>
    protected override void Survive(Pilot pilot)
    {
        pilot.Suffer(NoSeatBeltTaxi);
        pilot.Do("FastenSeatBelt");
        pilot.WaitForClock(62);
        pilot.Press("TakeAndWearLifeVest");
        pilot.AwaitAdvice(LifeVestNoWater);
        // The first burst is from the burning seat, after which the player must resume in column
        // B. The second comes from dawdling there, past the advice.
        pilot.Suffer(BurstOnSeats);
        pilot.Expect(pilot.Passenger.currentSeat?.column == SeatColumnType.B, "to be moved off the burning seat");
        pilot.AwaitAdvice(WastedTimeOnSeat);
        pilot.Suffer(BurstOnSeats);

        pilot.GetUp();
        pilot.LeaveRow();
        pilot.KeepTheBag();

        // Straight back into the flames, so that the rewinds add up to more than the time since the impact.
        for (var tries = 0; tries < 5; tries++)
        {
            pilot.WalkAlongCabin(8.85f, until: () => pilot.IsDying);
            pilot.Suffer(BurstOnAisle);
            // WaitAtMost tells whether the condition came true in time, so the check passes only
            // if the player is not dying within 1.5 seconds of the rewind.
            pilot.Expect(!pilot.WaitAtMost(1.5f, () => pilot.IsDying), "to resume clear of the fire");
            // Checked after all five rewinds, since together they could otherwise carry the clock
            // back to before the impact.
            pilot.Expect(pilot.Clock > 61, "the clock to stay after the impact");
        }

        // Beside the passenger who dares not go out there.
        pilot.WalkAlongCabin(2);
        pilot.WalkTo(new Vector3(-1.75f, 0, 2.1f));
        var hesitating = Scene.Require("Passenger hesitating").Require<SoundSource>();
        pilot.Expect(pilot.WaitAtMost(2, () => hesitating.IsPlaying), "the passenger at the door to say she dares not");
        pilot.Press("OpenFloorLevelDoor", "3L");
        pilot.Suffer(DebrisDoor);
        pilot.AwaitAdvice(WastedTimeOnAisle);
        pilot.Suffer(BurstOnAisle);

        // Upright into the smoke of the other aisle; then under it, but without a word to the carrier.
        pilot.WalkTo(new Vector3(1.04f, 0, 1.8f));
        pilot.WalkAlongCabin(-0.5f);
        pilot.Suffer(InsideSmoke);
        pilot.Do("BendDown");
        pilot.Suffer(BurstBecauseOfLuggager);
        pilot.Expect(pilot.DistanceTo(Scene.Require("LuggagerR").Position) < 2.5f, "the carrier to have waited");
        // The -8 is only a limit: the walk stops as soon as the warning is offered, and without it
        // the carrier would block the way again.
        pilot.WalkAlongCabin(-8, until: () => pilot.IsOffered("WarnLuggager"));
        pilot.Do("WarnLuggager", "LuggagerR");

        // Past the doors, and then lingering where the rewind puts the player.
        pilot.WalkAlongCabin(-20, until: () => pilot.IsDying);
        pilot.Suffer(BurstOnAisle);
        pilot.Suffer(BurstOnAisle);
        var door = Scene.Require("4R").Require<Door>();
        pilot.GoToExit(door);
        pilot.PassDoor(door);
        // Goes towards the danger until it is fatal; the second fault then needs no walk, as the
        // pilot merely stays where he resumes.
        pilot.WalkTo(new Vector3(9, 0, 8), until: () => pilot.IsDying);
        pilot.Suffer(HurtInUnsafeArea);
        pilot.Suffer(HurtInUnsafeArea);
        pilot.RunClear(Side.Right);
    }
}
