/*
 * Keeps one roster per key, made at the key's first Add and kept even once emptied; a null key
 * files nothing, so an object without a tag needs no special case.
 */
namespace Orlwyn.Platform.Scenes;

/// <summary>Members filed under keys, oldest first, because the rules search the scene in every frame.</summary>
internal sealed class SearchIndex<TKey, TMember>
    where TKey : class
    where TMember : class
{
    /// <summary>
    /// Stands in for each key without a roster, so it must stay empty.
    /// </summary>
    private static readonly Roster<TMember> nobody = new();
    private readonly Dictionary<TKey, Roster<TMember>> rosters = [];

    public Roster<TMember> this[TKey key] => rosters.GetValueOrDefault(key, nobody);

    public void Add(TKey? key, TMember member)
    {
        if (key is null)
            return;
        if (!rosters.TryGetValue(key, out var roster))
            rosters[key] = roster = new Roster<TMember>();
        roster.Add(member);
    }

    public void Remove(TKey? key, TMember member)
    {
        if (key is not null)
            this[key].Remove(member);
    }

    public void Move(TMember member, TKey? from, TKey? to)
    {
        // Removing first keeps the member filed when both keys are equal.
        Remove(from, member);
        Add(to, member);
    }
}
