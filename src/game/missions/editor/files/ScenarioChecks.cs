/*
 * Decides whether a scenario can be edited and whether it can be played. ScenarioFolder.Read uses
 * IsWhole to skip incomplete files, while TollhexUI asks HasScenes and HasSoundTimes before a
 * start and then has the ranges put in order.
 */
using Orlwyn.Game.Missions.Editor.Forms;

namespace Orlwyn.Game.Missions.Editor.Files;

/// <summary>What a scenario must meet to be edited or played, since a file can say anything.</summary>
internal static class ScenarioChecks
{
    private const double LongestSeconds = 24 * 60 * 60;

    /// <summary>
    /// Both ends count, so 0 and 86400 pass. NaN fails the comparisons and is refused too.
    /// </summary>
    public static bool IsTime(double seconds) => seconds is >= 0 and <= LongestSeconds;

    /// <summary>It has every part, and a number wherever the editor has a slider.</summary>
    public static bool IsWhole(TollhexScenarioType scenario) =>
        scenario is { TollhexInitialData: not null, TollhexDanger: { } danger, TollhexPassengersAndCrew: { } people }
        && Sources(danger).SelectMany(it => new[] { it.FirstFrom, it.FirstTo, it.LastFrom, it.LastTo })
            .Concat(PeopleSlider.All.Select(slider => slider.Read(people)))
            .All(percent => float.IsFinite((float)percent));

    public static bool HasScenes(TollhexScenarioType scenario) =>
        SceneLoader.Knows(scenario.TollhexInitialData.TollhexAircraftModel.ToString())
        && SceneLoader.Knows(scenario.TollhexInitialData.TollhexPlace.ToString());

    /// <summary>
    /// The water time is checked even when it is not specified; StoreDanger writes 0 in that case,
    /// which passes.
    /// </summary>
    public static bool HasSoundTimes(TollhexScenarioType scenario) =>
        IsTime(scenario.TollhexDanger.TollhexWaterTimeToReachMaxLevel)
        && Sources(scenario.TollhexDanger).All(source => IsTime(source.Seconds));

    public static void PutRangesInOrder(TollhexDangerType danger)
    {
        // A source list that is null stays null; otherwise each entry is replaced by a new,
        // ordered one.
        danger.TollhexFireSource = danger.TollhexFireSource?.Select(InOrder).ToArray();
        danger.TollhexSmokeSource = danger.TollhexSmokeSource?.Select(InOrder).ToArray();

        static TollhexDangerDynamicsType InOrder(TollhexDangerDynamicsType source) => Spreading.Of(source).AsSource();
    }

    private static IEnumerable<Spreading> Sources(TollhexDangerType danger) =>
        (danger.TollhexFireSource ?? []).Concat(danger.TollhexSmokeSource ?? []).Select(Spreading.Of);
}
