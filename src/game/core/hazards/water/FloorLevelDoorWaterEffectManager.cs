namespace Orlwyn.Game.Core.Hazards;

/// <summary>The water that pours in round a floor-level door once the rising water has reached it.</summary>
public sealed class FloorLevelDoorWaterEffectManager() : LeakManager(secondsToMax: 12);
