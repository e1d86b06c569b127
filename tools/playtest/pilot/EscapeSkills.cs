using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Game.Behaviours.Aisles;

namespace Orlwyn.Playtest.Piloting;

/// <summary>The stages of an escape, each done as the safety card shows it.</summary>
public static class EscapeSkills
{
    private const float PatienceSeconds = 45;

    /// <summary>
    /// Metres from a sill: near enough to jump, and on water short of where one more step leaves the aircraft.
    /// </summary>
    private const float AtSlide = 0.72f, AtRaft = 0.95f;

    private const float LeastSlant = 35, MostSlant = 75, SqueezeSeconds = 0.4f;

    private static bool IsOnWater => SimulationManager.simulationManagerInstance.evacuationIsOnWater;

    extension(Pilot pilot)
    {
        /// <summary>Sits up, unfastens the belt, on water puts the vest on unless told not to, and stands up.</summary>
        public void GetUp(bool takesVest = true)
        {
            if (pilot.Passenger.isBracing)
                pilot.Do("Unbrace");
            pilot.Do("UnfastenSeatBelt");
            if (IsOnWater && takesVest)
                pilot.Do("TakeAndWearLifeVest");
            pilot.Do("StandUp");
        }

        /// <summary>From the aisle to a door's lever, or to the row of a hatch, and facing the exit's window.</summary>
        public void GoToExit(Door exit, Func<bool>? until = null)
        {
            var sill = exit.SceneObject.Position;
            while (MathF.Abs(sill.Z - pilot.Position.Z) > 0.3f && until?.Invoke() != true)
            {
                pilot.WalkAlongCabin(sill.Z, until: () => until?.Invoke() == true || pilot.Oncomer(sill.Z) is not null);
                if (pilot.Oncomer(sill.Z) is { } person)
                    pilot.SqueezePast(person, sill.Z);
            }
            if (exit.isFloorLevel)
                pilot.WalkTo(sill, IsOnWater ? AtRaft : AtSlide, until);
            if (until?.Invoke() != true)
                pilot.Look(exit.SceneObject.Forward.Heading);
        }

        /// <summary>
        /// The button for a hatch, whichever of its two actions lies behind it; null while there is none.
        /// </summary>
        public string? HatchAction(Door hatch) => Array.Find(
            ["ReachAndExitDoorOnWings", "ReachAndForceOpenDoorOnWings"], action => pilot.IsOffered(action, hatch.Name));

        /// <summary>Opens a hatch and climbs out. If its row stays full, the pilot is left in the aisle.</summary>
        public void TakeHatch(Door hatch)
        {
            pilot.WaitUntil(
                () => pilot.HatchAction(hatch) is not null, PatienceSeconds, $"a button for \"{hatch.Name}\"");
            pilot.Press(pilot.HatchAction(hatch)!, hatch.Name);
            pilot.WaitUntilFree(2 * PatienceSeconds);
        }

        /// <summary>Through an open door whose slide or raft is ready.</summary>
        public void PassDoor(Door door)
        {
            if (IsOnWater)
                pilot.Push(0, 1, until: () => !pilot.IsFree);
            else
                pilot.Press("JumpAndSlide", door.Name);
            pilot.WaitUntilFree();
        }

        /// <summary>From the aisle onto a wing, by an open door that takes whoever walks at it.</summary>
        public void WalkOutOf(Door door)
        {
            pilot.GoToExit(door, until: () => pilot.Passenger.chosenExit != "");
            pilot.Push(0, 1, until: () => pilot.Passenger.chosenExit != "");
            pilot.WaitUntilFree();
        }

        public void InflateVest()
        {
            if (pilot.Passenger is not { hasLifeVest: true, hasInflatedLiveVest: false })
                return;
            if (pilot.Passenger.isBentDown)
                pilot.Do("Rise");
            pilot.Do("InflateLifeVest");
        }

        /// <summary>Across the wing outside an exit, and down its slide.</summary>
        public void SlideOffWing(Door hatch)
        {
            var top = hatch.SceneObject.Require("SlidePlace").Position;
            pilot.WalkTo(top, until: () => pilot.IsOffered("JumpAndSlide"));
            pilot.Do("JumpAndSlide");
        }

        /// <summary>From just outside an exit until the mission is won.</summary>
        public void ReachSafety(Door exit)
        {
            if (IsOnWater && exit.isOnWings)
            {
                pilot.InflateVest();
                pilot.WalkTo(exit.SceneObject.Require("SafePlace").Position);
            }
            else if (IsOnWater)
            {
                pilot.TakeRaftSeat(exit.Require<Slide>());
            }
            else
            {
                if (exit.isOnWings)
                    pilot.SlideOffWing(exit);
                pilot.RunClear(exit.SceneObject.Position.X < 0 ? Side.Left : Side.Right);
            }
        }

        /// <summary>
        /// Somebody right ahead in the aisle who wants to go the other way. Neither would ever give way.
        /// </summary>
        private Person? Oncomer(float goalZ)
        {
            var way = MathF.Sign(goalZ - pilot.Position.Z);
            return SimulationManager.simulationManagerInstance.passengers.FirstOrDefault(person =>
                person.currentSeat is null && person.DistanceToUser < 0.9f
                && (person.SceneObject.Position.Z - pilot.Position.Z) * way > 0
                && person.mainBehavior?.Innermost is MoveOnAisleBehavior && person.SceneObject.Forward.Z * way < -0.5f);
        }

        /// <summary>Shoulder first, along the seats on the side that the other leaves free.</summary>
        private void SqueezePast(Person other, float goalZ)
        {
            var side = other.SceneObject.Position.X > pilot.Position.X ? -1 : 1;
            var slant = side * float.Lerp(LeastSlant, MostSlant, pilot.Whim.NextSingle());
            pilot.Look(goalZ > pilot.Position.Z ? slant : 180 - slant);
            var began = Time.Now;
            pilot.Push(0, 1, until: () => Time.Now - began > SqueezeSeconds);
        }

        /// <summary>Straight away from the aircraft, once off the foot of the slide.</summary>
        public void RunClear(Side side)
        {
            pilot.WalkTo(pilot.Position + pilot.Body.Forward * 2.5f, within: 0.5f);
            pilot.WalkTo(pilot.Position + Vector3.Right * (int)side * 60);
        }

        /// <summary>Down the middle of the raft, as far as there is room.</summary>
        private void TakeRaftSeat(Slide raft)
        {
            var (sill, outwards) = (raft.SceneObject.Position, raft.SceneObject.Forward);
            for (var tries = 0; tries < 20 && !pilot.Passenger.isSeated; tries++)
            {
                if (raft.GetFirstFreeSeat(isUser: true)?.SceneObject.Position is { } seat)
                    pilot.WalkTo(sill + outwards * (Vector3.Dot(seat - sill, outwards) - 0.8f), within: 0.2f);
                if (pilot.WaitAtMost(1, () => pilot.IsOffered("SeatOnRaft")))
                    pilot.Do("SeatOnRaft");
            }
        }
    }
}
