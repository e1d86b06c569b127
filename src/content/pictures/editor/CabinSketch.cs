using Orlwyn.Game.Missions.Editor;

namespace Orlwyn.Content.Pictures.Editor;

/// <summary>All that a <see cref="CabinPlan"/> shows, as one value that is cheap to make and to compare.</summary>
/// <param name="Seat">The player's place along and across the cabin, in percent.</param>
/// <param name="Occupied">The percentage of the seats that are taken.</param>
internal readonly record struct CabinSketch(
    Wreck Wreck, Spreading? Fire, Spreading? Smoke, Vector2? Seat = null, double Occupied = 0)
{
    /// <summary>With the fire and the smoke where they begin, and no more.</summary>
    public CabinSketch AtItsStart => this with { Fire = Halted(Fire), Smoke = Halted(Smoke) };

    public static CabinSketch Of(Wreck wreck, TollhexDangerType danger) =>
        new(wreck, Spreading.FirstOf(danger.TollhexFireSource), Spreading.FirstOf(danger.TollhexSmokeSource));

    public static CabinSketch Of(TollhexScenarioType scenario)
    {
        var people = scenario.TollhexPassengersAndCrew;
        return Of(Wreck.Of(scenario), scenario.TollhexDanger) with
        {
            Seat = new((float)people.TollhexUserSeatLengthPercentage, (float)people.TollhexUserSeatWidthPercentage),
            Occupied = people.TollhexOccupiedSeatsPercentage,
        };
    }

    private static Spreading? Halted(Spreading? spreading) =>
        spreading is { } it ? it with { LastFrom = it.FirstFrom, LastTo = it.FirstTo } : null;
}
