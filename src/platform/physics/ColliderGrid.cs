using System.Runtime.InteropServices;

namespace Orlwyn.Platform.Physics;

/// <summary>
/// Finds the colliders near a place without looking at the rest. The floor plan is cut into cells of one metre, which
/// repeat beyond the grid's edge. A collider that moved is filed anew only when someone next asks. Each cell keeps
/// its colliders' bounds and layers beside them, so that a search reads one array and not every collider.
/// </summary>
internal static class ColliderGrid
{
    private const int CellsPerSide = 128;

    /// <summary>Anything wider, such as the ground, is kept in one list, where moving it costs nothing.</summary>
    private const int MostCells = 128;

    private static readonly List<Filed>?[] cells = new List<Filed>?[CellsPerSide * CellsPerSide];
    private static readonly List<Filed> huge = [];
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
            {
                if (layers.Contains(collider.Filing.Layer) && collider.Filing.Bounds.Intersects(region))
                    Take(collider);
            }
            return found;
        }
        Consider(huge, region, layers);
        for (var i = 0; i < patch.Count; i++)
            Consider(patch.Cell(i), region, layers);
        return found;
    }

    public static void CatchUp()
    {
        foreach (var collider in misfiled)
            File(collider);
        misfiled.Clear();
    }

    private static void Consider(List<Filed> cell, in Bounds region, LayerSet layers)
    {
        foreach (ref readonly var filed in CollectionsMarshal.AsSpan(cell))
        {
            if (layers.Contains(filed.Layer) && filed.Bounds.Intersects(region))
                Take(filed.Collider);
        }
    }

    /// <summary>Adds a collider to what the search found, unless another cell has already given it.</summary>
    private static void Take(Collider collider)
    {
        ref var entry = ref collider.Filing;
        if (entry.LastSearch == searches)
            return;
        entry.LastSearch = searches;
        found.Add(collider);
    }

    private static void File(Collider collider)
    {
        ref var entry = ref collider.Filing;
        (entry.Bounds, entry.Layer, entry.IsOutdated) = (collider.Bounds, collider.SceneObject.Layer, false);
        var patch = collider.IsLive ? Patch.Under(entry.Bounds) : default;
        var filed = new Filed(collider, entry.Bounds, entry.Layer);
        if (patch == entry.Patch)
        {
            for (var i = 0; i < patch.Count; i++)
                CollectionsMarshal.AsSpan(patch.Cell(i))[IndexIn(patch.Cell(i), collider)] = filed;
            return;
        }
        for (var i = 0; i < entry.Patch.Count; i++)
            entry.Patch.Cell(i).RemoveAt(IndexIn(entry.Patch.Cell(i), collider));
        for (var i = 0; i < patch.Count; i++)
            patch.Cell(i).Add(filed);
        entry.Patch = patch;
        if (collider.IsLive)
            all.Add(collider);
        else
            all.Remove(collider);
    }

    private static int IndexIn(List<Filed> cell, Collider collider)
    {
        var index = 0;
        while (cell[index].Collider != collider)
            index++;
        return index;
    }

    /// <summary>A collider as one cell keeps it.</summary>
    internal readonly record struct Filed(Collider Collider, Bounds Bounds, Layer Layer);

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

        public List<Filed> Cell(int index) =>
            IsHuge ? huge : cells[Wrap(Z + index / Width) * CellsPerSide + Wrap(X + index % Width)] ??= [];

        private static int Wrap(int cell) => cell & (CellsPerSide - 1);
    }
}
