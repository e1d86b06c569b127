namespace Orlwyn.Game.Core.Cabin;

/// <summary>A named stretch of aisle. People find it by its trigger volume, and it carries their noise.</summary>
public sealed class Aisle : PassengerTriggeredAudioSource
{
    public AisleName aisleName;
    public AislePosition aislePosition;

    public enum AisleName
    {
        Doors1, WingsTo1, WingDoors, WingsTo2,
        From1To2L, From1To2R, Doors2,
        From2To3L, From2To3R, Doors3,
        From3To4L, From3To4R, Doors4,
        From4To5L, From4To5R, Doors5,
    }

    public enum AislePosition
    {
        /// <summary>The right one of two aisles.</summary>
        Right,

        /// <summary>The left one of two aisles.</summary>
        Left,

        /// <summary>The only aisle.</summary>
        Center,

        /// <summary>Across the whole cabin, as at a pair of doors, or no aisle at all.</summary>
        FullWidth,
    }
}
