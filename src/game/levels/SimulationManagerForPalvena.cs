namespace Orlwyn.Game.Levels;

/// <summary>What the managers of all levels share.</summary>
public class SimulationManagerForPalvena : SimulationManager
{
    /// <summary>The milder presentation: no gore, no cries of pain, weaker shakes.</summary>
    public bool isNonFearful;
}
