/*
 * Lists the endings that the route plays, as records of the expected cause, the staged mission and
 * the pilot's actions, and holds the helpers those actions are built from. The missions are made
 * once, with the class's static fields; the actions are lambdas, so the helpers search the scene
 * only when an ending is played. LeaveBy goes through GoTo and Open, and GoTo begins with
 * StepIntoAisle, so the pilot must still be seated when one of these three is called.
 */
using static Orlwyn.Game.Core.Scenario.Schemas.PlaceType;
using static Orlwyn.Game.Missions.GameOver.GameOverManager.FatalErrorCause;
using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Playtest.Routes;

// This part: the missions, and the mistake that the pilot makes in each.
public sealed partial class MissionEndingsRoute
{
    /// <summary>
    /// Percent of the cabin's length from the rear, as StagedMission.Seat counts it, so 12 is near
    /// the tail and 85 near the nose. They start the pilot close to the exit in the play, as
    /// FrontRows does for 1L.
    /// </summary>
    private const double RearRows = 12, FrontRows = 85;

    /// <summary>
    /// Both spreads must stay above the table: static fields are set in the order of the text, and
    /// a mission built earlier would take a spread not yet set.
    /// </summary>
    private static readonly Spread fastFire = new(new(70, 100, 15), null);
    private static readonly Spread fireAtRearWall = new(new(0, 1, 6000), null);

    /// <summary>
    /// Play checks that the distinct causes here are as many as the enum has, so a new cause needs
    /// a row, while a cause may have several. The first row is special only in that Prepare stages
    /// it.
    /// </summary>
    private static readonly Ending[] endings =
    [
        Raised(NoOxygenMask),
        Raised(NoSeatBelt),
        Raised(NoBrace),
        Raised(LongInsideSmoke, pilot => StepIntoAisle(pilot).Do("BendDown")),
        new(EarlyInflateLiveVest, new(River), pilot =>
        {
            pilot.Do("TakeAndWearLifeVest");
            pilot.Do("InflateLifeVest");
        }),
        new(DrownOnSeats, new(River) { FloodSeconds = 6 }, Dawdle),
        new(DrownOnAisle, new(River) { FloodSeconds = 18 }, pilot => StepIntoAisle(pilot)),
        new(BurstOnSeats, new(WildField) { Spread = fastFire }, Dawdle),
        new(BurstOnAisle, new(WildField) { Spread = fastFire, Seat = 20 }, pilot => StepIntoAisle(pilot)),
        new(InsideSmoke, new(AirportRunway) { Spread = Spread.SmokeFromRear(AirportRunway), Seat = RearRows },
            pilot => StepIntoAisle(pilot).Look(0)),
        new(FallFromBrokenCabin, new(WildField) { Broken = [Head] }, pilot => StepIntoAisle(pilot).WalkAlongCabin(10)),
        new(FallFromBrokenCabin, new(River) { Broken = [Head] }, pilot => StepIntoAisle(pilot).WalkAlongCabin(10)),
        new(FallFromBrokenCabin, new(AirportRunway) { Broken = [Head], Seat = 70 }, Dawdle),
        new(WaterDoor, new(River) { FloodSeconds = 36, Seat = FrontRows }, pilot =>
        {
            // The pilot goes to the door first and opens it only once it is under water, because
            // opening it sooner would not be the mistake that WaterDoor stands for.
            var door = GoTo(pilot, "1L");
            pilot.WaitUntil(() => door.isUnderWater, 30);
            Open(pilot, door);
        }),
        new(FireDoor, new(AirportRunway) { Burning = [LeftEngine] },
            pilot => Open(pilot, GoTo(pilot, "LeftOverwing2"))),
        new(FireDoor, new(WildField) { Burning = [Tail], Spread = fireAtRearWall, Seat = RearRows },
            pilot => Open(pilot, GoTo(pilot, "2R"))),
        new(DebrisDoor, new(AirportOverrunArea) { Broken = [RightWing] },
            pilot => Open(pilot, GoTo(pilot, "RightOverwing1"))),
        new(NoLifeVest, new(River) { Seat = FrontRows },
            pilot => pilot.WalkTo(LeaveBy(pilot, "1R").ToWorldPoint(new(0, 0, 6)))),
        new(NoLifeVest, new(River),
            pilot => pilot.WalkTo(LeaveBy(pilot, "LeftOverwing2").Position + new Vector3(-1, 0, -3))),
        new(FallFromWings, new(AirportRunway),
            pilot => pilot.WalkTo(LeaveBy(pilot, "RightOverwing1").Position + new Vector3(4, 0, 6))),
        new(HurtInUnsafeArea, new(AirportOverrunArea) { Seat = FrontRows }, pilot =>
        {
            LeaveBy(pilot, "1L");
            // Position is read anew for each walk, so the second offset counts from where the
            // first walk ended. The first follows the way the body faces, the second a fixed
            // direction of the world.
            pilot.WalkTo(pilot.Position + pilot.Body.Forward * 2);
            pilot.WalkTo(pilot.Position + Vector3.Forward * 5);
            pilot.WalkTo(new Vector3(0, 0, 17));
        }),
        new(WastedTimeOnWing, new(River), pilot => LeaveBy(pilot, "RightOverwing2")),
        new(WastedTimeOnRaft, new(River) { Seat = RearRows }, pilot => LeaveBy(pilot, "2L")),
        new(KeepLuggage, new(AirportRunway), pilot => StepIntoAisle(pilot).Do("TakeLuggage")),
        new(Success, new(River) { Seat = FrontRows }, pilot =>
        {
            var raft = LeaveBy(pilot, "1L").Require<Slide>();
            // Asks for a lock once per place on the raft, searching from that place's own
            // position, before the pilot sits down.
            Array.ForEach(raft.seatPlaces, seat => raft.GetAndLockCloserFreeSeat(seat.SceneObject.Position));
            pilot.Do("SeatOnRaft");
        }),
        new(Success, new(WildField) { Broken = [Tail, LeftWing], Burning = [Tail] }, pilot => pilot.Escape()),
    ];

    /// <summary>
    /// Leaves the pilot seated, so that the staged danger alone must bring the end, as the water
    /// does for DrownOnSeats with FloodSeconds at 6.
    /// </summary>
    private static void Dawdle(Pilot pilot) { }

    private static Pilot StepIntoAisle(Pilot pilot)
    {
        pilot.GetUp();
        pilot.LeaveRow();
        return pilot;
    }

    private static Door GoTo(Pilot pilot, string exitName)
    {
        var exit = Scene.Require(exitName).Require<Door>();
        StepIntoAisle(pilot).GoToExit(exit);
        pilot.Shoot($"at-{exitName}");
        return exit;
    }

    private static void Open(Pilot pilot, Door exit)
    {
        if (exit.isFloorLevel)
            pilot.Do("OpenFloorLevelDoor");
        else
            pilot.TakeHatch(exit);
    }

    /// <summary>With the vest, if there is one, left flat.</summary>
    private static SceneObject LeaveBy(Pilot pilot, string exitName)
    {
        var exit = GoTo(pilot, exitName);
        Open(pilot, exit);
        // A floor-level exit needs two more steps: the slide must be deployed before the pilot
        // passes the door. After a hatch nothing more is asked, so TakeHatch has to have brought
        // the pilot outside.
        if (exit.isFloorLevel)
        {
            pilot.WaitUntil(() => exit.Require<Slide>().deployed, 15);
            pilot.PassDoor(exit);
        }
        pilot.Shoot($"outside-{exitName}");
        return exit.SceneObject;
    }
}
