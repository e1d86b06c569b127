/*
 * Plays level 5 twice: once without a fault, and once committing each fault that its constructor
 * lists. Both follow the level's clock until the aircraft is at rest, then go up the aisle past
 * the luggage carriers from 14C, 10B and 8B, jump from the front door and walk to the same far
 * point. The moves they share are in RejectedTakeOffSkills and SharedActs. In the second route the
 * order of the calls is the order of the list, so moving a step means moving its fault too.
 */
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Game.Levels.Rules;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.NonFatalErrorCause;
using static Orlwyn.Playtest.Routes.Levels.RejectedTakeOffSkills;

namespace Orlwyn.Playtest.Routes.Levels;

/// <summary>The rejected take-off as it should be played.</summary>
public sealed class RejectedTakeOffRoute() : LevelRoute(5)
{
    protected override void Survive(Pilot pilot)
    {
        pilot.WaitForClock(5, "the-777");
        pilot.WaitForClock(8, "it-rolls");
        pilot.WaitForClock(12, "it-is-away");
        // Worked out once from where the body faces at this moment: a body heading of 90 gives a
        // look towards 30.
        pilot.Look(pilot.Body.Forward.Heading - 60);
        pilot.WaitForClock(18, "neighbours");
        pilot.Do("FastenSeatBelt");
        pilot.Look(pilot.Body.Forward.Heading + 70);
        pilot.WaitForClock(29, "turning");
        pilot.WaitForClock(50, "take-off-run");
        pilot.WaitForClock(57.8, "tyre-bursts");
        pilot.WaitForClock(60, "braking");
        pilot.WaitForClock(63.5, "flames");
        pilot.WaitForClock(66, "at-rest");

        pilot.GetUp();
        pilot.Look(-20);
        pilot.Shoot("standing");
        pilot.LeaveRow();
        pilot.Shoot("in-the-aisle");
        pilot.Warn("14C");
        pilot.WalkAlongCabin(1.7f);
        pilot.Look(90, -20);
        pilot.Shoot("fire-behind-the-hatch");
        // Only looks at what is offered. Pressing OpenHatch at either hatch is what earns FireDoor
        // in the other route.
        pilot.Expect(pilot.IsOffered(OpenHatch, HatchOffer.Right) && !pilot.IsOffered(OpenHatch, HatchOffer.Left));
        pilot.Warn("10B");
        pilot.Warn("8B");
        pilot.WalkAlongCabin(8.2f);
        pilot.Shoot("called-forward");
        pilot.JumpFromFrontDoor();
        pilot.WalkTo(new Vector3(11, 0, 13));
        pilot.Look(-135, 5);
        pilot.Shoot("looking-back");
        pilot.WalkTo(new Vector3(60, 0, 12));
    }
}

/// <summary>Every fault that the rejected take-off judges, one after another.</summary>
public sealed class RejectedTakeOffFaultsRoute() : LevelRoute(
    5, NoSeatBeltTakeOff, LifeVestNoWater, WastedTimeOnSeat, BurstOnSeats, BurstOnSeats, TakenLuggage, KeepLuggage,
    WastedTimeOnAisle, BurstOnAisle, BurstOnAisle, BurstBecauseOfLuggager, FireDoor, FireDoor, BurstBecauseOfLuggager,
    BurstBecauseOfLuggager, BurstOnAisle, HurtInUnsafeArea, HurtInUnsafeArea)
{
    protected override void Survive(Pilot pilot)
    {
        // The belt is left open until the fault has come, and is fastened only then; the later
        // steps follow the same pattern of fault first, remedy second.
        pilot.WaitForClock(57);
        pilot.Suffer(NoSeatBeltTakeOff);
        pilot.Do("FastenSeatBelt");
        pilot.WaitForClock(66);
        DawdleInRow(pilot);

        pilot.KeepTheBag();
        pilot.AwaitAdvice(WastedTimeOnAisle);
        pilot.Suffer(BurstOnAisle);
        FailTheCarriers(pilot);

        // Back from the door; then under the nose; then standing about.
        pilot.WalkAlongCabin(9.3f);
        pilot.Wait(1);
        pilot.WalkAlongCabin(5, until: () => pilot.IsDying);
        pilot.Suffer(BurstOnAisle);
        pilot.JumpFromFrontDoor();
        // Either walk stops as soon as the player is dying. No step is taken between the two waits
        // that follow, so the second hurt comes from staying in the same place.
        pilot.WalkTo(new Vector3(3, 0, 16), until: () => pilot.IsDying);
        pilot.WalkTo(new Vector3(0, 0, 17), until: () => pilot.IsDying);
        pilot.Suffer(HurtInUnsafeArea);
        pilot.Suffer(HurtInUnsafeArea);
        pilot.WalkTo(new Vector3(60, 0, 12));
    }

    /// <summary>
    /// Adds LifeVestNoWater, WastedTimeOnSeat and BurstOnSeats through DawdleWithVest, then a
    /// second BurstOnSeats by pushing on from the left side of the row.
    /// </summary>
    private static void DawdleInRow(Pilot pilot)
    {
        pilot.DawdleWithVest();

        pilot.GetUp();
        pilot.SideStep(Side.Left);
        pilot.Push(1, 0, until: () => pilot.IsDying);
        pilot.Suffer(BurstOnSeats);
        // Having no current seat fails this check as well, since null is not column B.
        pilot.Expect(pilot.Passenger.currentSeat?.column == SeatColumnType.B, "to be moved out of the burning seat");
        pilot.LeaveRow();
    }

    /// <summary>
    /// Adds six faults: BurstOnAisle for waiting behind the first carrier, BurstBecauseOfLuggager
    /// once for each of the three carriers, and FireDoor once for each hatch. The hatches come
    /// between 14C and 10B, as they do on the way forward.
    /// </summary>
    private static void FailTheCarriers(Pilot pilot)
    {
        pilot.ComeUpTo("14C");
        pilot.Suffer(BurstOnAisle);
        pilot.Expect(Scene.Require("Luggager1Block").Require<Collider>().Enabled, "no way past the carrier");
        FollowInSilence(pilot, "14C");

        foreach (var hatch in (string[])[HatchOffer.Right, HatchOffer.Left])
        {
            pilot.WalkAlongCabin(1.6f);
            pilot.Look(0);
            pilot.Press(OpenHatch, hatch);
            pilot.Suffer(FireDoor);
            // A hatch that has merely begun to open fails too, so both flags must be false.
            pilot.Expect(Scene.Require(hatch).Require<Door>() is { open: false, opening: false }, "a shut hatch");
        }
        FollowInSilence(pilot, "10B");
        FollowInSilence(pilot, "8B");
    }

    /// <summary>It is the same carrier who is there to be warned afterwards.</summary>
    private static void FollowInSilence(Pilot pilot, string seat)
    {
        // The walk aims far ahead and is meant to end in death behind the carrier. Warn then comes
        // up to the same carrier again and clears the way for the next call.
        pilot.WalkAlongCabin(9, until: () => pilot.IsDying);
        pilot.Suffer(BurstBecauseOfLuggager);
        pilot.Warn(seat);
    }
}
