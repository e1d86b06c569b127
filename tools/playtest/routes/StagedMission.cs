namespace Orlwyn.Playtest.Routes;

/// <summary>
/// A generator scenario in a few words. Unless it says otherwise, the player is alone and nothing is wrong.
/// </summary>
public sealed record StagedMission(PlaceType Place)
{
    public TollhexAircraftComponentType[] Broken { get; init; } = [];
    public TollhexAircraftComponentType[] Burning { get; init; } = [];
    public Spread Spread { get; init; } = Spread.None;
    public double FloodSeconds { get; init; } = Spread.FloodSeconds;

    /// <summary>In percent of the cabin's length from the rear. The seat is on the aisle.</summary>
    public double Seat { get; init; } = 50;

    public double PercentFull { get; init; }
    public bool HasCrew { get; init; }

    public TollhexScenarioType ToScenario()
    {
        var danger = Spread.At(Place);
        danger.TollhexWaterTimeToReachMaxLevel = FloodSeconds;
        return new TollhexScenarioType
        {
            TollhexInitialData = new() { TollhexPlace = Place },
            TollhexAircraftDamageSet = Array.ConvertAll(Enum.GetValues<TollhexAircraftComponentType>(), part =>
                new TollhexAircraftDamageType
                {
                    TollhexAircraftComponent = part,
                    TollhexIsBroken = Broken.Contains(part),
                    TollhexIsOnFire = Burning.Contains(part),
                }),
            TollhexDanger = danger,
            TollhexPassengersAndCrew = new()
            {
                TollhexUserSeatLengthPercentage = Seat,
                TollhexUserSeatWidthPercentage = 40,
                TollhexOccupiedSeatsPercentage = PercentFull,
                TollhexNoErrorPercentage = 100,
                TollhexInjuredCrewPercentage = HasCrew ? 0 : 100,
            },
        };
    }

    /// <summary>Makes this the mission that the cabin plays when it is next loaded.</summary>
    public void PutInHolder() => ScenarioHolder.FindOrDraw().currentTollhexScenario = ToScenario();
}
