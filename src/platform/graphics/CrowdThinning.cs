namespace Orlwyn.Platform.Graphics;

/// <summary>
/// Gives the finer forms of a crowd, such as the people of a cabin, to the nearest of it in view: a crowd pressing
/// round the eye would otherwise cost more than all the rest of the picture.
/// </summary>
internal static class CrowdThinning
{
    /// <summary>Metres round its centre that one of a crowd may be seen within.</summary>
    private const float Radius = 0.9f;

    /// <summary>
    /// One shown in its own form keeps it against another that is nearer by less than this share of its distance, so
    /// that two at about one distance do not take turns.
    /// </summary>
    private const float Stickiness = 0.15f;

    private static readonly List<(DetailGroup Group, bool IsSeen, float Rank)> ranked = [];

    /// <param name="groups">All groups, each with its form chosen by distance.</param>
    /// <param name="frustum">The view.</param>
    /// <param name="budgets">How many of a crowd may be shown in each form but the last, or in a finer one.</param>
    public static void Thin(Roster<DetailGroup> groups, in Frustum frustum, ReadOnlySpan<int> budgets)
    {
        ranked.Clear();
        foreach (var group in groups)
        {
            if (group is { IsLive: true, IsInCrowd: true, ForcedLevel: null }
                && group.ShownLevel < group.Levels.Length - 1)
                ranked.Add((group, IsSeen(group, frustum), 0));
        }
        for (var level = 0; level < budgets.Length && ranked.Count > budgets[level]; level++)
        {
            for (var i = 0; i < ranked.Count; i++)
                ranked[i] = ranked[i] with { Rank = RankOf(ranked[i].Group, ranked[i].IsSeen, level) };
            ranked.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
            for (var place = budgets[level]; place < ranked.Count; place++)
            {
                var group = ranked[place].Group;
                if (group.ShownLevel <= level)
                    group.ShownLevel = Math.Min(level + 1, group.Levels.Length - 1);
            }
        }
        // A crowd of a scene that goes must not be kept until the next view.
        ranked.Clear();
    }

    private static bool IsSeen(DetailGroup group, in Frustum frustum)
    {
        var center = group.SceneObject.ToWorldPoint(group.Center);
        return frustum.Meets(new Bounds(center, center).Grown(Radius));
    }

    private static float RankOf(DetailGroup group, bool isSeen, int level) => isSeen
        ? group.Distance * (group.LastShown <= level ? 1 - Stickiness : 1)
        : float.MaxValue;
}
