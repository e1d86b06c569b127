namespace Orlwyn.Game.Levels;

/// <summary>The script of the cabin fumes.</summary>
public class SMForERJ145CabinSmoke : SimulationManagerForPalvena;
