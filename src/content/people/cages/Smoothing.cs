/*
 * The constructor walks the facets once, making a middle for each and noting which middles and
 * edges meet at each corner. Fine and Coarse then read the eased knots, which are worked out on
 * first use from those complete lists and kept, so that facets go on sharing their corners. As new
 * knots are weighted mixes, brightness and the pulls of bones are smoothed along with positions.
 */
namespace Orlwyn.Content.People.Cages;

/// <summary>
/// One step of subdivision: every corner is drawn towards its neighbours, and every face cut in quarters.
/// </summary>
internal sealed class Smoothing
{
    private readonly Cage cage;
    private readonly Dictionary<Knot, Corner> corners = [];
    /// <summary>
    /// In the order of the cage's facets, which Fine pairs up again; the cage must not gain or lose
    /// facets in between.
    /// </summary>
    private readonly List<Knot> middles = [];

    public Smoothing(Cage cage)
    {
        this.cage = cage;
        foreach (var (knots, _) in cage.Facets)
        {
            var middle = new Knot();
            middles.Add(middle);
            for (var i = 0; i < knots.Length; i++)
            {
                middle.Add(knots[i], 1f / knots.Length);
                CornerAt(knots[i]).Middles.Add(middle);
                // The last corner wraps round to the first, which closes the outline.
                EdgeBetween(knots[i], knots[(i + 1) % knots.Length]).Middles.Add(middle);
            }
        }
    }

    /// <summary>The smooth surface, with four times the faces.</summary>
    public Cage Fine()
    {
        var fine = new Cage();
        foreach (var ((knots, finish), middle) in cage.Facets.Zip(middles))
        {
            // One quad for each corner, wound like the old face. A face of four corners gives
            // four, but the six-sided end of a stump gives six.
            for (var i = 0; i < knots.Length; i++)
            {
                var (knot, next, previous) = (knots[i], knots[(i + 1) % knots.Length], knots[i == 0 ? ^1 : i - 1]);
                fine.Face(
                    finish, corners[knot].Eased, EdgeBetween(knot, next).Eased, middle,
                    EdgeBetween(knot, previous).Eased);
            }
        }
        return fine;
    }

    /// <summary>The cage's own faces, drawn in to the size of the smooth surface.</summary>
    public Cage Coarse() =>
        new(cage.Facets.Select(
            facet => facet with { Corners = Array.ConvertAll(facet.Corners, knot => corners[knot].Eased) }));

    private Corner CornerAt(Knot knot) =>
        corners.TryGetValue(knot, out var corner) ? corner : corners[knot] = new Corner(knot);

    /// <summary>
    /// An edge has no direction: it is listed at both ends, so the neighbouring face that runs
    /// along it the other way finds the same one.
    /// </summary>
    private Edge EdgeBetween(Knot a, Knot b)
    {
        foreach (var known in CornerAt(a).Edges)
        {
            if (known.Beyond(a) == b)
                return known;
        }
        var edge = new Edge(a, b);
        CornerAt(a).Edges.Add(edge);
        CornerAt(b).Edges.Add(edge);
        return edge;
    }

    private sealed class Edge(Knot a, Knot b)
    {
        public List<Knot> Middles { get; } = [];

        /// <summary>
        /// With one face only, the edge is where the surface ends.
        /// </summary>
        public bool IsRim => Middles.Count < 2;

        public Knot Eased => field ??= IsRim
            ? new Knot().Add(a, 0.5f).Add(b, 0.5f)
            : new Knot().Add(a, 0.25f).Add(b, 0.25f).Add(Middles[0], 0.25f).Add(Middles[1], 0.25f);

        public Knot Beyond(Knot end) => end == a ? b : a;
    }

    private sealed class Corner(Knot knot)
    {
        public List<Knot> Middles { get; } = [];
        public List<Edge> Edges { get; } = [];

        public Knot Eased => field ??= Ease();

        private Knot Ease()
        {
            // The corner of a single face stays, which keeps the tips of a collar pointed.
            if (Middles.Count == 1)
                return knot;
            var rim = Edges.FindAll(edge => edge.IsRim);
            List<Knot> neighbours = rim.Count > 0
                ? rim.ConvertAll(edge => edge.Beyond(knot))
                : [.. Edges.ConvertAll(edge => edge.Beyond(knot)), .. Middles];
            // On a rim the knot keeps 0.75 and its two rim neighbours get 0.125 each, so the
            // border ignores the inside. Inside, four edges give a pull of 0.5, shared by four
            // knots and four middles at 0.0625 each. The shares add up to 1 either way.
            var pull = rim.Count > 0 ? 0.25f : 2f / Edges.Count;
            var eased = new Knot().Add(knot, 1 - pull);
            foreach (var neighbour in neighbours)
                eased.Add(neighbour, pull / neighbours.Count);
            return eased;
        }
    }
}
