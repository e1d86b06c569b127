namespace Orlwyn.Game.Core.Hazards;

/// <summary>A leak, whose place and strength the scenario clock or a water manager sets.</summary>
public sealed class WaterSource : Component
{
    [NotCopied] public Queue<WaterEventType> waterEventQueue = [];
    [NotCopied] public WaterEventType? currentWaterEvent;

    public WaterKindType kind;

    /// <summary>From 0 to 1.</summary>
    public float intensity;

    /// <summary>Metres of a flowing stream.</summary>
    public float length;
}
