namespace Orlwyn.Game.Missions.Generator;

/// <summary>Draws a random mission when it is made, and holds it for as long as the player tries again.</summary>
public sealed class TollhexRandom : ScenarioHolder
{
    public const string TemplatePath = "Prefabs/TollhexRandom";

    /// <summary>With this many exit areas the cabin may be fuller, and its passengers less sensible.</summary>
    private const int PlentyOfExitAreas = 3;

    private static readonly (PlaceType Place, float BreakChance, float FireChance)[] places =
    [
        (PlaceType.AirportOverrunArea, 0.3f, 0.3f),
        (PlaceType.AirportRunway, 0.2f, 0.4f),
        (PlaceType.River, 0.2f, 0.1f),
        (PlaceType.WildField, 0.4f, 0.4f),
    ];

    /// <summary>Two missions in a row differ in their place and in the player's side of the aisle.</summary>
    public static int lastPlace;

    /// <inheritdoc cref="lastPlace"/>
    public static bool shouldPutOnLeftSide;

    /// <summary>The draw does not wait for the creation hook: the cabin that is being built depends on it.</summary>
    public TollhexRandom()
    {
        var (place, breakChance, fireChance) = DrawPlace();
        AccidentDraw accident;
        do
            accident = new AccidentDraw(place, breakChance, fireChance);
        while (accident.UsableExitAreas < 1);

        currentTollhexScenario = new TollhexScenarioType
        {
            TollhexInitialData = new() { TollhexAircraftModel = AircraftModelType.AirbusA320, TollhexPlace = place },
            TollhexAircraftDamageSet = accident.Damage,
            TollhexDanger = accident.Spread.At(place),
            TollhexPassengersAndCrew = DrawPeople(accident),
        };
    }

    /// <summary>The one that was made last.</summary>
    public static TollhexRandom? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    private static (PlaceType Place, float BreakChance, float FireChance) DrawPlace()
    {
        var drawn = Dice.Whole(0, places.Length - 1);
        lastPlace = drawn == lastPlace ? (drawn + 1) % places.Length : drawn;
        return places[lastPlace];
    }

    private static TollhexPassengersAndCrewType DrawPeople(AccidentDraw accident)
    {
        var isRoomy = accident.UsableExitAreas >= PlentyOfExitAreas;
        var people = new TollhexPassengersAndCrewType
        {
            TollhexUserSeatLengthPercentage = accident.SeatLength,
            TollhexUserSeatWidthPercentage = shouldPutOnLeftSide ? Dice.Between(0, 50) : Dice.Between(50, 100),
            TollhexOccupiedSeatsPercentage = Dice.Between(10, isRoomy ? 50 : 20),
            TollhexTakeLuggagePercentage = Dice.Between(0, isRoomy ? 30 : 10),
            TollhexInjuredCrewPercentage = Dice.Between(0, 100),
        };
        people.TollhexNoErrorPercentage = 100 - people.TollhexTakeLuggagePercentage;
        shouldPutOnLeftSide = !shouldPutOnLeftSide;
        return people;
    }
}
