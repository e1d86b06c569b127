namespace Orlwyn.Platform.Scenes;

/// <summary>
/// Members in order of joining, who may join and leave while the roster is being walked. A walk skips those who
/// have left, does not reach those who joined during it, and allocates nothing.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public void Add(T member)
    {
        CloseGaps();
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out var slot))
            slots[slot] = null;
    }

    public bool Contains(T member) => slotOf.ContainsKey(member);

    public Walk GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new Walk(this);
    }

    private void CloseGaps()
    {
        if (walks > 0 || slots.Count <= 2 * Count)
            return;
        slots.RemoveAll(static member => member is null);
        for (var slot = 0; slot < slots.Count; slot++)
            slotOf[slots[slot]!] = slot;
    }

    public struct Walk(Roster<T> roster) : IDisposable
    {
        private readonly int end = roster.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is not { } member)
                    continue;
                Current = member;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
