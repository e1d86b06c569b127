namespace Orlwyn.Content;

/// <summary>
/// The measures, in metres, on which bodies, motions and cabins must agree. Seat measures are taken from the seat's
/// origin: the spot on the floor where its passenger's root rests, seated or standing.
/// </summary>
public static class CabinFit
{
    public const float AdultHeight = 1.72f;

    /// <summary>From one seat to the next, and so the length of a side step.</summary>
    public const float SeatWidth = 0.5f;

    /// <summary>From an aisle seat to the middle of the aisle.</summary>
    public const float SeatToAisle = 0.54f;

    public const float CushionHeight = 0.44f;
    public const float CushionFrontZ = -0.1f;
    public const float ArmrestHeight = 0.63f;

    /// <summary>The face of the backrest, at the cushion and at its top.</summary>
    public const float BackrestFootZ = -0.5f;
    public const float BackrestTopZ = -0.6f;
    public const float BackrestHeight = 1.13f;
    public const float BackrestThickness = 0.07f;

    /// <summary>How far the step through a floor-level door carries the body.</summary>
    public const float DoorPassage = 1.25f;

    /// <summary>From the window seat through the hatch to the wing, which is level with the floor there.</summary>
    public const float HatchClimb = 1.1f;
    public const float HatchWallX = 0.34f;
    public const float HatchSillHeight = 0.36f;
    public const float HatchTopHeight = 1.4f;

    /// <summary>Where a dropped oxygen mask hangs, and the hand catches it.</summary>
    public static readonly Vector3 MaskHanging = new(0.03f, 1.4f, -0.1f);

    /// <summary>Where the hands go to open a bin, seen from the middle of the aisle, facing the seats.</summary>
    public static readonly Vector3 BinLatch = new(0, 1.7f, 0.44f);
}
