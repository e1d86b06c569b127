using Orlwyn.Content.Aircraft.Layout;

namespace Orlwyn.Playtest.Drills;

/// <summary>A full aircraft at a standstill, and the briefing by which it is to be emptied.</summary>
/// <param name="Zones">From the nose backwards.</param>
internal sealed record Drill(AircraftDescription Aircraft, params Zone[] Zones)
{
    public bool IsOnWater { get; init; }

    public Zone ZoneOf(int row) => Zones.First(zone => row <= zone.LastRow);
}

/// <summary>The rows up to one, and the pairs of exits that their seats are dealt out to in turn.</summary>
internal sealed record Zone(int LastRow, params (string Left, string Right)[] Pairs)
{
    public static Zone Doors(int number, int lastRow) => new(lastRow, ($"{number}L", $"{number}R"));

    public static Zone Hatches(int[] numbers, int lastRow) =>
        new(lastRow, [.. numbers.Select(number => ($"LeftOverwing{number}", $"RightOverwing{number}"))]);

    public string ExitOf(int turn, bool isOnLeft) =>
        isOnLeft ? Pairs[turn % Pairs.Length].Left : Pairs[turn % Pairs.Length].Right;
}
