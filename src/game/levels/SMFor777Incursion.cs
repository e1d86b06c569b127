namespace Orlwyn.Game.Levels;

/// <summary>The script of the ground collision.</summary>
public class SMFor777Incursion : SimulationManagerForPalvena;
