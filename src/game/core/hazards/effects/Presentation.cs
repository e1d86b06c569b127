using Orlwyn.Game.Levels;

namespace Orlwyn.Game.Core.Hazards;

public static class Presentation
{
    /// <summary>False in a level that is set to the milder presentation.</summary>
    public static bool IsFearful =>
        SimulationManager.simulationManagerInstance
            is not SimulationManagerForPalvena { IsGone: false, isNonFearful: true };
}
