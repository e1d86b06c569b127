namespace Orlwyn.Platform.Scenes;

/// <summary>A named class of objects, by which queries and contacts are filtered. There can be 32.</summary>
public readonly record struct Layer
{
    internal const int Capacity = 32;
    private static readonly List<string> names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    /// <summary>The layer of that name, which is made on first use.</summary>
    public static Layer Named(string name)
    {
        lock (names)
        {
            if (!names.Contains(name))
                names.Add(names.Count < Capacity ? name : throw new InvalidOperationException("Too many layers."));
            return new Layer(names.IndexOf(name));
        }
    }

    public override string ToString() => names[Index];
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static implicit operator LayerSet(Layer layer) => new(1u << layer.Index);

    public static LayerSet Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer.Index;
        return new LayerSet(bits);
    }

    public bool Contains(Layer layer) => (Bits & 1u << layer.Index) != 0;

    public LayerSet Without(LayerSet others) => new(Bits & ~others.Bits);
}
