namespace Orlwyn.Scenarios.Writing;

// This part: the people and the sounds.
public abstract partial class Screenplay
{
    private readonly List<Draft<PassengerBehaviorTrackType>> passengers = [];
    private readonly List<Draft<CrewBehaviorTrackType>> crew = [];
    private readonly List<Draft<AudioTrackType>> sounds = [];

    /// <summary>The player, in a seat such as "C05".</summary>
    protected void Player(string seat) => Seat("User", seat, new());

    /// <summary>Somebody whom the script or the player deals with: a detailed adult, whose lips can move.</summary>
    protected Role Passenger(string name, string seat, GenderType gender = GenderType.Any) =>
        Seat(name, seat, new() { Quality = QualityType.High, Gender = gender, AgeRange = AgeRangeType.Adult });

    /// <summary>
    /// Fills the cabin from a chart. A line is a row's number and then a mark for each of its seats from left to right,
    /// blanks aside. A small letter is somebody in the distance, and a capital the same part played in detail; any
    /// other mark leaves the seat alone.
    /// </summary>
    /// <param name="chart">For example "19 aAa .B* BBb".</param>
    /// <param name="cast">Writes the part that a small letter stands for.</param>
    /// <param name="nameOf">The name for a letter, where a script looks for a word in it. The seat is added.</param>
    protected void Crowd(string chart, Action<char, Role> cast, Func<char, string>? nameOf = null)
    {
        foreach (var line in chart.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var row = aircraft.Rows.Single(row => row.Number == int.Parse(words[0]));
            var (marks, columns) =
                (string.Concat(words[1..]), string.Concat(row.Blocks.Select(block => block.Columns)));
            if (marks.Length != columns.Length)
                throw new FormatException($"{Name}: row {row.Number} has {columns.Length} seats, not {marks.Length}.");
            foreach (var (mark, column) in marks.Zip(columns).Where(seat => char.IsLetter(seat.First)))
            {
                var (part, seat) = (char.ToLowerInvariant(mark), row.SeatName(column));
                var look =
                    new PassengerBehaviorTrackType { Quality = mark == part ? QualityType.Low : QualityType.High };
                cast(part, Seat($"{nameOf?.Invoke(part) ?? "Passenger"} {seat}", seat, look));
            }
        }
    }

    /// <summary>
    /// "Flight Assistant " and a post, who begins on the crew seat of that post's door, unless told another door or
    /// place.
    /// </summary>
    protected Role Crew(string post, GenderType gender = GenderType.Female, string? door = null, string? place = null)
    {
        var role = new Role(place ?? $"CSeat{door ?? post}", When);
        crew.Add(new(() => new()
        {
            Tag = [$"Flight Assistant {post}"],
            Gender = gender,
            InitialPosition = new PlaceholderPositionType { PlaceholderName = role.Seat },
            PersonBehaviorEvent = role.Events,
        }));
        return role;
    }

    /// <summary>The track of the scene's sound source of that name.</summary>
    protected SoundCues Sound(string source)
    {
        var cues = new SoundCues(When);
        sounds.Add(new(() => new() { Source = new() { PlaceholderName = source }, AudioEvent = cues.Events }));
        return cues;
    }

    private Role Seat(string name, string seat, PassengerBehaviorTrackType track)
    {
        var role = new Role(seat, When);
        (track.Tag, track.InitialSeat) =
            ([name], new() { Row = role.Row, Column = Enum.Parse<SeatColumnType>(seat[..1]) });
        passengers.Add(new(() =>
        {
            track.PersonBehaviorEvent = role.Events;
            return track;
        }));
        return role;
    }

    /// <summary>A track whose events are still being written.</summary>
    private sealed record Draft<T>(Func<T> Finish);
}
