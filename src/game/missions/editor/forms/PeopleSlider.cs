/*
 * Ties each people panel to the scenario value behind it, in one table. TollhexUI finds a row by
 * panel name to write a moved slider and goes through the rows to show them, and ScenarioChecks
 * reads them to refuse numbers that are not finite.
 */
namespace Orlwyn.Game.Missions.Editor.Forms;

/// <summary>One of the five percentages of passengers and crew, known by the panel that holds its slider.</summary>
internal sealed record PeopleSlider(
    string Panel, Func<TollhexPassengersAndCrewType, double> Read, Action<TollhexPassengersAndCrewType, double> Write)
{
    /// <summary>
    /// Writing luggage also sets its complement: 30 leaves 70 for TollhexNoErrorPercentage.
    /// </summary>
    public static IReadOnlyList<PeopleSlider> All { get; } =
    [
        new("UserSeatLengthPercentagePanel",
            it => it.TollhexUserSeatLengthPercentage, (it, value) => it.TollhexUserSeatLengthPercentage = value),
        new("UserSeatWidthPercentagePanel",
            it => it.TollhexUserSeatWidthPercentage, (it, value) => it.TollhexUserSeatWidthPercentage = value),
        new("OccupiedSeatsPercentagePanel",
            it => it.TollhexOccupiedSeatsPercentage, (it, value) => it.TollhexOccupiedSeatsPercentage = value),
        new("TakeLuggagePercentagePanel",
            it => it.TollhexTakeLuggagePercentage,
            (it, value) => (it.TollhexTakeLuggagePercentage, it.TollhexNoErrorPercentage) = (value, 100 - value)),
        new("InjuredCrewPercentagePanel",
            it => it.TollhexInjuredCrewPercentage, (it, value) => it.TollhexInjuredCrewPercentage = value),
    ];
}
