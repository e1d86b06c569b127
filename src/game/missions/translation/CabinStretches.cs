/*
 * Converts positions given in percent of the cabin into metres, and danger sources into smoke and
 * fire tracks. Both kinds of track come from Boxes, which has BoxOver make one box for the range
 * before the spread and one for the range after it.
 */
namespace Orlwyn.Game.Missions.Translation;

/// <summary>Takes a generator scenario's percentages of the cabin to metres, and its sources to tracks.</summary>
internal static class CabinStretches
{
    /// <summary>Beyond any run, and well within the calendar.</summary>
    private const double LongestSpreadSeconds = 1e9;

    extension(AircraftDefinitionType cabin)
    {
        // Width 50 gives X 0, the middle of the cabin; 0 and 100 give the two sides, half a
        // CabinWidth away.
        public Vector3 FloorPoint(double widthPercent, double lengthPercent) => new(
            (float)((widthPercent / 100 - 0.5) * cabin.CabinWidth),
            (float)cabin.MainGearHeight,
            (float)cabin.ZAt(lengthPercent));

        public SmokeTrackType SmokeTrack(TollhexDangerDynamicsType source) => new()
        {
            SmokeKind = SmokeKindType.Internal,
            SmokeEvent = Array.ConvertAll(cabin.Boxes(source), box =>
                new SmokeEventType { TimeStamp = box.Time, Position = box.Middle, Size = box.Size, Density = 1 }),
        };

        public FireTrackType FireTrack(TollhexDangerDynamicsType source) => new()
        {
            FireEvent = Array.ConvertAll(cabin.Boxes(source), box =>
                new FireEventType { TimeStamp = box.Time, Position = box.Middle, Size = box.Size }),
        };

        // With the gear 15 m from the front and a cabin of 30 m, 0 percent gives -15, 50 gives 0
        // and 100 gives 15.
        private double ZAt(double percent) =>
            cabin.MainGearDistanceFromFront - (1 - percent / 100) * cabin.CabinLength;

        private Box[] Boxes(TollhexDangerDynamicsType source) =>
        [
            cabin.BoxOver(source.TollhexRange1Pre, source.TollhexRange2Pre, 0),
            cabin.BoxOver(source.TollhexRange1Post, source.TollhexRange2Post, source.TollhexTimeFromPreToPost),
        ];

        /// <summary>
        /// It reaches from the ground to the ceiling. An editor's sliders may give its ends either way.
        /// </summary>
        private Box BoxOver(double from, double to, double afterSeconds)
        {
            var height = cabin.MainGearHeight + cabin.CabinHeight;
            // A negative delay counts as 0, and the cap keeps AddSeconds within the range of
            // DateTime. Ends of 60 and 40 give the same box as 40 and 60: its middle at 50
            // percent, its length a fifth of the cabin.
            return new Box(
                TollhexUtils.startTime.AddSeconds(afterSeconds > 0 ? Math.Min(afterSeconds, LongestSpreadSeconds) : 0),
                new() { Y = height / 2, Z = cabin.ZAt((from + to) / 2) },
                new() { X = cabin.CabinWidth, Y = height, Z = Math.Abs(to - from) / 100 * cabin.CabinLength });
        }
    }

    private sealed record Box(DateTime Time, CoordinatePositionType Middle, SizeType Size);
}
