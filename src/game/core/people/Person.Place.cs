namespace Orlwyn.Game.Core.People;

// This part: where in the cabin the person is. Without a seat, every question about it is answered no.
public partial class Person
{
    private const float ShortestRefreshSeconds = 0.5f;
    private const float AisleProbeRadius = 0.2f;

    private static readonly List<Collider> touched = [];

    /// <summary>
    /// The stretches of aisle that the person stood in when last looked at; none in a seat or outside.
    /// </summary>
    public readonly List<Aisle> currentAisles = [];

    public Airplane plane = null!;
    public Seat? currentSeat;
    public Seat? prevSeat;

    /// <summary>What the person hangs from while in no seat.</summary>
    public SceneObject? defaultParent;

    private float detectCollisionTime = float.MaxValue;

    /// <summary>The point a metre above the feet, from which a person feels for what is around.</summary>
    internal Vector3 Waist => SceneObject.Position + Vector3.Up;

    /// <summary>Gives up the present seat and takes another, or none. The body stays where it is.</summary>
    public void AssignSeat(Seat? seat)
    {
        if (currentSeat is not null)
            (prevSeat, currentSeat.free) = (currentSeat, true);
        currentSeat = seat;
        seat?.free = false;
        SceneObject.SetParent(seat?.gameObject ?? defaultParent);
        if (seat is null)
            SceneObject.EulerAngles = new Vector3(0, SceneObject.EulerAngles.Y, 0);
    }

    public Seat? GetCurrentSeat() => currentSeat;

    public bool IsOnSeatBlock() => currentSeat?.gameObject is not null;

    public bool IsOnLeftSeat() => currentSeat?.side == SideType.Left;

    public bool IsOnRightSeat() => currentSeat?.side == SideType.Right;

    public bool IsOnCentralSeat() => currentSeat?.side == SideType.Central;

    public bool IsOnCentralSeatCloserToRight() => IsOnCentralSeat() && plane.IsSeatCloserToRight(currentSeat!);

    public bool IsOnCentralSeatCloserToLeft() => IsOnCentralSeat() && plane.IsSeatCloserToLeft(currentSeat!);

    public bool IsOnSeatNearOverwingExit(string? target) =>
        currentSeat is not null && plane.IsSeatOnOverwingExitBlock(currentSeat, target);

    public Seat? GetSeatOnLeft() => currentSeat is null ? null : plane.GetSeatOnLeft(currentSeat);

    public Seat? GetSeatOnRight() => currentSeat is null ? null : plane.GetSeatOnRight(currentSeat);

    public Seat? GetSeatOnAisleOnSide(string? side, Aisle.AislePosition aislePosition) =>
        plane.GetSeatOnAisleNearPositionAndOnSide(SceneObject.Position, side, aislePosition);

    public Seat? GetSeatOnAisleNearOverwingExit(string? target) => plane.GetSeatOnAisleNearOverwingExit(target);

    /// <summary>The first stretch that the person stands in which has seats beside it.</summary>
    public Aisle? AisleBetweenSeats() =>
        currentAisles.Find(static aisle => aisle.aislePosition != Aisle.AislePosition.FullWidth);

    /// <summary>
    /// Whether the person stands in a stretch that spans the cabin and, if one is given, holds a point.
    /// </summary>
    public bool IsInDoorArea(Vector3? holding = null)
    {
        foreach (var aisle in currentAisles)
        {
            if (aisle.aislePosition == Aisle.AislePosition.FullWidth
                && (holding is not { } point || aisle.Require<Collider>().Bounds.Contains(point + Vector3.Up)))
                return true;
        }
        return false;
    }

    public bool IsNearbyAisleFree() => currentSeat is not null && plane.IsAisleNearSeatFree(currentSeat);

    public void LockNearbyAisle()
    {
        if (currentSeat is not null)
            plane.LockAisleNearSeat(currentSeat);
    }

    /// <summary>Frees the aisle beside the seat that the person has just left.</summary>
    public void UnLockAisle()
    {
        if (prevSeat is not null)
            plane.UnlockAisleNearSeat(prevSeat);
    }

    public bool IsFacedTowardsFront() => IsExitForward("AircraftFront");

    /// <summary>Whether the scene object of that name lies ahead of the person.</summary>
    public bool IsExitForward(string? target) =>
        Scene.Find(target) is { } place && SceneObject.Forward.AngleTo(place.Position - SceneObject.Position) < 90;

    /// <summary>The farther from the player, the more rarely: nobody sees what those people do.</summary>
    private void RefreshAislesWhenDue()
    {
        detectCollisionTime += Time.Delta;
        var reach = SimulationManager.simulationManagerInstance.noAnimDistance;
        if (detectCollisionTime <= ShortestRefreshSeconds || detectCollisionTime <= MathF.Log(DistanceToUser) / reach)
            return;
        detectCollisionTime = 0;
        currentAisles.Clear();
        if (currentSeat is not null || chosenExit != "")
            return;
        foreach (var collider in Probe.OverlapSphere(Waist, AisleProbeRadius, LayerSet.All, touched))
        {
            if (collider.Get<Aisle>() is { } aisle && !currentAisles.Contains(aisle))
                currentAisles.Add(aisle);
        }
    }
}
