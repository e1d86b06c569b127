namespace Orlwyn.Content.Aircraft.Layout;

/// <summary>The seats of a row that stand side by side, lettered from left to right.</summary>
public sealed record SeatBlock(Side Side, string Columns, float CenterX)
{
    public float HalfWidth => Columns.Length * CabinFit.SeatWidth / 2;

    public float SeatX(int index) => CenterX - HalfWidth + (index + 0.5f) * CabinFit.SeatWidth;
}

/// <summary>A row of seats. <paramref name="Z"/> is that of its seats' origins, in the legroom.</summary>
public sealed record Row(int Number, float Z, IReadOnlyList<SeatBlock> Blocks)
{
    /// <summary>Rows from the front backwards, a pitch apart.</summary>
    public static IEnumerable<Row> Run(
        int first, int last, float firstZ, float pitch, IReadOnlyList<SeatBlock> blocks) =>
        Enumerable.Range(first, last - first + 1)
            .Select(number => new Row(number, firstZ - (number - first) * pitch, blocks));

    public string SeatName(char column) => $"{column}{Number:00}";
}
