namespace Orlwyn.Game.Missions.Editor.Choices;

/// <summary>What the three choices of occupancy, luggage and crew stand for, in percent.</summary>
public static class PeopleChoices
{
    private const int Hardest = 2;
    private const int ExitsForTheHardest = 3;

    public static IReadOnlyList<int> Occupancy { get; } = [10, 20, 50];
    public static IReadOnlyList<int> Luggage { get; } = [0, 10, 30];
    public static IReadOnlyList<int> InjuredCrew { get; } = [100, 50, 0];

    /// <summary>The fullest cabin and the most luggage would jam a cabin with few ways out.</summary>
    public static bool IsOffered(int choice, int usableExits) => choice < Hardest || usableExits >= ExitsForTheHardest;

    /// <summary>Writes whatever has been chosen into the scenario, and draws the player's seat anew.</summary>
    public static void Write(TollhexEditorScenario choices)
    {
        const int NotChosen = TollhexEditorScenario.NotChosen;
        var people = choices.currentTollhexScenario.TollhexPassengersAndCrew;
        if (choices.currentMapPlace != NotChosen)
        {
            var (from, to) = SeatRegions.All[choices.currentMapPlace];
            people.TollhexUserSeatLengthPercentage = Utils.MyRandomFloat(from, to);
        }
        people.TollhexUserSeatWidthPercentage = Utils.MyRandomFloat(0, 100);
        if (choices.currentOtherPassengers != NotChosen)
            people.TollhexOccupiedSeatsPercentage = Occupancy[choices.currentOtherPassengers];
        if (choices.currentLuggage != NotChosen)
            people.TollhexTakeLuggagePercentage = Luggage[choices.currentLuggage];
        people.TollhexNoErrorPercentage = 100 - people.TollhexTakeLuggagePercentage;
        if (choices.currentCrew != NotChosen)
            people.TollhexInjuredCrewPercentage = InjuredCrew[choices.currentCrew];
    }
}
