/*
 * Turns hazard tracks into scene objects and replays them against the scenario clock.
 * SimulationManager calls MakeSource once per track when it binds the hazards, then Replay for
 * each source whenever it replays the tracks. Replay asks Stretch for the pair of events around
 * the clock, blends their values and hands the positions to Move. The queue and the current event
 * live on the source, so this class keeps no state, and starting again means making new sources.
 */
namespace Orlwyn.Game.Core.Simulation;

/// <summary>
/// Makes a source for each water, smoke and fire track from the scene's templates, and moves it along.
/// </summary>
internal static class HazardTracks
{
    public static WaterSource MakeSource(WaterTrackType track)
    {
        var template = Scene.Require($"Water_{track.WaterKind}");
        // The copy goes under the template's grandparent, whereas smoke and fire stay beside their
        // templates; Move works in the space of whichever parent this gives.
        var source = template.Copy(template.Parent?.Parent).Require<WaterSource>();
        (source.kind, source.intensity, source.waterEventQueue) = (track.WaterKind, 0, new(track.WaterEvent ?? []));
        return source;
    }

    public static SmokeSource MakeSource(SmokeTrackType track)
    {
        var template = Scene.Require($"Smoke_{track.SmokeKind}");
        var source = template.Copy(template.Parent).Require<SmokeSource>();
        (source.density, source.smokeEventQueue) = (0, new(track.SmokeEvent ?? []));
        return source;
    }

    public static FireSource MakeSource(FireTrackType track)
    {
        var template = Scene.Require("FireSourceTemplate");
        var source = template.Copy(template.Parent).Require<FireSource>();
        // The queue is filled with a copy of the array's entries, so replaying uses up the queue
        // but leaves the scenario's track intact for a rewind.
        source.fireEventQueue = new(track.FireEvent ?? []);
        return source;
    }

    public static void Replay(WaterSource source, DateTime now)
    {
        // Before the first event is due there is no stretch, and the water keeps the zero
        // intensity it was made with.
        if (Stretch(source, source.waterEventQueue, ref source.currentWaterEvent, now) is not var (from, to, t))
            return;
        source.intensity = (float)double.Lerp(from.Intensity, to.Intensity, t);
        source.length = (float)double.Lerp(from.Length, to.Length, t);
        source.SceneObject.LocalRotation = Quaternion.Lerp(from.Rotation.Turn, to.Rotation.Turn, t);
        Move(source.SceneObject, from.Position, to.Position, t);
    }

    public static void Replay(SmokeSource source, DateTime now)
    {
        if (Stretch(source, source.smokeEventQueue, ref source.currentSmokeEvent, now) is not var (from, to, t))
            return;
        // Between densities 0.2 and 0.6, a progress of 0.5 gives 0.4.
        source.density = (float)double.Lerp(from.Density, to.Density, t);
        source.size = from.Size.Vector.Blend(to.Size.Vector, t);
        Move(source.SceneObject, from.Position, to.Position, t);
    }

    public static void Replay(FireSource source, DateTime now)
    {
        if (Stretch(source, source.fireEventQueue, ref source.currentFireEvent, now) is not var (from, to, t))
            return;
        source.size = from.Size.Vector.Blend(to.Size.Vector, t);
        Move(source.SceneObject, from.Position, to.Position, t);
    }

    /// <summary>The two events that a source is between: the last one twice, and none before the first.</summary>
    private static (T From, T To, float Progress)? Stretch<T>(
        Component source, Queue<T> events, ref T? current, DateTime now) where T : TrackEventType
    {
        // At most one event is taken per call, and the previous one is kept when none is due. This
        // runs before the check for a gone source, so its queue still advances.
        current = events.TakeDue(now) ?? current;
        if (current is null || source.IsGone)
            return null;
        // Once the queue is empty, both ends are the same event and progress is 0, which holds the
        // source at its final values.
        return events.TryPeek(out var next)
            ? (current, next, (float)Tracks.Progress(current, next, now))
            : (current, current, 0);
    }

    /// <summary>An end that is nowhere counts as the parent's origin; with both nowhere the source stays.</summary>
    private static void Move(SceneObject source, PositionType? from, PositionType? to, float t)
    {
        var (start, end) = (LocalPoint(from, source.Parent), LocalPoint(to, source.Parent));
        if (start is not null || end is not null)
            source.LocalPosition = (start ?? Vector3.Zero).Blend(end ?? Vector3.Zero, t);
    }

    /// <summary>
    /// Results are in the parent's space because Move writes LocalPosition: coordinates are used as
    /// they stand, while a named object's world position is converted. The name is looked up on
    /// every call, so a source follows an object that moves; a name not found counts as no
    /// position.
    /// </summary>
    private static Vector3? LocalPoint(PositionType? position, SceneObject? parent) => position switch
    {
        CoordinatePositionType point => point.Vector,
        PlaceholderPositionType named when Scene.Find(named.PlaceholderName) is { } place =>
            parent?.ToLocalPoint(place.Position) ?? place.Position,
        _ => null,
    };
}
