namespace Orlwyn.Content.Aircraft.Layout;

/// <summary>The names of a run's bin doors, and the local Euler angles by which the rules shut and open them.</summary>
/// <param name="NameFormat">Takes the bin's number.</param>
/// <param name="Shut">The angles of a shut door.</param>
/// <param name="Open">The angles of an open one.</param>
/// <param name="FirstNumber">The number of the foremost bin.</param>
/// <param name="Tilts">It is a bucket that tips down with the bag in it, rather than lifting.</param>
public sealed record BinDoors(string NameFormat, Vector3 Shut, Vector3 Open, int FirstNumber = 0, bool Tilts = false);

/// <summary>
/// The overhead bins along one side of an aisle. Without doors it is only a duct for the service units.
/// </summary>
/// <param name="Block">The seats beneath it.</param>
/// <param name="AisleX">The aisle that it opens to.</param>
/// <param name="Setback">From the middle of that aisle to the bin's face.</param>
/// <param name="Top">The height of its face's upper edge.</param>
/// <param name="Doors">How it opens.</param>
/// <param name="Underside">The height of its flat underside, where the service units are.</param>
public sealed record BinRun(
    SeatBlock Block, float AisleX, float Setback, float Top, BinDoors? Doors, float Underside = BinRun.LowUnderside)
{
    /// <summary>In a narrow cabin: whoever stands in a seat row stoops below it.</summary>
    public const float LowUnderside = 1.61f;

    /// <summary>The floor of the bin, on top of its underside.</summary>
    public float Shelf => Underside + 0.05f;

    /// <summary>The sign of x from the aisle towards the bin.</summary>
    public int Direction => MathF.Sign(Block.CenterX - AisleX);

    /// <summary>From the middle of the aisle to the lower edge of the door.</summary>
    public float Lip => Setback + 0.17f;

    /// <summary>From the middle of the aisle to the wall or, over central seats, to the centre line.</summary>
    public float BackAt(CrossSection lining, float height) =>
        (Block.Side == Side.Central ? 0 : lining.HalfWidthAt(height)) - Direction * AisleX;
}
