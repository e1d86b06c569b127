namespace Orlwyn.Platform.Physics;

/// <summary>
/// Finds the colliders near a place without looking at the rest. The floor plan is cut into cells of one metre, which
/// repeat beyond the grid's edge. A collider that moved is filed anew only when someone next asks.
/// </summary>
internal static class ColliderGrid
{
    private const int CellsPerSide = 128;

    /// <summary>Anything wider, such as the ground, is kept in one list, where moving it costs nothing.</summary>
    private const int MostCells = 128;

    private static readonly List<Collider>?[] cells = new List<Collider>?[CellsPerSide * CellsPerSide];
    private static readonly List<Collider> huge = [];
    private static readonly Roster<Collider> all = new();
    private static readonly List<Collider> misfiled = [];
    private static readonly List<Collider> found = [];
    private static long searches;

    public static void Refile(Collider collider)
    {
        if (!collider.Filing.IsOutdated)
            misfiled.Add(collider);
        collider.Filing.IsOutdated = true;
    }

    /// <summary>The live colliders whose bounds meet a region. The list holds until the next search.</summary>
    public static List<Collider> Near(in Bounds region, LayerSet layers)
    {
        CatchUp();
        found.Clear();
        searches++;
        var patch = Patch.Under(region);
        if (patch.IsHuge)
        {
            foreach (var collider in all)
                Consider(collider, region, layers);
            return found;
        }
        foreach (var collider in huge)
            Consider(collider, region, layers);
        for (var i = 0; i < patch.Count; i++)
        {
            foreach (var collider in patch.Cell(i))
                Consider(collider, region, layers);
        }
        return found;
    }

    public static void CatchUp()
    {
        foreach (var collider in misfiled)
            File(collider);
        misfiled.Clear();
    }

    private static void Consider(Collider collider, in Bounds region, LayerSet layers)
    {
        ref var entry = ref collider.Filing;
        if (!layers.Contains(entry.Layer) || !entry.Bounds.Intersects(region) || entry.LastSearch == searches)
            return;
        entry.LastSearch = searches;
        found.Add(collider);
    }

    private static void File(Collider collider)
    {
        ref var entry = ref collider.Filing;
        (entry.Bounds, entry.Layer, entry.IsOutdated) = (collider.Bounds, collider.SceneObject.Layer, false);
        var patch = collider.IsLive ? Patch.Under(entry.Bounds) : default;
        if (patch == entry.Patch)
            return;
        for (var i = 0; i < entry.Patch.Count; i++)
            entry.Patch.Cell(i).Remove(collider);
        for (var i = 0; i < patch.Count; i++)
            patch.Cell(i).Add(collider);
        entry.Patch = patch;
        if (collider.IsLive)
            all.Add(collider);
        else
            all.Remove(collider);
    }

    /// <summary>What the grid knows of one collider.</summary>
    public struct Entry
    {
        public Bounds Bounds;
        public Layer Layer;
        public Patch Patch;
        public long LastSearch;
        public bool IsOutdated;
    }

    /// <summary>A rectangle of cells, or the one list of huge colliders.</summary>
    public readonly record struct Patch(int X, int Z, int Width, int Count, bool IsHuge = false)
    {
        public static Patch Under(in Bounds region)
        {
            var first = Vector3.Round(region.Min, MidpointRounding.ToNegativeInfinity);
            var span = Vector3.Round(region.Max, MidpointRounding.ToNegativeInfinity) - first + Vector3.One;
            return span.X * span.Z <= MostCells
                ? new Patch((int)first.X, (int)first.Z, (int)span.X, (int)(span.X * span.Z))
                : new Patch(0, 0, 1, 1, IsHuge: true);
        }

        public List<Collider> Cell(int index) =>
            IsHuge ? huge : cells[Wrap(Z + index / Width) * CellsPerSide + Wrap(X + index % Width)] ??= [];

        private static int Wrap(int cell) => cell & (CellsPerSide - 1);
    }
}
