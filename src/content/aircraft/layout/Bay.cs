namespace Orlwyn.Content.Aircraft.Layout;

/// <summary>A length of the saloon under one bin, with its one or two rows.</summary>
public sealed record Bay(Stretch Stretch, Row[] Rows)
{
    /// <summary>A bay ends this far behind its last row's origin, just clear of the backrests.</summary>
    private const float RowDepth = 0.68f;

    /// <summary>Pairs the rows of a saloon from the front, starting afresh behind a break.</summary>
    public static IEnumerable<Bay> Divide(Stretch saloon, IEnumerable<Row> allRows, float? breakZ)
    {
        var pairs = allRows.Where(row => saloon.Contains(row.Z))
            .GroupBy(row => row.Z > breakZ)
            .SelectMany(piece => piece.Chunk(2))
            .ToList();
        return pairs.Select((rows, index) => new Bay(
            new Stretch(index == pairs.Count - 1 ? saloon.Rear : FrontOf(index + 1), FrontOf(index)), rows));

        float FrontOf(int index) => index == 0 ? saloon.Front : pairs[index - 1][^1].Z - RowDepth;
    }
}
