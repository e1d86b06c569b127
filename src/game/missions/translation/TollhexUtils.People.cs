/*
 * Decides who sits where, which mistake each passenger makes and which crew members are at their
 * exits. SetQuotas has to run first, because it replaces the static quotas that the Choose methods
 * draw from. PassengerTracks seats the player and then fills randomly picked seats, while
 * CrewTracks posts one assistant at each exit that requires one, unless the draw says injured.
 * Everybody gets a single behavior, which starts at startTime.
 */
using static Orlwyn.Game.Core.Scenario.Schemas.SeatColumnType;

namespace Orlwyn.Game.Missions.Translation;

// This part: who sits where, and what each of them gets wrong.
public static partial class TollhexUtils
{
    /// <summary>
    /// These have no categories until SetQuotas replaces them, and a new translation starts their
    /// counts afresh.
    /// </summary>
    private static Quota genders = new(), errors = new(), injuries = new();

    public static GenderType ChooseGender() => (GenderType)genders.Choose();

    public static ErrorType ChooseError() => (ErrorType)errors.Choose();

    /// <summary>
    /// Index 1 is the injured share. CrewTracks draws only for exits that require an assistant, so
    /// other exits do not use up the quota.
    /// </summary>
    public static bool ChooseInjured() => injuries.Choose() == 1;

    private static void SetQuotas(TollhexPassengersAndCrewType people)
    {
        genders = new Quota(50, 50, 0);
        // ChooseError casts the chosen index back to ErrorType, so this works only while the
        // enum's values run 0, 1, 2 and on without gaps.
        errors = new Quota([.. Enum.GetValues<ErrorType>().Select(error => ShareOf(error, people))]);
        injuries = new Quota(100 - people.TollhexInjuredCrewPercentage, people.TollhexInjuredCrewPercentage);
    }

    private static double ShareOf(ErrorType error, TollhexPassengersAndCrewType people) => error switch
    {
        ErrorType.NoBrace => people.TollhexNoBracePercentage,
        ErrorType.NoTakeLifeVest => people.TollhexNoTakeLifeVestPercentage,
        ErrorType.InflateLifeVestOnSeat => people.TollhexInflateLifeVestOnSeatPercentage,
        ErrorType.InflateLifeVestAfterAisle => people.TollhexInflateLifeVestAfterAislePercentage,
        ErrorType.TakeLuggage => people.TollhexTakeLuggagePercentage,
        ErrorType.NonClosestExit => people.TollhexNonClosestExitPercentage,
        ErrorType.IgnoreSmoke => people.TollhexIgnoreSmokePercentage,
        ErrorType.IgnoreFlames => people.TollhexIgnoreFlamesPercentage,
        ErrorType.NoInflateLifeVest => people.TollhexNoInflateLifeVestPercentage,
        ErrorType.NoError => people.TollhexNoErrorPercentage,
        _ => 0,
    };

    /// <summary>The player's track comes first. There are never more passengers than seats to give them.</summary>
    private static PassengerBehaviorTrackType[] PassengerTracks(TollhexPassengersAndCrewType people, Airplane airplane)
    {
        // The cast drops any fraction, so half of 101 seats gives 50. The player is counted in
        // this number, and is seated even when it is 0.
        var wanted = (int)(people.TollhexOccupiedSeatsPercentage / 100 * airplane.GetSeatNumber());
        var own = airplane.GetSeatClosestToPosition(airplane.aircraftDefinitionType
            .FloorPoint(people.TollhexUserSeatWidthPercentage, people.TollhexUserSeatLengthPercentage))!;
        var pool = airplane.GetAllSeats();
        // Kept empty are the player's own seat, the seats between it and the aisle, and the rows
        // at overwing exits.
        pool.RemoveAll(seat => seat == own || IsOnWayToAisle(seat, own)
            || airplane.OverwingExits.Any(exit => exit.Row == seat.row));

        List<PassengerBehaviorTrackType> tracks = [Leaving("User", own, airplane)];
        // Ends early when the pool runs dry, so a high percentage can give fewer passengers than
        // wanted.
        while (tracks.Count < wanted && pool.Count > 0)
        {
            var seat = Dice.Pick(pool);
            var track = Leaving($"Passenger {seat}", seat, airplane);
            (track.AgeRange, track.Gender, track.Error) = (AgeRangeType.Adult, ChooseGender(), ChooseError());
            tracks.Add(track);
            pool.Remove(seat);
        }
        return [.. tracks];
    }

    /// <summary>
    /// From A the way leads past B and C, from B past C; from F past E and D, from E past D. Nobody
    /// is in the way of C or D.
    /// </summary>
    private static bool IsOnWayToAisle(Seat seat, Seat own) =>
        seat.row == own.row && (own.column, seat.column) is (A, B) or (A or B, C) or (E or F, D) or (F, E);

    /// <summary>
    /// The exit is chosen here, from where the seat stands, so the seat's gameObject must already
    /// exist.
    /// </summary>
    private static PassengerBehaviorTrackType Leaving(string name, Seat seat, Airplane airplane) => new()
    {
        Tag = [name],
        InitialSeat = new() { Row = seat.row, Column = seat.column },
        PersonBehaviorEvent = AtOnce("ExitPlane", airplane.FindClosestUsableExit(seat.gameObject!.Position, [])),
    };

    /// <summary>Whoever is injured has no track.</summary>
    private static CrewBehaviorTrackType[] CrewTracks(Airplane airplane) =>
    [
        .. airplane.FloorLevelExits
            .Where(exit => exit.HasMandatoryFlightAssistant && !ChooseInjured())
            .Select((exit, index) => new CrewBehaviorTrackType
            {
                Tag = [$"Flight Assistant {exit.Name}"],
                InitialPosition = new PlaceholderPositionType { PlaceholderName = $"CSeat{exit.Name}" },
                Gender = index % 2 == 0 ? GenderType.Female : GenderType.Male,
                PersonBehaviorEvent = AtOnce("ReachAndAssistOnExit", exit.Name),
            }),
    ];

    private static PersonBehaviorEventType[] AtOnce(string behavior, string target) =>
        [new() { TimeStamp = startTime, Behavior = new() { Name = behavior, Target = target } }];

    /// <summary>Expected percentages, and how many of each category this mission has had so far.</summary>
    private sealed class Quota(params double[] percentages)
    {
        /// <summary>
        /// Runs parallel to percentages: the same index means the same category in both.
        /// </summary>
        private readonly int[] observed = new int[percentages.Length];

        public int Choose() => QuotaChoice.ChooseAllowingZero(percentages, observed);
    }
}
