using Orlwyn.Content;
using Orlwyn.Game.Missions.Simulation;
using Orlwyn.Game.Player.Avatar;
using Orlwyn.Game.Shell;

namespace Orlwyn.Tests.Game.Missions;

/// <summary>
/// A test in the real cabin of the generated missions. The mission begins as a harmless one on the runway.
/// </summary>
public abstract class MissionTest : WorldTest
{
    protected MissionTest() => GameContent.Register();

    protected TollhexScenarioType Mission { get; } = new()
    {
        TollhexInitialData = new() { TollhexPlace = PlaceType.AirportRunway },
        TollhexDanger = new(),
        TollhexPassengersAndCrew = new() { TollhexUserSeatLengthPercentage = 30, TollhexNoErrorPercentage = 100 },
    };

    protected TollhexPassengersAndCrewType People => Mission.TollhexPassengersAndCrew;

    protected static SimulationManagerForMG Level =>
        (SimulationManagerForMG)SimulationManager.simulationManagerInstance;

    protected static UserPassenger Player => Level.userPassenger;

    protected static DynamicDataType Tracks => Level.emergencyScenario.DynamicData;

    protected void Harm(TollhexAircraftComponentType part, bool breaks = false, bool burns = false) =>
        Mission.TollhexAircraftDamageSet =
        [
            .. Mission.TollhexAircraftDamageSet ?? [],
            new() { TollhexAircraftComponent = part, TollhexIsBroken = breaks, TollhexIsOnFire = burns },
        ];

    /// <summary>Runs up to and through the frame of the impact.</summary>
    protected void Begin()
    {
        ScenarioHolder.FindOrDraw().currentTollhexScenario = Mission;
        SceneLoader.Load(SceneNames.Mission);
        RunUntil(() => Level?.currentFlightPhaseEvent == 0, withinSeconds: 2);
    }
}
