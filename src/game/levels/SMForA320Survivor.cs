namespace Orlwyn.Game.Levels;

/// <summary>The script of the crash landing.</summary>
public class SMForA320Survivor : SimulationManagerForPalvena;
