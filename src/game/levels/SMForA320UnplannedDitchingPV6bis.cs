namespace Orlwyn.Game.Levels;

/// <summary>The script of the water landing.</summary>
public class SMForA320UnplannedDitchingPV6bis : SimulationManagerForPalvena;
