namespace Orlwyn.Game.Missions.Generator;

/// <summary>A way in which fire and smoke begin on one stretch of the cabin and come to fill all of it.</summary>
public sealed record Spread(Spread.Source? Fire, Spread.Source? Smoke)
{
    /// <summary>How long the river takes to fill the cabin.</summary>
    public const double FloodSeconds = 90;

    public static readonly Spread None = new(null, null);
    public static readonly Spread FromBurningHead = new(new(80, 100, 90), new(70, 100, 60));
    public static readonly Spread FromFront = new(new(90, 100, 90), new(80, 100, 60));
    public static readonly Spread FromRear = new(new(0, 10, 90), new(0, 20, 60));
    public static readonly Spread FromBothEngines = new(new(55, 60, 120), new(45, 70, 75));
    public static readonly Spread FromWings = new(new(55, 65, 120), new(45, 75, 75));

    public static Spread SmokeFromFront(PlaceType place) => new(null, new(90, 100, SmokeSeconds(place)));

    public static Spread SmokeFromRear(PlaceType place) => new(null, new(0, 15, SmokeSeconds(place)));

    /// <summary>The danger of this spread at a place: on the river the water rises as well.</summary>
    public TollhexDangerType At(PlaceType place) => new()
    {
        TollhexFireSource = Fire?.Write(),
        TollhexSmokeSource = Smoke?.Write(),
        TollhexWaterTimeToReachMaxLevel = place == PlaceType.River ? FloodSeconds : 0,
        TollhexWaterTimeToReachMaxLevelSpecified = place == PlaceType.River,
    };

    /// <summary>On the water there are vests to put on, so the smoke leaves more time.</summary>
    private static double SmokeSeconds(PlaceType place) => place == PlaceType.River ? 90 : 60;

    /// <summary>
    /// The first stretch, in percent of the cabin's length from the rear, and the time to fill the rest.
    /// </summary>
    public sealed record Source(double From, double To, double Seconds)
    {
        internal TollhexDangerDynamicsType[] Write() =>
        [
            new()
            {
                TollhexRange1Pre = From,
                TollhexRange2Pre = To,
                TollhexRange1Post = 0,
                TollhexRange2Post = 100,
                TollhexTimeFromPreToPost = Seconds,
            },
        ];
    }
}
