using Orlwyn.Game.Levels;

namespace Orlwyn.Game.Missions.Simulation;

/// <summary>The manager of a generated mission. While it is the scene's manager, people think for themselves.</summary>
public class SimulationManagerForMG : SimulationManagerForPalvena
{
    public override bool IsGeneratedMission => true;
}
