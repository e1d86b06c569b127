/*
 * Holds the moves that both routes of level 5 need, as extensions of Pilot. Warn builds on
 * ComeUpTo, which waits behind a carrier's row until the bag is out and then closes in until the
 * warning is offered. JumpFromFrontDoor ends with the player free to move on the ground.
 */
using Orlwyn.Game.Behaviours;

namespace Orlwyn.Playtest.Routes.Levels;

/// <summary>What both routes of the rejected take-off do.</summary>
internal static class RejectedTakeOffSkills
{
    public const string OpenHatch = "ReachAndForceOpenDoorOnWings";

    extension(Pilot pilot)
    {
        /// <summary>Stands and waits, as a player would: no carrier may take so long that this is a fault.</summary>
        public void ComeUpTo(string seat)
        {
            var carrier = Scene.Require($"Luggager {seat}");
            var row = carrier.Require<Passenger>().initialSeat.gameObject!.Position.Z;
            // Stops 1.1 short of the carrier's own row: for a seat at 6 the player waits at 4.9.
            pilot.WalkAlongCabin(row - 1.1f);
            pilot.WaitUntil(() => carrier.Require(BodyParts.HandBag).Active, 15, $"{carrier.Name} to take a bag");
            pilot.Shoot($"bag-{seat}");
            pilot.WalkAlongCabin(9, until: () => pilot.IsDying || pilot.IsOffered("WarnLuggager", carrier.Name));
            pilot.Expect(!pilot.IsDying, $"to come up to the carrier from {seat} alive");
            pilot.Shoot($"carrier-{seat}");
        }

        public void Warn(string seat)
        {
            pilot.ComeUpTo(seat);
            pilot.Wait(1.5f);
            pilot.Do("WarnLuggager");
            pilot.Shoot($"warned-{seat}");
        }

        public void JumpFromFrontDoor()
        {
            var door = Scene.Require("1R").Position;
            pilot.WalkAlongCabin(door.Z - 0.1f);
            pilot.Look(90);
            // Looks for other passengers in the doorway before stepping up to the sill.
            pilot.WaitAtMost(4, () => !Scene.FindAll<Passenger>().Any(other => IsInDoorway(other, door)));
            pilot.WalkTo(door, until: () => pilot.IsOffered("JumpDown"));
            pilot.Shoot("at-the-door");
            pilot.Press("JumpDown");
            pilot.Wait(1.2f);
            pilot.Shoot("jumping");
            pilot.WaitUntilFree();
            pilot.Shoot("on-the-ground");
        }
    }

    /// <summary>
    /// The box reaches further towards positive X, which is outwards at this right-hand door. An
    /// offset of 1.4 counts as in the way, exactly 1.5 does not, and height is ignored.
    /// </summary>
    private static bool IsInDoorway(Passenger other, Vector3 sill) =>
        other.SceneObject.Position - sill is { X: > -0.8f and < 1.5f, Z: > -0.5f and < 0.5f };
}
