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
}

/// <summary>All that one draw of a mesh's part sets, but for where it stands.</summary>
internal readonly record struct GroupKey(
    GpuMesh Mesh, int Part, Material Material, bool IsMirrored, float Shelter, LampChoice Lamps);

/// <summary>
/// A camera's draws, with those that differ only in where they stand gathered into one, in the order of the first of
/// each. A software driver spends on one call what would draw hundreds of triangles: rows of seats and bins are one call.
/// </summary>
internal sealed class DrawGroups
{
    private readonly Dictionary<GroupKey, Group> open = [];
    private readonly List<Group> spare = [];

    public List<Group> Items { get; } = [];

    public void Clear()
    {
        foreach (var group in Items)
            group.Members.Clear();
        spare.AddRange(Items);
        Items.Clear();
        open.Clear();
    }

    /// <param name="key">What the draw sets.</param>
    /// <param name="draw">The draw.</param>
    /// <param name="mayJoin">Whether it may be drawn with others of the same key.</param>
    public void Add(in GroupKey key, in Draw draw, bool mayJoin)
    {
        if (mayJoin && open.TryGetValue(key, out var found))
        {
            found.Members.Add(draw);
            return;
        }
        var group = spare.Count > 0 ? spare[^1] : new Group();
        if (spare.Count > 0)
            spare.RemoveAt(spare.Count - 1);
        group.Key = key;
        group.Members.Add(draw);
        Items.Add(group);
        if (mayJoin)
            open[key] = group;
    }

    public sealed class Group
    {
        public GroupKey Key { get; set; }
        public GpuMesh Mesh => Key.Mesh;
        public List<Draw> Members { get; } = [];
    }
}
