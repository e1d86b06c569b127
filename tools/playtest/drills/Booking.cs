using Orlwyn.Content.Aircraft.Layout;

namespace Orlwyn.Playtest.Drills;

/// <summary>One passenger of a drill: their seat, and the exit that they are briefed to take.</summary>
internal sealed record Booking(Row Row, char Column, ExitDescription Exit)
{
    /// <summary>Nobody fetches a bag who sits farther than this from their exit, in metres.</summary>
    private const float LongestCarry = 3;

    public bool FetchesBag { get; private set; }

    public bool IsInHatchRow => Exit.Row == Row.Number;

    private bool MayFetchBag => !IsInHatchRow && MathF.Abs(Row.Z - Exit.Z) < LongestCarry;

    /// <summary>In each zone one passenger, drawn anew for every seed, fetches a bag.</summary>
    public static List<Booking> FillEverySeat(Drill drill)
    {
        var bookings = drill.Aircraft.Rows.SelectMany(row => Fill(drill, row)).ToList();
        foreach (var zone in bookings.Where(seat => seat.MayFetchBag).GroupBy(seat => drill.ZoneOf(seat.Row.Number)))
            Dice.Pick([.. zone]).FetchesBag = true;
        return bookings;
    }

    private static IEnumerable<Booking> Fill(Drill drill, Row row) =>
        from block in row.Blocks
        from seat in block.Columns.Index()
        let exit = drill.ZoneOf(row.Number).ExitOf(row.Number + seat.Index, isOnLeft: block.SeatX(seat.Index) <= 0)
        select new Booking(row, seat.Item, drill.Aircraft.Exit(exit));
}
