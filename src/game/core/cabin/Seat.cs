namespace Orlwyn.Game.Core.Cabin;

/// <summary>One seat, and the place in front of it where its occupant stands.</summary>
public sealed class Seat(SceneObject? gameObject, int row, SeatColumnType column, SideType side)
{
    /// <summary>Null when the scene has no object of the seat's name.</summary>
    public readonly SceneObject? gameObject = gameObject;

    public readonly int row = row;
    public readonly SeatColumnType column = column;

    /// <summary>The block that the seat is in.</summary>
    public readonly SideType side = side;

    public bool free = true;

    public override string ToString() => $"{row}{column}";
}
