namespace Orlwyn.Desktop.Rendering;

/// <summary>Up to three of a frame's lamps, by their places in its list.</summary>
internal readonly record struct LampChoice(int Count, int First, int Second, int Third)
{
    public const int Most = 3;

    public int this[int i] => i switch
    {
        0 => First,
        1 => Second,
        _ => Third,
    };

    public LampChoice With(int lamp) => Count switch
    {
        0 => this with { Count = 1, First = lamp },
        1 => this with { Count = 2, Second = lamp },
        _ => this with { Count = 3, Third = lamp },
    };

    /// <summary>The lamps of both, or null where they are more than <paramref name="most"/>.</summary>
    public LampChoice? With(LampChoice other, int most)
    {
        var both = this;
        for (var i = 0; i < other.Count; i++)
        {
            if (both.Holds(other[i]))
                continue;
            if (both.Count == most)
                return null;
            both = both.With(other[i]);
        }
        return both;
    }

    private bool Holds(int lamp)
    {
        for (var i = 0; i < Count; i++)
        {
            if (this[i] == lamp)
                return true;
        }
        return false;
    }
}

/// <summary>All that one draw of a mesh's part sets, but for where it stands and the lamps that light it.</summary>
internal readonly record struct GroupKey(GpuMesh Mesh, int Part, Material Material, bool IsMirrored, float Shelter);

/// <summary>
/// A camera's draws, with those that differ only in where they stand gathered into one, in the order of the first of
/// each. A software driver spends on one call and its settings what would draw dozens of triangles: rows of seats
/// and bins are one call. A lamp lights nothing beyond its range, so draws lit by different lamps join while all
/// their lamps fit in one.
/// </summary>
internal sealed class DrawGroups
{
    private readonly Dictionary<GroupKey, Group> open = [];
    private readonly List<Group> spare = [];

    public List<Group> Items { get; } = [];

    /// <summary>Keeps the groups for the next draws, but nothing of what they drew: its scene may go.</summary>
    public void Clear()
    {
        foreach (var group in Items)
        {
            group.Members.Clear();
            group.Key = default;
        }
        spare.AddRange(Items);
        Items.Clear();
        open.Clear();
    }

    /// <param name="key">What the draw sets.</param>
    /// <param name="lamps">The lamps that light it.</param>
    /// <param name="draw">The draw.</param>
    /// <param name="mayJoin">Whether it may be drawn with others of the same key.</param>
    /// <param name="mostLamps">How many lamps one draw takes.</param>
    public void Add(in GroupKey key, LampChoice lamps, in Draw draw, bool mayJoin, int mostLamps)
    {
        if (mayJoin && open.TryGetValue(key, out var found) && found.Lamps.With(lamps, mostLamps) is { } both)
        {
            found.Lamps = both;
            found.Members.Add(draw);
            return;
        }
        var group = spare.Count > 0 ? spare[^1] : new Group();
        if (spare.Count > 0)
            spare.RemoveAt(spare.Count - 1);
        (group.Key, group.Lamps) = (key, lamps);
        group.Members.Add(draw);
        Items.Add(group);
        if (mayJoin)
            open[key] = group;
    }

    public sealed class Group
    {
        public GroupKey Key { get; set; }
        public LampChoice Lamps { get; set; }
        public GpuMesh Mesh => Key.Mesh;
        public List<Draw> Members { get; } = [];
    }
}
