namespace Orlwyn.Desktop.Rendering;

/// <summary>
/// The graphics card's copies of things, made on first use and freed when they have not been used for long.
/// </summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload)
    where TKey : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TKey, (TCopy Copy, int UsedAt)> entries = [];
    private int frame;

    public TCopy this[TKey key]
    {
        get
        {
            var copy = entries.TryGetValue(key, out var entry) ? entry.Copy : upload(key);
            entries[key] = (copy, frame);
            return copy;
        }
    }

    public bool Has(TKey key) => entries.ContainsKey(key);

    public void Add(TKey key, TCopy copy) => entries.Add(key, (copy, frame));

    /// <summary>Ends a period, and frees what was not used in the last so many.</summary>
    public void Age(int keepFor)
    {
        frame++;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.UsedAt <= keepFor)
                continue;
            entry.Copy.Dispose();
            entries.Remove(key);
        }
    }
}
