using Orlwyn.Game.Behaviours;
using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>Lines people up afresh in an aisle, for another try at getting past somebody with a bag.</summary>
/// <param name="stretch">The name of the stretch.</param>
/// <param name="heading">The way that the queue faces: 0 towards the nose, 180 towards the tail.</param>
public sealed class AisleQueue(string stretch, float heading) : Rule
{
    private const float Spacing = 0.5f;

    private readonly SceneObject aisle = Scene.Require(stretch);

    /// <summary>Stands somebody on the aisle's line, though they be still in their row or already outside.</summary>
    public void Place(Passenger passenger, float z)
    {
        if (passenger is not UserPassenger)
            PutOnFeet(passenger);
        var floor = passenger.initialSeat.gameObject!.Position.Y;
        passenger.Respawn(new Stance(new Vector3(aisle.Position.X, floor, z), Quaternion.Euler(0, heading, 0)));
    }

    /// <summary>Stands somebody on the aisle's line, beside their own row.</summary>
    public void PlaceAtOwnRow(Passenger passenger) => Place(passenger, passenger.initialSeat.gameObject!.Position.Z);

    /// <summary>Moves those who stand between two places out to either end, and sends them on again.</summary>
    /// <param name="rearZ">The first place in the line at the rear end, which grows towards the tail.</param>
    /// <param name="frontZ">The first place in the line at the front end, which grows towards the nose.</param>
    /// <param name="goesToFront">Tells from somebody's z which end they go to.</param>
    /// <param name="keeps">They stay where they are, as the player does.</param>
    /// <param name="exit">Null for the one that each was making for.</param>
    public void Clear(float rearZ, float frontZ, Func<float, bool> goesToFront, Passenger[] keeps, string? exit = null)
    {
        var room = aisle.Require<Collider>().Bounds;
        foreach (var passenger in Level.passengers.Except([User, .. keeps]).Where(each => !each.IsDead))
        {
            var position = passenger.SceneObject.Position;
            if (position.Z <= rearZ || position.Z >= frontZ || !room.Contains(position))
                continue;
            var (isToFront, target) = (goesToFront(position.Z), exit ?? passenger.mainBehavior?.target);
            Place(passenger, isToFront ? frontZ : rearZ);
            (rearZ, frontZ) = isToFront ? (rearZ, frontZ + Spacing) : (rearZ - Spacing, frontZ);
            passenger.Send("ExitPlane", target);
        }
    }

    // Whatever they were doing is ended first, because an ending may move the body.
    private static void PutOnFeet(Passenger passenger)
    {
        passenger.behaviorEventQueue.Clear();
        passenger.Send("Idle");
        passenger.AssignSeat(null);
        passenger.isSeated = passenger.isBracing = passenger.hasSeatBeltFastened = passenger.isBentDown = false;
        passenger.chosenExit = "";
        passenger.SetSolid(false);
        foreach (var posture in (string[])["Seated", "OnSeatBlock", "Brace", "BentDown"])
            passenger.personAnimator.SetBool(posture, false);
        passenger.personAnimator.Play("Idle");
    }
}
