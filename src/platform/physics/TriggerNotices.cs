namespace Orlwyn.Platform.Physics;

/// <summary>
/// Tells listeners of overlaps. A pair counts when one is a trigger, one listens, their layers meet, and neither is
/// scenery (a solid without a body). Only colliders that changed are looked at, so whatever stands still is free.
/// </summary>
internal static class TriggerNotices
{
    private static readonly List<Collider> changed = [];
    private static readonly Roster<Collider> wantingStays = new();
    private static readonly List<Collider> overlapping = [];
    private static readonly List<(Collider One, Collider Other)> met = [];
    private static readonly List<(Collider One, Collider Other)> parted = [];

    public static void Review(Collider collider)
    {
        if (!collider.AwaitsNotices)
            changed.Add(collider);
        collider.AwaitsNotices = true;
    }

    public static void SendStays(Collider collider, bool wanted)
    {
        if (wanted)
            wantingStays.Add(collider);
        else
            wantingStays.Remove(collider);
    }

    public static void Send()
    {
        // All pairs are settled before anyone is told, for a listener may move or hide things.
        foreach (var collider in changed)
            Compare(collider);
        changed.Clear();

        // Exits come first, so that a volume which another relieves in the same frame ends up occupied.
        TellBoth(parted, static (listener, other) => listener.OnExit(other));
        TellBoth(met, static (listener, other) => listener.OnEnter(other));
        foreach (var collider in wantingStays)
        {
            foreach (var other in collider.Overlapped)
                collider.SceneObject.Notify(other, static (ITriggerStayListener to, Collider it) => to.OnStay(it));
        }
    }

    private static void Compare(Collider collider)
    {
        collider.AwaitsNotices = false;
        FindOverlapping(collider);
        for (var i = collider.Overlapped.Count - 1; i >= 0; i--)
        {
            var other = collider.Overlapped[i];
            if (overlapping.Remove(other))
                continue;
            collider.Overlapped.RemoveAt(i);
            other.Overlapped.Remove(collider);
            parted.Add((collider, other));
        }
        foreach (var other in overlapping)
        {
            collider.Overlapped.Add(other);
            other.Overlapped.Add(collider);
            met.Add((collider, other));
        }
    }

    private static void FindOverlapping(Collider collider)
    {
        overlapping.Clear();
        if (!collider.IsLive || IsScenery(collider))
            return;
        foreach (var other in ColliderGrid.Near(collider.Bounds, ContactRules.PartnersOf(collider)))
        {
            if ((collider.Listens || other.Listens) && (collider.IsTrigger || other.IsTrigger) && !IsScenery(other)
                && other.SceneObject != collider.SceneObject && collider.Shape.Overlaps(other.Shape))
                overlapping.Add(other);
        }
    }

    private static bool IsScenery(Collider collider) => collider is { IsTrigger: false, Body: null };

    private static void TellBoth(List<(Collider One, Collider Other)> pairs, Action<ITriggerListener, Collider> tell)
    {
        foreach (var (one, other) in pairs)
        {
            one.SceneObject.Notify(other, tell);
            other.SceneObject.Notify(one, tell);
        }
        pairs.Clear();
    }
}
