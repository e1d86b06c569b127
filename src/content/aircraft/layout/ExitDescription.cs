namespace Orlwyn.Content.Aircraft.Layout;

/// <summary>A floor-level door or, with a <see cref="Row"/>, an overwing hatch.</summary>
public sealed record ExitDescription(string Name, Side Side, Opening Opening)
{
    private const float CrewSideDepth = 1.15f;
    private const float PassengerSideDepth = 0.7f;

    /// <summary>The number of the seat row beside a hatch.</summary>
    public int? Row { get; init; }

    public bool IsOnWing { get; init; }

    /// <summary>Without one, people jump.</summary>
    public bool HasSlide { get; init; } = true;

    /// <summary>A post for the crew that is never offered to the player as a way out.</summary>
    public bool IsPlaceholderOnly { get; init; }

    public bool IsFloorLevel => Row is null;
    public float Z => Opening.Z;

    /// <summary>The heading that leads out.</summary>
    public float Heading => 90 * (int)Side;

    /// <summary>
    /// The sign of z on the side where the crew sit and stand: the far one for most who come to this door.
    /// </summary>
    public int CrewSide => Z > 0 ? 1 : -1;

    /// <summary>The clear floor across the cabin at a floor-level door.</summary>
    public Stretch Lane => CrewSide > 0
        ? new Stretch(Z - PassengerSideDepth, Z + CrewSideDepth)
        : new Stretch(Z - CrewSideDepth, Z + PassengerSideDepth);

    /// <summary>The doors "1L" and "1R", or those of another number.</summary>
    public static ExitDescription[] Doors(int number, Opening opening, bool isOnWing = false) =>
    [
        new($"{number}L", Side.Left, opening) { IsOnWing = isOnWing },
        new($"{number}R", Side.Right, opening) { IsOnWing = isOnWing },
    ];

    /// <summary>The hatches "LeftOverwing1" and "RightOverwing1", or those of another number.</summary>
    public static IEnumerable<ExitDescription> Hatches(int number, int row, float z, bool hasSlide)
    {
        var opening = new Opening(z, 0.54f, CabinFit.HatchSillHeight, CabinFit.HatchTopHeight, 0.1f);
        return new[] { Side.Left, Side.Right }.Select(side =>
            new ExitDescription($"{side}Overwing{number}", side, opening)
            {
                Row = row,
                IsOnWing = true,
                HasSlide = hasSlide,
            });
    }
}
