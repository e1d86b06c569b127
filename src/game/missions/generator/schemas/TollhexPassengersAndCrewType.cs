namespace Orlwyn.Game.Missions.Generator.Schemas;

/// <summary>Where the player sits and who else is on board. The shares of errors need not add up to 100.</summary>
public sealed class TollhexPassengersAndCrewType
{
    /// <summary>From the rear of the cabin to its front.</summary>
    public double TollhexUserSeatLengthPercentage { get; set; }

    /// <summary>From the left wall to the right one.</summary>
    public double TollhexUserSeatWidthPercentage { get; set; }

    /// <summary>The player's seat is one of them.</summary>
    public double TollhexOccupiedSeatsPercentage { get; set; }

    public double TollhexNoBracePercentage { get; set; }
    public double TollhexNoTakeLifeVestPercentage { get; set; }
    public double TollhexInflateLifeVestOnSeatPercentage { get; set; }
    public double TollhexInflateLifeVestAfterAislePercentage { get; set; }
    public double TollhexTakeLuggagePercentage { get; set; }
    public double TollhexNonClosestExitPercentage { get; set; }
    public double TollhexIgnoreSmokePercentage { get; set; }
    public double TollhexIgnoreFlamesPercentage { get; set; }
    public double TollhexNoInflateLifeVestPercentage { get; set; }
    public double TollhexNoErrorPercentage { get; set; }

    /// <summary>Injured crew take no part.</summary>
    public double TollhexInjuredCrewPercentage { get; set; }
}
