using Orlwyn.Content.Aircraft.Layout;

namespace Orlwyn.Playtest.Piloting;

/// <summary>The stages of an escape, each done as the safety card shows it.</summary>
public static class EscapeSkills
{
    private const float PatienceSeconds = 45;

    /// <summary>Well within the reach at which a door's buttons are offered, in metres.</summary>
    private const float AtDoor = 0.65f;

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
            if (MathF.Abs(sill.Z - pilot.Position.Z) > 0.3f)
                pilot.WalkAlongCabin(sill.Z, until: until);
            if (exit.isFloorLevel)
                pilot.WalkTo(sill, AtDoor, () => until?.Invoke() == true);
            if (until?.Invoke() != true)
                pilot.Look(exit.SceneObject.Forward.Heading);
        }

        /// <summary>The button for a hatch, whichever of its two actions lies behind it; null while there is none.</summary>
        public string? HatchAction(Door hatch) => Array.Find(
            ["ReachAndExitDoorOnWings", "ReachAndForceOpenDoorOnWings"], action => pilot.IsOffered(action, hatch.Name));

        /// <summary>Opens a hatch and climbs out. If its row stays full, the pilot is left in the aisle.</summary>
        public void TakeHatch(Door hatch)
        {
            pilot.WaitUntil(() => pilot.HatchAction(hatch) is not null, PatienceSeconds, $"a button for \"{hatch.Name}\"");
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
                var seat = raft.GetFirstFreeSeat(isUser: true)?.SceneObject.Position ?? throw new RouteFailure("the raft is full");
                pilot.WalkTo(sill + outwards * (Vector3.Dot(seat - sill, outwards) - 1.1f), within: 0.3f);
                if (pilot.WaitAtMost(1, () => pilot.IsOffered("SeatOnRaft")))
                    pilot.Do("SeatOnRaft");
            }
        }
    }
}
