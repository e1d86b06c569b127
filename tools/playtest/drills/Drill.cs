using Orlwyn.Content.Aircraft.Layout;

namespace Orlwyn.Playtest.Drills;

/// <summary>A full aircraft at a standstill, and the briefing by which it is to be emptied.</summary>
/// <param name="Zones">From the nose backwards.</param>
internal sealed record Drill(AircraftDescription Aircraft, params Zone[] Zones)
{
    public bool IsOnWater { get; init; }

    /// <summary>The exit of a seat, by its row and by the side of the cabin that it is on.</summary>
    public string ExitOf(int row, bool isOnLeft)
    {
        var zone = Zones.First(zone => row <= zone.LastRow);
        return isOnLeft ? zone.LeftExit : zone.RightExit;
    }
}

/// <summary>The rows up to one, and the exits that they leave by.</summary>
internal sealed record Zone(int LastRow, string LeftExit, string RightExit)
{
    public static Zone Doors(int number, int lastRow) => new(lastRow, $"{number}L", $"{number}R");

    public static Zone Hatches(int number, int lastRow) => new(lastRow, $"LeftOverwing{number}", $"RightOverwing{number}");
}
