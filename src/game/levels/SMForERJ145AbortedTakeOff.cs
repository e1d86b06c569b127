namespace Orlwyn.Game.Levels;

/// <summary>The script of the rejected take-off.</summary>
public class SMForERJ145AbortedTakeOff : SimulationManagerForPalvena;
