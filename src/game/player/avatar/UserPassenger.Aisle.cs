/*
 * Works out which actions the player is offered in an aisle, from posture, facing and what is
 * close by. OfferInAisle leads: people ahead come first, then either the doors, in a full-width
 * aisle, or the seat rows on both sides. The methods only make offers and carry nothing out. At
 * least one current aisle is needed, because OfferRowBeside reads the first.
 */
namespace Orlwyn.Game.Player.Avatar;

// This part: what the player is offered in an aisle and between the doors. Someone bent down has no hand free to push.
public sealed partial class UserPassenger
{
    // In metres.
    private const float ChestHeight = 1.2f;
    private const float PersonReach = 1.2f;
    private const float QueueReach = 3;
    private const float DoorReach = 1.5f;
    private const float DoorwayReach = 0.75f;

    /// <summary>Degrees from a bin's side of the cabin at which the player has their back to it.</summary>
    private const float TurnedAway = 135;

    /// <summary>
    /// Handed to RayAll for its hits, so one list serves every call.
    /// </summary>
    private readonly List<Hit> queueAhead = [];

    private void OfferInAisle()
    {
        if (!isBentDown)
            Offer("BendDown");
        OfferWithPeopleAhead();
        // One full-width aisle among the current ones is enough to offer doors in place of rows
        // and leaning.
        if (currentAisles.Exists(static aisle => aisle.aislePosition == Aisle.AislePosition.FullWidth))
        {
            OfferDoors();
            return;
        }

        OfferRowBeside(Right, heading: 90);
        OfferRowBeside(Left, heading: -90);
        if (isBentDown)
            return;
        Offer("Lean", Left);
        Offer("Lean", Right);
    }

    private void OfferWithPeopleAhead()
    {
        var (chest, ahead) = (SceneObject.Position + Vector3.Up * ChestHeight, SceneObject.Forward);
        // The longer look down the queue happens only when somebody stands within PersonReach.
        if (!Probe.Ray(chest, ahead, PersonReach, Layers.Person, out var nearest))
            return;
        OfferPush(nearest.SceneObject.Name);
        if (OfferWarning(nearest))
            return;
        // Reached only if the nearest person carries no luggage, so that person is not offered a
        // warning twice.
        foreach (var hit in Probe.RayAll(chest, ahead, QueueReach, Layers.Person, queueAhead))
            OfferWarning(hit);
    }

    private void OfferPush(string target)
    {
        if (!isBentDown)
            Offer("Push", target);
    }

    private bool OfferWarning(Hit hit)
    {
        if (hit.SceneObject.Get<Passenger>() is not { hasLuggage: true } carrier)
            return false;
        Offer("WarnLuggager", carrier.Name);
        return true;
    }

    private void OfferRowBeside(string side, float heading)
    {
        if (GetSeatOnAisleOnSide(side, currentAisles[0].aislePosition) is not { } seat)
            return;
        if (seat.free)
            Offer("StepOnSeatBlock", side);
        // For the right side, heading 90, a player at yaw 90 is 0 degrees off and one at yaw 0 is
        // 90 off, and both count as facing. At yaw -90 it is 180, which is turned away.
        var isFacingBin = MathF.Abs(Scalar.DeltaAngle(SceneObject.EulerAngles.Y, heading)) < TurnedAway;
        if (!isBentDown && !hadLuggage && IsSeatUnderMyLuggage(seat) && isFacingBin)
            Offer("TakeLuggage");
    }

    private void OfferDoors()
    {
        foreach (var door in doors)
        {
            // Compares the two rotations on the floor plane, not the direction to the door, so
            // distance is tested separately.
            var isAhead = MathF.Abs(Utils.FloorAngle(SceneObject.Rotation, door.SceneObject.Rotation)) < 90;
            if (isAhead && door.isFloorLevel && FloorDistanceTo(door) < (door.open ? DoorwayReach : DoorReach))
                OfferDoor(door);
        }
    }

    private void OfferDoor(Door door)
    {
        if (door.open)
        {
            Offer(WayOutThrough(door), door.Name);
            return;
        }

        // A closed door can be pushed even while it is opening, but opening it is offered only
        // once.
        OfferPush(door.Name);
        if (!door.opening)
            Offer("OpenFloorLevelDoor", door.Name);
    }

    /// <summary>
    /// The order decides: a door on the wings comes before water, so it keeps its own way out
    /// there, and the slide matters only on land.
    /// </summary>
    private static string WayOutThrough(Door door) =>
        door.isOnWings ? "ExitFLDoorOnWings"
        : Level.evacuationIsOnWater ? "ExitFLDoorOnRaft"
        : door.Get<Slide>() is null ? "JumpDown"
        : "JumpAndSlide";
}
