namespace Orlwyn.Game.Levels;

/// <summary>The script of the runway overrun.</summary>
public class SMFor777OverrunPV5 : SimulationManagerForPalvena;
