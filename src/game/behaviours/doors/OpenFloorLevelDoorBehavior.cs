namespace Orlwyn.Game.Behaviours.Doors;

/// <summary>Sets a door swinging, and follows its handle with the right hand for most of the way.</summary>
public sealed class OpenFloorLevelDoorBehavior : DoorOpeningBehavior, ILimbPlacementListener
{
    private const float HeldShareOfSwing = 0.8f;

    public void OnPlaceLimbs(LimbPlacement limbs)
    {
        if (isMoving && targetDoor.handTarget is { } doorHandle)
            limbs.PlaceRightHand(doorHandle.Position);
    }

    protected override void StartOpening() => targetDoor.StartOpeningFloorLevel();

    protected override bool KeepOpening()
    {
        if (targetDoor.handTarget is { } doorHandle)
            Body.LookAt(doorHandle.Position with { Y = Body.Position.Y });
        return movingTime <= HeldShareOfSwing * targetDoor.doorAnimator?.StateLength;
    }
}
